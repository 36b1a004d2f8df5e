using Lexmoor.Game;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>
/// The window. The game's screen is scaled into its middle, and where the shapes differ its backdrop reaches on to the edges.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Lexmoor";
    const float ShareOfDesktop = 0.9f;
    const int SmallestHeight = 600;
    const int UsualHeight = 960;

    static readonly SKColor BarColour = new(0xFF141B2D);

    readonly SDL_Window* window;
    readonly Vector2 screenSize;
    SKSurface? surface;
    SKRectI viewport;
    SKRectI whole;

    /// <summary>Opens the window for a game screen of the given size in units.</summary>
    public GameWindow(Vector2 screenSize)
    {
        this.screenSize = screenSize;
        SDL_Rect desktop;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(ShareOfDesktop * Math.Min(desktop.h, desktop.w * screenSize.Y / screenSize.X))
            : UsualHeight;
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, WidthAt(height), height, Flags);
        if (window is null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}", Texts.StartNoWindow);
        SDL_SetWindowMinimumSize(window, WidthAt(SmallestHeight), SmallestHeight);
    }

    /// <summary>Finds the display, without showing anything yet.</summary>
    /// <exception cref="StartupException">There is none.</exception>
    public static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Title, DesktopDevice.Version, "lexmoor");
        // The game says for itself when the display must stay on (FrameLoop.KeepScreenOn).
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Cannot open a window: no display was found.", Texts.StartNoWindow);

        // These can show our pixels as they are; by default SDL would load a graphics driver only to copy them.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>Shows a message in a box of the system's own, with or without a window or a display. It waits until closed.</summary>
    public static unsafe void ShowMessage(SDL_MessageBoxFlags kind, string text)
    {
        if (!SDL_ShowSimpleMessageBox(kind, Title, text, null))
            Log.Warning($"Cannot show a message box: {SDL_GetError()}");
    }

    /// <summary>A point of the window in the game's units, from the top left of its screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        return (pixel - new Vector2(viewport.Left, viewport.Top)) * screenSize.Y / Math.Max(viewport.Height, 1);
    }

    /// <summary>The window's size in pixels, which may be more than its size on the desktop.</summary>
    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// Forgets the window's pixels, after a change of size or when the system has lost them. A click that comes with the new
    /// size, before the next frame, is placed by that size already.
    /// </summary>
    public void Invalidate()
    {
        surface?.Dispose();
        surface = null;
        var size = PixelSize;
        viewport = FitInto(size.Width, size.Height);
    }

    /// <summary>Has the game draw what has changed, and shows it.</summary>
    public void Present(Runtime runtime)
    {
        // SDL drops the pixels as soon as it hears of a new size, which can be before the event has reached us.
        if (surface is null || !SDL_WindowHasSurface(window))
        {
            PresentAll(runtime);
        }
        else if (runtime.NeedsDraw && runtime.Draw(surface, viewport, whole) is { Width: > 0, Height: > 0 })
        {
            // Only what was painted: a swipe's line and a landscape's birds far above it need not take all between them along.
            var areas = runtime.DrawnAreas;
            var rectangles = stackalloc SDL_Rect[areas.Length];
            for (var i = 0; i < areas.Length; i++)
                rectangles[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
            SDL_UpdateWindowSurfaceRects(window, rectangles, areas.Length);
        }
    }

    /// <param name="icon">In RGBA, not premultiplied.</param>
    public void SetIcon(SKBitmap icon)
    {
        var image = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, image);
        SDL_DestroySurface(image);
    }

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

    public void Dispose()
    {
        Invalidate();
        SDL_DestroyWindow(window);
    }

    static SKColorType ColourTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"Cannot draw on this display: its pixel format is {format}.", Texts.StartNoWindow),
    };

    int WidthAt(int height) => (int)MathF.Round(height * screenSize.X / screenSize.Y);

    void PresentAll(Runtime runtime)
    {
        Invalidate();
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            throw new StartupException($"Cannot draw in the window: {SDL_GetError()}", Texts.StartNoWindow);

        var layout = new SKImageInfo(pixels->w, pixels->h, ColourTypeOf(pixels->format), SKAlphaType.Premul);
        surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        viewport = FitInto(layout.Width, layout.Height);
        whole = SKRectI.Create(layout.Width, layout.Height);
        surface.Canvas.Clear(BarColour);
        runtime.Invalidate();
        runtime.Draw(surface, viewport, whole);
        SDL_UpdateWindowSurface(window);
    }

    SKRectI FitInto(int width, int height)
    {
        var size = WidthAt(height) <= width
            ? new SKSizeI(WidthAt(height), height)
            : new SKSizeI(width, (int)MathF.Round(width * screenSize.Y / screenSize.X));
        return SKRectI.Create((width - size.Width) / 2, (height - size.Height) / 2, size.Width, size.Height);
    }
}
