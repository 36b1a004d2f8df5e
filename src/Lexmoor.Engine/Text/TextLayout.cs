using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A text shaped and placed in a box once, to be drawn many times. The origin is the box's top left, y down.</summary>
public sealed class TextLayout
{
    const int CacheCapacity = 512;
    const float UnderlineDrop = 0.14f;
    const float UnderlineWeight = 0.06f;

    // Soft edges reach a little beyond the outlines.
    const float InkMargin = 2;

    static readonly RecentCache<(string Text, TextFormat Format, Vector2 Box), TextLayout> Cache = new(CacheCapacity);

    [ThreadStatic]
    static SKPaint? sharedPaint;

    readonly (SKTextBlob Glyphs, SKColor? Color)[] blobs;
    readonly (string Name, SKRect Place)[] pictures;
    readonly (string Target, SKRect Area, SKRect Underline, SKColor? Color)[] links;

    TextLayout(string text, TextFormat format, Vector2 box)
    {
        var fitted = Fit(text, format, box);
        var placement = new TextPlacement(fitted, format, box);
        var glyphs = placement.Glyphs;
        (FontSize, IsCut, Size, CaretX) = (fitted.FontSize, fitted.IsCut, placement.Extent, placement.CaretX);
        SplitsWords = fitted.Block.SplitsWords;
        HasMissingGlyphs = glyphs.Exists(placed => placed.Glyph.IsMissing);

        var inked = glyphs.Where(placed => !placed.Glyph.Ink.IsEmpty && !placed.Glyph.IsBlank).ToList();
        blobs = [.. inked.Where(placed => placed.Glyph.Style.Picture is null)
            .GroupBy(placed => (placed.Glyph.Face, placed.Glyph.Style))
            .Select(run => (BuildBlob([.. run], bent: format.ArcRadius != 0), run.Key.Style.Color))];
        pictures = [.. inked.Where(placed => placed.Glyph.Style.Picture is not null)
            .Select(placed => (placed.Glyph.Style.Picture!, placed.Ink))];
        links = format.Rich ? BuildLinks(glyphs) : [];

        foreach (var placed in inked)
            Bounds = Around(Bounds, placed.Ink);
        foreach (var link in links)
            Bounds = Around(Bounds, link.Underline);
    }

    /// <summary>The text's own extent: its widest line, and the height of all its lines.</summary>
    public Vector2 Size { get; }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Whether the end of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; }

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool SplitsWords { get; }

    /// <summary>Whether some character is in no font on this machine.</summary>
    public bool HasMissingGlyphs { get; }

    /// <summary>Covers everything that <see cref="Draw"/> paints. It may reach outside the box.</summary>
    public SKRect Bounds { get; }

    /// <summary>Where the next typed character goes.</summary>
    public float CaretX { get; }

    /// <summary>An infinite side of <paramref name="box"/> stands for the text's own extent.</summary>
    public static TextLayout Create(string text, TextFormat format, Vector2 box) =>
        Cache.GetOrAdd((text, format, box), static key => new TextLayout(key.Text, key.Format, key.Box));

    /// <summary>The <see cref="Size"/> that a layout would have, at a fraction of its cost.</summary>
    public static Vector2 Measure(string text, TextFormat format, Vector2 box) => Fit(text, format, box).Extent;

    /// <summary>Draws the text, and leaves out its inline pictures.</summary>
    /// <param name="color">The colour of untagged text. Its alpha also fades tagged text.</param>
    public void Draw(SKCanvas canvas, SKColor color) => Draw(canvas, color, 0, static (_, _, _, _) => { });

    /// <param name="color">The colour of untagged text. Its alpha also fades tagged text and pictures.</param>
    /// <param name="state">What <paramref name="drawPicture"/> draws with, which can differ from one painting thread to another.</param>
    /// <param name="drawPicture">Draws an inline picture, given its name, place and alpha.</param>
    public void Draw<TState>(SKCanvas canvas, SKColor color, TState state, Action<TState, string, SKRect, byte> drawPicture)
    {
        foreach (var blob in blobs)
            canvas.DrawText(blob.Glyphs, 0, 0, PaintFor(blob.Color, color));
        foreach (var link in links)
            canvas.DrawRect(link.Underline, PaintFor(link.Color, color));
        foreach (var picture in pictures)
            drawPicture(state, picture.Name, picture.Place, color.Alpha);
    }

    /// <summary>The target of the link under a point, if there is one.</summary>
    public string? LinkAt(Vector2 point) => links.FirstOrDefault(link => link.Area.Contains(point.X, point.Y)).Target;

    static FittedText Fit(string text, TextFormat format, Vector2 box) =>
        new TextFitter(StyledText.From(text, format), format, box).Fit();

    static SKRect Around(SKRect bounds, SKRect ink)
    {
        ink.Inflate(InkMargin, InkMargin);
        return bounds.IsEmpty ? ink : SKRect.Union(bounds, ink);
    }

    static SKPaint PaintFor(SKColor? tagged, SKColor color)
    {
        sharedPaint ??= new SKPaint { IsAntialias = true };
        sharedPaint.Color = tagged is { } own ? own.WithAlpha((byte)(own.Alpha * color.Alpha / byte.MaxValue)) : color;
        return sharedPaint;
    }

    SKTextBlob BuildBlob(PlacedGlyph[] run, bool bent)
    {
        using var font = run[0].Glyph.Face.CreateFont(FontSize * run[0].Glyph.Style.Scale);
        using var builder = new SKTextBlobBuilder();
        var ids = Array.ConvertAll(run, placed => placed.Glyph.Id);
        if (bent)
            builder.AddRotationScaleRun(ids, font, [.. run.Select(placed => placed.Transform)]);
        else
            builder.AddPositionedRun(ids, font, [.. run.Select(placed => new SKPoint(placed.Transform.TX, placed.Transform.TY))]);
        return builder.Build()!;
    }

    (string, SKRect, SKRect, SKColor?)[] BuildLinks(List<PlacedGlyph> glyphs) =>
    [
        .. glyphs.Where(placed => placed.Glyph.Style.Link is not null)
            .GroupBy(placed => (placed.Glyph.Style, placed.Baseline), placed => placed.Cell)
            .Select(cells => BuildLink(cells.Key.Style, cells.Aggregate(SKRect.Union), cells.Key.Baseline)),
    ];

    (string, SKRect, SKRect, SKColor?) BuildLink(TextStyle style, SKRect area, float baseline)
    {
        var size = FontSize * style.Scale;
        var underline = SKRect.Create(area.Left, baseline + UnderlineDrop * size, area.Width, UnderlineWeight * size);
        return (style.Link!, area, underline, style.Color);
    }
}
