using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>How a node looked in the frame that was drawn last.</summary>
readonly record struct DrawnState(long Pass, DisplayItem Item, int Revision, SKRectI Bounds);

/// <summary>
/// Draws the scene onto a surface that keeps its pixels, and touches only what differs from the last frame. A large change is
/// painted by a few threads at once.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly SceneTree stage;
    readonly DisplayList list = new();
    readonly Damage damage = new();
    readonly RasterCache rasters = new();
    readonly Band main;
    readonly PaintingCrew crew;
    List<Drawable> shown = [];
    List<Drawable> shownBefore = [];
    SKRectI drawnWindow;
    long drawnRevision = -1;
    long drawnOrder = -1;
    long pass = 1;

    /// <param name="helpers">The threads that paint beside the main one.</param>
    public Renderer(SceneTree stage, int helpers)
    {
        this.stage = stage;
        main = new Band(new Painter(rasters));
        crew = new PaintingCrew(helpers, rasters, PaintBand);
    }

    public Painter Painter => main.Painter;

    public long FramesDrawn { get; private set; }

    public bool NeedsDraw => drawnRevision != stage.Revision;

    /// <summary>The rectangles that the last <see cref="Draw"/> painted. They do not overlap.</summary>
    public ReadOnlySpan<SKRectI> DrawnAreas => damage.Areas;

    /// <summary>Returns the rectangle around all that it drew, which is empty if nothing visible changed.</summary>
    /// <param name="surface">A surface in memory, which the crew can share; any other is painted by this thread alone.</param>
    /// <param name="viewport">Where the screen goes.</param>
    /// <param name="window">All the surface around it that is to be drawn, if more than the viewport.</param>
    public SKRectI Draw(SKSurface surface, SKRectI viewport, SKRectI? window = null) => Draw(surface.Canvas, surface, viewport, window);

    /// <summary>As <see cref="Draw(SKSurface, SKRectI, SKRectI?)"/>, on one thread.</summary>
    public SKRectI Draw(SKCanvas canvas, SKRectI viewport, SKRectI? window = null) => Draw(canvas, null, viewport, window);

    SKRectI Draw(SKCanvas canvas, SKSurface? surface, SKRectI viewport, SKRectI? window)
    {
        var pixelsPerUnit = viewport.Width / stage.Root.Width;
        var frame = window is { } given ? SKRectI.Union(given, viewport) : viewport;
        stage.SetWindowMargin(new Vector2(
            MathF.Max(viewport.Left - frame.Left, frame.Right - viewport.Right),
            MathF.Max(viewport.Top - frame.Top, frame.Bottom - viewport.Bottom)) / pixelsPerUnit);

        var middle = new Vector2(viewport.Left + viewport.Right, viewport.Top + viewport.Bottom) / 2;
        var view = new Matrix3x2(pixelsPerUnit, 0, 0, -viewport.Height / stage.Root.Height, middle.X, middle.Y);
        list.Build(stage.Root, view, viewport, static node => node is Drawable, frame);

        damage.Clear();
        if (frame != drawnWindow || drawnOrder != stage.OrderRevision)
            damage.Add(frame);
        (drawnWindow, drawnOrder, drawnRevision) = (frame, stage.OrderRevision, stage.Revision);
        FindDamage(frame);

        var (drawn, pixels) = (SKRectI.Empty, 0L);
        foreach (var area in damage.Areas)
            (drawn, pixels) = (drawn.IsEmpty ? area : SKRectI.Union(drawn, area), pixels + (long)area.Width * area.Height);
        if (drawn.IsEmpty)
            return drawn;

        rasters.BeginFrame(frame.Size);
        main.Canvas = canvas;
        main.Painter.Begin(canvas, pixelsPerUnit);
        var shared = pixels >= PaintingCrew.LeastPixels && surface is not null
            && crew.Paint(surface, main, damage.Areas, pixelsPerUnit);
        if (!shared)
        {
            main.Areas.Clear();
            main.Areas.AddRange(damage.Areas);
            PaintBand(main);
        }
        ReportFailures();
        FramesDrawn++;
        return drawn;
    }

    public void Dispose()
    {
        crew.Dispose();
        main.Painter.Dispose();
        rasters.Dispose();
    }

    void FindDamage(SKRectI frame)
    {
        pass++;
        (shown, shownBefore) = (shownBefore, shown);
        foreach (ref readonly var item in list.Items)
        {
            var node = (Drawable)item.Node;
            var before = node.Drawn;
            var wasShown = before.Pass == pass - 1;
            var same = wasShown && before.Revision == node.Revision && before.Item == item;
            node.Drawn = new DrawnState(pass, item, node.Revision, same ? before.Bounds : BoundsOf(item));
            shown.Add(node);
            if (same)
                continue;
            damage.Add(SKRectI.Intersect(node.Drawn.Bounds, frame));
            if (wasShown)
                damage.Add(SKRectI.Intersect(before.Bounds, frame));
        }

        foreach (var node in shownBefore)
        {
            if (node.Drawn.Pass != pass)
                damage.Add(SKRectI.Intersect(node.Drawn.Bounds, frame));
        }
        shownBefore.Clear();
    }

    static SKRectI BoundsOf(in DisplayItem item)
    {
        const float SmoothingReach = 2;
        var ink = ((Drawable)item.Node).InkBounds;
        if (ink.Width <= 0 || ink.Height <= 0)
            return SKRectI.Empty;
        var reach = SKRect.Inflate(DisplayList.Map(ink, item.Transform), SmoothingReach, SmoothingReach);
        return SKRectI.Ceiling(SKRect.Intersect(reach, item.Clip), outwards: true);
    }

    void PaintBand(Band band)
    {
        foreach (var area in band.Areas)
            Repaint(band, area);
    }

    void Repaint(Band band, SKRectI area)
    {
        var items = list.Items;
        var first = items.Length - 1;
        while (first >= 0 && !Hides(items[first], area))
            first--;

        var canvas = band.Canvas;
        var depth = canvas.Save();
        canvas.ClipRect(area);
        if (first < 0)
            canvas.Clear(SKColors.Black);
        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            if (((Drawable)item.Node).Drawn.Bounds.IntersectsWith(area))
                Paint(band, item);
        }
        canvas.RestoreToCount(depth);
    }

    static bool Hides(in DisplayItem item, SKRectI area) =>
        item is { Node: Drawable { IsOpaque: true }, Opacity: 1, Transform.M12: 0 }
        && SKRectI.Round(SKRect.Intersect(DisplayList.Map(SKRect.Create(item.Size.X, item.Size.Y), item.Transform), item.Clip))
            .Contains(area);

    /// <summary>One node: what it throws is kept for the main thread, and the rest of the frame is drawn.</summary>
    static void Paint(Band band, in DisplayItem item)
    {
        var depth = band.Canvas.Save();
        band.Canvas.ClipRect(item.Clip);
        band.Painter.Enter(item.Transform, item.Opacity);
        try
        {
            ((Drawable)item.Node).Draw(band.Painter);
        }
        catch (Exception failure)
        {
            band.Failures.Add(failure);
        }
        band.Canvas.RestoreToCount(depth);
    }

    void ReportFailures()
    {
        Report(main);
        foreach (var helper in crew.Helpers)
            Report(helper);

        static void Report(Band band)
        {
            foreach (var failure in band.Failures)
                App.Runtime.Report(failure);
            band.Failures.Clear();
        }
    }
}
