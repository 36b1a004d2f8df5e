using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>Runs the game's frames: at a steady rate while something moves, and otherwise only when one is due.</summary>
sealed unsafe class FrameLoop(GameWindow window, SdlAudioDevice audio, Runtime runtime)
{
    /// <summary>How long the game stands still, or minimised, before it gives back the memory that it no longer uses.</summary>
    const float StillTime = 3;

    /// <summary>Less than this since the last time, and a collection would cost more than it gives back.</summary>
    const long WorthGivingBack = 1 << 20;

    readonly InputTranslator input = new(window, runtime);
    long frameStart = Stopwatch.GetTimestamp();
    long allocatedWhenGivenBack;
    bool givenBack;
    bool minimised;
    bool closed;
    bool screenKeptOn;

    float FrameTime => 1f / runtime.TargetFrameRate;

    float SinceFrameStart => (float)Stopwatch.GetElapsedTime(frameStart).TotalSeconds;

    /// <summary>Has a frame run soon. Any thread may call.</summary>
    public static void Wake() => Push(SDL_EventType.SDL_EVENT_USER);

    /// <summary>Ends the loop after the current frame. Any thread may call.</summary>
    public static void Close() => Push(SDL_EventType.SDL_EVENT_QUIT);

    public void Run()
    {
        while (!closed)
        {
            WaitForNextFrame();
            RunFrame();
        }
    }

    public void RunFrame()
    {
        float elapsed = SinceFrameStart;
        frameStart = Stopwatch.GetTimestamp();

        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);

        runtime.Update(elapsed);
        KeepScreenOn(runtime.KeepsScreenOn);
        if (!minimised)
            window.Present(runtime);
    }

    static void Push(SDL_EventType type)
    {
        var e = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&e);
    }

    void WaitForNextFrame()
    {
        float idle = runtime.IdleTime;
        if (idle > FrameTime)
        {
            // Once each time that the screen comes to stand still: the music, decoded as it plays, makes garbage all the while.
            // A still screen has a frame every half second, so the stillness is the runtime's, not one wait's.
            var still = runtime.StillTime > StillTime;
            if (still && !givenBack)
                GiveBackMemory();
            givenBack = still;
            SDL_WaitEventTimeout(null, Math.Max(0, (int)MathF.Ceiling((idle - SinceFrameStart) * 1000)));
        }

        // A mouse can report a thousand moves a second; they queue up and share a frame.
        if (FrameTime - SinceFrameStart is > 0 and float rest)
            SDL_DelayNS((ulong)(rest * 1e9));
    }

    /// <summary>
    /// A full collection that compacts the heap and returns its free pages to the system, as the screen stands still: after a
    /// screen has opened or a puzzle has loaded, megabytes of what they made are garbage, and would be kept until the next one.
    /// </summary>
    void GiveBackMemory()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedWhenGivenBack < WorthGivingBack)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedWhenGivenBack = GC.GetTotalAllocatedBytes();
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            default:
                input.Handle(e);
                break;
        }
    }

    void KeepScreenOn(bool value)
    {
        if (screenKeptOn == value)
            return;

        screenKeptOn = value;
        _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        minimised = value;
        audio.SetPaused(value);
        runtime.SetPaused(value);
    }
}
