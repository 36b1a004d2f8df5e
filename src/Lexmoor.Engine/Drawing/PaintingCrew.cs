using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>One thread's share of a frame: its rows of the areas to paint, and what it paints them with.</summary>
sealed class Band(Painter painter)
{
    public Painter Painter => painter;

    public SKCanvas Canvas { get; set; } = null!;

    public List<SKRectI> Areas { get; } = [];

    /// <summary>What the nodes' drawing threw, for the main thread to report once the frame is painted.</summary>
    public List<Exception> Failures { get; } = [];
}

/// <summary>
/// Threads that paint a large frame beside the main thread, each a band of rows of every area, onto the same pixels. No two
/// bands share a pixel, and each is painted whole, in the order of the display list, so the frame comes out as on one thread
/// but for the smoothing along slanting edges, which differs by a few levels with where a band's clip starts.
/// </summary>
/// <remarks>While they paint, the main thread paints too and changes nothing: nodes draw without changing what others read.</remarks>
sealed class PaintingCrew : IDisposable
{
    /// <summary>Fewer pixels than this are painted sooner by one thread than the others can be woken.</summary>
    public const int LeastPixels = 40_000;

    /// <summary>An area is not cut into bands of fewer rows than this.</summary>
    const int LeastRows = 16;

    readonly Band[] helpers;
    readonly SemaphoreSlim[] starts;
    readonly SemaphoreSlim finished = new(0);
    readonly SKSurface?[] views;
    readonly Action<Band> paint;
    SKSurface? target;
    volatile bool ready;
    volatile bool stopping;

    /// <param name="size">The threads besides the main one.</param>
    /// <param name="paint">Paints a band's areas on its canvas, with its painter.</param>
    public PaintingCrew(int size, RasterCache rasters, Action<Band> paint)
    {
        this.paint = paint;
        helpers = new Band[size];
        starts = new SemaphoreSlim[size];
        views = new SKSurface?[size];
        var threads = new Thread[size];
        for (var i = 0; i < size; i++)
        {
            (helpers[i], starts[i]) = (new Band(new Painter(rasters)), new SemaphoreSlim(0));
            var band = i;
            threads[i] = new Thread(() => Work(band)) { IsBackground = true, Name = "Painting" };
        }

        // Starting a thread takes most of a millisecond, which the first frame need not wait for: it is painted alone.
        if (size > 0)
        {
            Task.Run(() =>
            {
                foreach (var thread in threads)
                    thread.Start();
                ready = true;
            });
        }
    }

    public ReadOnlySpan<Band> Helpers => helpers;

    /// <summary>The number of threads a machine gets besides the main one: a few, and none where there is one core.</summary>
    public static int SizeFor(int processors) => Math.Clamp(processors, 1, 4) - 1;

    /// <summary>
    /// Paints <paramref name="areas"/> of a surface in memory, the first band on this thread, and returns once every band is
    /// done. It returns false, having painted nothing, while its threads are starting and for a surface whose pixels it cannot
    /// reach.
    /// </summary>
    public bool Paint(SKSurface surface, Band main, ReadOnlySpan<SKRectI> areas, float pixelsPerUnit)
    {
        if (!ready || !ReachPixelsOf(surface))
            return false;

        main.Areas.Clear();
        foreach (var helper in helpers)
            helper.Areas.Clear();
        foreach (var area in areas)
        {
            var bands = Math.Clamp(area.Height / LeastRows, 1, helpers.Length + 1);
            for (var k = 0; k < bands; k++)
            {
                var rows = new SKRectI(
                    area.Left, area.Top + area.Height * k / bands, area.Right, area.Top + area.Height * (k + 1) / bands);
                (k == 0 ? main : helpers[k - 1]).Areas.Add(rows);
            }
        }

        var started = 0;
        for (var i = 0; i < helpers.Length && helpers[i].Areas.Count > 0; i++, started++)
        {
            helpers[i].Painter.Begin(helpers[i].Canvas, pixelsPerUnit);
            starts[i].Release();
        }
        paint(main);
        for (var i = 0; i < started; i++)
            finished.Wait();
        return true;
    }

    public void Dispose()
    {
        stopping = true;
        foreach (var start in starts)
            start.Release();
        foreach (var view in views)
            view?.Dispose();
        foreach (var helper in helpers)
            helper.Painter.Dispose();
    }

    /// <summary>Gives each helper a canvas of its own on the surface's pixels, once for each surface.</summary>
    bool ReachPixelsOf(SKSurface surface)
    {
        if (ReferenceEquals(surface, target))
            return true;
        using var pixels = surface.PeekPixels();
        if (pixels is null)
            return false;
        target = surface;
        for (var i = 0; i < helpers.Length; i++)
        {
            views[i]?.Dispose();
            views[i] = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            helpers[i].Canvas = views[i]!.Canvas;
        }
        return true;
    }

    void Work(int band)
    {
        while (true)
        {
            starts[band].Wait();
            if (stopping)
                return;
            try
            {
                paint(helpers[band]);
            }
            catch (Exception failure)
            {
                helpers[band].Failures.Add(failure);
            }
            finished.Release();
        }
    }
}
