using SkiaSharp;

namespace Lexmoor.Engine.Tests;

/// <summary>The pixels that a layout paints, in the coordinates of its box.</summary>
sealed class TextPicture
{
    const int Side = 800;
    const int Margin = 100;

    readonly List<(SKPoint Place, SKColor Color)> pixels;

    public TextPicture(TextLayout layout, SKColor? color = null)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        layout.Draw(canvas, color ?? SKColors.Black);
        pixels = [.. bitmap.Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => (new SKPoint(pixel.Index % Side - Margin, pixel.Index / Side - Margin), pixel.Item))];
    }

    public SKRect Ink => Around(pixels);

    public byte StrongestAlpha => pixels.Max(pixel => pixel.Color.Alpha);

    /// <summary>How many columns between the first and the last with ink have none.</summary>
    public int EmptyColumns => (int)Ink.Width - pixels.DistinctBy(pixel => pixel.Place.X).Count();

    public SKRect InkOf(SKColor color) => Around(pixels.Where(pixel => pixel.Color == color));

    /// <summary>The ink in a band of columns, given as shares of the whole ink's width from its left edge.</summary>
    public SKRect InkWithin(float from, float to)
    {
        var ink = Ink;
        return Around(pixels.Where(pixel => pixel.Place.X >= ink.Left + from * ink.Width && pixel.Place.X <= ink.Left + to * ink.Width));
    }

    static SKRect Around(IEnumerable<(SKPoint Place, SKColor Color)> pixels) =>
        pixels.Select(pixel => SKRect.Create(pixel.Place, new SKSize(1, 1))).Aggregate(SKRect.Union);
}
