using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexmoor.Bench;

/// <summary>The least that a program with the game's libraries can do: open a window, fill it and present it.</summary>
static unsafe class BareWindow
{
    const int Frames = 300;

    /// <summary>Reports when the first frame is up, and the memory that took.</summary>
    public static void Open()
    {
        var window = Create(Windows.Small, out var surface);
        Present(window, surface, SKColors.SteelBlue);
        var (shown, memory) = (Stopwatch.GetTimestamp(), Environment.WorkingSet);
        Reading.ReportMoment(Figure.FirstFrame, shown);
        Reading.Report(Figure.Memory, memory);
    }

    /// <summary>Reports the time of each frame, at the game's frame rate.</summary>
    public static void Animate()
    {
        var window = Create(Windows.Large, out var surface);
        for (var frame = 0; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            Present(window, surface, SKColors.SteelBlue.WithRed((byte)frame));
            Reading.Report(Figure.PlayFrame, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
        }
    }

    static SDL_Window* Create(SKSizeI size, out SKSurface surface)
    {
        GameWindow.ConnectToDisplay();
        var window = SDL_CreateWindow("Bare window", size.Width, size.Height, 0);
        var pixels = SDL_GetWindowSurface(window);
        surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        return window;
    }

    static void Present(SDL_Window* window, SKSurface surface, SKColor colour)
    {
        surface.Canvas.Clear(colour);
        SDL_UpdateWindowSurface(window);
    }
}
