using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>Paints one layer of a landscape.</summary>
delegate void SceneryLayer(Easel easel);

/// <summary>The canvas, brush and seeded chance of one painting, in a 1080 × 1920 picture with y down.</summary>
sealed class Easel(SKCanvas canvas, int seed) : IDisposable
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>How far layers reach past the picture's edges, so that no smoothed edge shows there.</summary>
    public const float Bleed = 20;

    const float BandPixels = 3;

    readonly SKPaint brush = new() { IsAntialias = true };
    readonly SKPaint pen = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    readonly SKPaint roller = new();
    Random chance = new(seed);

    public SKCanvas Canvas => canvas;

    public int NextSeed() => chance.Next();

    public void Reseed(int value) => chance = new Random(value);

    public float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    /// <summary>A number within <paramref name="reach"/> of zero, more often near it.</summary>
    public float Around(float reach) => (Between(-reach, reach) + Between(-reach, reach) + Between(-reach, reach)) / 3;

    public T OneOf<T>(T[] choices) => choices[chance.Next(choices.Length)];

    public SKPaint Brush(Pigment colour)
    {
        brush.Color = colour.Color;
        return brush;
    }

    public SKPaint Pen(Pigment colour, float width)
    {
        pen.Color = colour.Color;
        pen.StrokeWidth = width;
        return pen;
    }

    public void Disc(float x, float y, float radius, Pigment colour) => canvas.DrawCircle(x, y, radius, Brush(colour));

    public void Oval(float x, float y, float radiusX, float radiusY, Pigment colour) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Brush(colour));

    public void Polygon(SKPoint[] corners, params ReadOnlySpan<Pigment> shades)
    {
        using var path = Outlines.Closed(corners);
        Fill(path, shades);
    }

    /// <summary>Fills a shape with one colour, or with several that blend from its top to its bottom.</summary>
    public void Fill(SKPath path, params ReadOnlySpan<Pigment> shades)
    {
        if (shades is [var colour])
        {
            canvas.DrawPath(path, Brush(colour));
            return;
        }

        using var clip = Within(path);
        var bounds = path.TightBounds;
        Wash(bounds.Top - 1, bounds.Bottom + 1, shades);
    }

    /// <summary>Blends colours downwards across the whole width.</summary>
    public void Wash(float top, float bottom, params ReadOnlySpan<Pigment> shades)
    {
        // Plain bands look the same as a gradient shader and are many times faster on the CPU.
        var pixels = canvas.TotalMatrix.MapVector(0, bottom - top).Length;
        var bands = shades.Length == 1 ? 1 : (int)(pixels / BandPixels) + 1;
        for (var band = 0; band < bands; band++)
        {
            roller.Color = Pigment.Along(shades, (band + 0.5f) / bands).Color;
            canvas.DrawRect(new SKRect(-Width, Edge(band), 2 * Width, Edge(band + 1)), roller);
        }

        float Edge(int band) => float.Lerp(top, bottom, (float)band / bands);
    }

    /// <summary>Confines painting to a shape until the result is disposed.</summary>
    public SKAutoCanvasRestore Within(SKPath path)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return restore;
    }

    /// <summary>Moves the origin, scales and turns clockwise until the result is disposed.</summary>
    public SKAutoCanvasRestore Place(float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale, Math.Abs(scale));
        return restore;
    }

    public void Dispose()
    {
        brush.Dispose();
        pen.Dispose();
        roller.Dispose();
    }
}
