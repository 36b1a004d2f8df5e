using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>Runs the game's frames: at a steady rate while something moves, and otherwise only when one is due.</summary>
sealed unsafe class FrameLoop(GameWindow window, SdlAudioDevice audio, Runtime runtime)
{
    readonly InputTranslator input = new(window, runtime);
    long frameStart = Stopwatch.GetTimestamp();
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
            SDL_WaitEventTimeout(null, Math.Max(0, (int)MathF.Ceiling((idle - SinceFrameStart) * 1000)));

        // A mouse can report a thousand moves a second; they queue up and share a frame.
        if (FrameTime - SinceFrameStart is > 0 and float rest)
            SDL_DelayNS((ulong)(rest * 1e9));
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
