using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

// The floor under the game's figures: the least that a program with the game's window and drawing libraries can do. It opens
// a window, fills it and presents it, and prints what it measured as the benchmark's trials do.
//   Lexmoor.Floor start     the first frame at 540 × 960, and the memory that took
//   Lexmoor.Floor frames    300 frames at 1080 × 1920, at the game's frame rate
unsafe
{
    const int Frames = 300;

    switch (args)
    {
        case ["start"]:
            {
                var (window, surface) = Open(540, 960);
                Present(window, surface, SKColors.SteelBlue);
                var (shown, memory) = (Stopwatch.GetTimestamp(), Environment.WorkingSet);
                Report("FirstFrame", Stopwatch.GetElapsedTime(0, shown).TotalMilliseconds);
                Report("Memory", memory);
                return 0;
            }
        case ["frames"]:
            {
                var (window, surface) = Open(1080, 1920);
                for (var frame = 0; frame < Frames; frame++)
                {
                    var start = Stopwatch.GetTimestamp();
                    SDL_PumpEvents();
                    Present(window, surface, SKColors.SteelBlue.WithRed((byte)frame));
                    Report("PlayFrame", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
                }
                return 0;
            }
        default:
            Console.Error.WriteLine("Usage: Lexmoor.Floor start|frames");
            return 2;
    }

    // As the game's window does: SDL's own pixels, drawn into by the processor.
    static (nint Window, SKSurface Surface) Open(int width, int height)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException("Cannot open a window: no display was found.");
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow("Bare window", width, height, 0);
        var pixels = SDL_GetWindowSurface(window);
        var info = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888);
        return ((nint)window, SKSurface.Create(info, pixels->pixels, pixels->pitch));
    }

    static void Present(nint window, SKSurface surface, SKColor colour)
    {
        surface.Canvas.Clear(colour);
        SDL_UpdateWindowSurface((SDL_Window*)window);
    }

    static void Report(string figure, double value) =>
        Console.WriteLine($"{figure}\t{value.ToString(CultureInfo.InvariantCulture)}\t");
}
