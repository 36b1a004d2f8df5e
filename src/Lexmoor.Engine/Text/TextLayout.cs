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

        // Plain loops: queries that make tuples would be compiled while the program runs, on the way to the first frame.
        var inked = glyphs.FindAll(placed => !placed.Glyph.Ink.IsEmpty && !placed.Glyph.IsBlank);
        var drawn = inked.FindAll(placed => placed.Glyph.Style.Picture is null);
        var runs = Runs(drawn, static (one, other) => one.Glyph.Face == other.Glyph.Face && one.Glyph.Style == other.Glyph.Style);
        blobs = new (SKTextBlob, SKColor?)[runs.Count];
        for (var i = 0; i < runs.Count; i++)
            blobs[i] = (BuildBlob([.. runs[i]], bent: format.ArcRadius != 0), runs[i][0].Glyph.Style.Color);
        var shown = inked.FindAll(placed => placed.Glyph.Style.Picture is not null);
        pictures = new (string, SKRect)[shown.Count];
        for (var i = 0; i < shown.Count; i++)
            pictures[i] = (shown[i].Glyph.Style.Picture!, shown[i].Ink);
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
        var ids = new ushort[run.Length];
        var transforms = new SKRotationScaleMatrix[bent ? run.Length : 0];
        var points = new SKPoint[bent ? 0 : run.Length];
        for (var i = 0; i < run.Length; i++)
        {
            ids[i] = run[i].Glyph.Id;
            if (bent)
                transforms[i] = run[i].Transform;
            else
                points[i] = new SKPoint(run[i].Transform.TX, run[i].Transform.TY);
        }
        if (bent)
            builder.AddRotationScaleRun(ids, font, transforms);
        else
            builder.AddPositionedRun(ids, font, points);
        return builder.Build()!;
    }

    (string, SKRect, SKRect, SKColor?)[] BuildLinks(List<PlacedGlyph> glyphs)
    {
        var linked = glyphs.FindAll(placed => placed.Glyph.Style.Link is not null);
        var runs = Runs(linked, static (one, other) => one.Glyph.Style == other.Glyph.Style && one.Baseline == other.Baseline);
        var built = new (string, SKRect, SKRect, SKColor?)[runs.Count];
        for (var i = 0; i < runs.Count; i++)
        {
            var area = runs[i][0].Cell;
            foreach (var placed in runs[i])
                area = SKRect.Union(area, placed.Cell);
            built[i] = BuildLink(runs[i][0].Glyph.Style, area, runs[i][0].Baseline);
        }
        return built;
    }

    /// <summary>The glyphs in groups of those that belong together, each group where its first glyph comes, in order.</summary>
    static List<List<PlacedGlyph>> Runs(List<PlacedGlyph> glyphs, Func<PlacedGlyph, PlacedGlyph, bool> together)
    {
        var runs = new List<List<PlacedGlyph>>();
        foreach (var placed in glyphs)
        {
            var index = 0;
            while (index < runs.Count && !together(runs[index][0], placed))
                index++;
            if (index < runs.Count)
                runs[index].Add(placed);
            else
                runs.Add([placed]);
        }
        return runs;
    }

    (string, SKRect, SKRect, SKColor?) BuildLink(TextStyle style, SKRect area, float baseline)
    {
        var size = FontSize * style.Scale;
        var underline = SKRect.Create(area.Left, baseline + UnderlineDrop * size, area.Width, UnderlineWeight * size);
        return (style.Link!, area, underline, style.Color);
    }
}
