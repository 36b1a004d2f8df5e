using SDL;
using static SDL.SDL3;

namespace Lexmoor.Bench;

/// <summary>Shows a driven game in a real window, at the pace of the real clock, and times its frames.</summary>
sealed class FrameMeter : IDisposable
{
    readonly GameDriver game;
    readonly GameWindow window;
    readonly List<Frame> frames = new(capacity: 100_000);

    public FrameMeter(GameDriver game)
    {
        this.game = game;
        GameWindow.ConnectToDisplay();
        window = new GameWindow(ScreenInfo.Phone.Size);
        Windows.Resize(Windows.Large);
        game.RunFrame = RunFrame;
    }

    /// <summary>The frames that were drawn during some play.</summary>
    public List<Frame> During(Action play)
    {
        var first = frames.Count;
        play();
        return frames[first..];
    }

    public void Dispose() => window.Dispose();

    void RunFrame(float seconds)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        SDL_PumpEvents();
        game.Runtime.Update(seconds);
        var (updating, draws) = (Stopwatch.GetElapsedTime(start), game.Runtime.NeedsDraw);
        window.Present(game.Runtime);
        var took = Stopwatch.GetElapsedTime(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (draws)
            frames.Add(new(took.TotalMilliseconds, updating.TotalMilliseconds, allocated));

        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        if (TimeSpan.FromSeconds(seconds) - took is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
    }

    /// <param name="Time">Milliseconds for all of it: the game's logic, its saves, drawing and presenting.</param>
    /// <param name="LogicTime">Milliseconds for the logic and the saves.</param>
    /// <param name="Allocated">Bytes.</param>
    public readonly record struct Frame(double Time, double LogicTime, long Allocated);
}
