using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexmoor.Bench;

/// <summary>Does to the process's window what a player could do to it.</summary>
static unsafe class Windows
{
    public static readonly SKSizeI Small = new(540, 960);
    public static readonly SKSizeI Large = new(1080, 1920);

    public static void Resize(SKSizeI pixels)
    {
        using var windows = SDL_GetWindows()!;
        var density = SDL_GetWindowPixelDensity(windows[0]);
        SDL_SetWindowSize(windows[0], (int)(pixels.Width / density), (int)(pixels.Height / density));
        SDL_SyncWindow(windows[0]);

        int width, height;
        SDL_GetWindowSizeInPixels(windows[0], &width, &height);
        if (height != pixels.Height)
            Console.Error.WriteLine($"The desktop allows only {width} × {height} for {pixels.Width} × {pixels.Height}.");
    }

    /// <summary>Only tells the game so, since a virtual display has no window manager that could do it.</summary>
    public static void Minimise()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL_PushEvent(&e);
    }
}
