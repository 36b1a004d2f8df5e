using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// The canvas that a node draws on, with reusable paints that carry the node's opacity. Each thread that paints has its own, and
/// they share one cache of pictures.
/// </summary>
public sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint imagePaint = new();
    readonly SKRoundRect outline = new();
    readonly RasterCache rasters;
    SKCanvas? canvas;
    Matrix3x2 transform;
    float pixelsPerUnit;

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("Nothing is being drawn.");

    public float Opacity { get; private set; }

    /// <summary>A paint to use at once: the next call changes it.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = Faded(color);
        return shapePaint;
    }

    /// <summary>A paint with round ends and corners to use at once: the next call changes it.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        shapePaint.Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        shapePaint.Color = Faded(color);
        return shapePaint;
    }

    public Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    /// <summary>Confines what the node goes on to draw to a rectangle with round corners, or keeps it out of one.</summary>
    public void Clip(SKRect shape, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        outline.SetRect(shape, radius, radius);
        Canvas.ClipRoundRect(outline, operation, antialias: true);
    }

    /// <summary>Draws a picture into <paramref name="place"/>, its colours multiplied by <paramref name="tint"/>.</summary>
    public void Picture(Picture picture, SKRect place, Color tint)
    {
        var pixels = ToPixels(place.Width, place.Height);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        var image = rasters.Get(picture, pixels, tint.WithAlpha(1));
        imagePaint.Color = Faded(Color.White.WithAlpha(tint.A));

        // A picture that is neither turned nor scaled is copied pixel for pixel, which is sharper and far faster.
        var target = DisplayList.Map(place, transform);
        if (transform is { M12: 0, M11: > 0, M22: > 0 }
            && MathF.Abs(target.Width - pixels.Width) <= 1 && MathF.Abs(target.Height - pixels.Height) <= 1)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), SKSamplingOptions.Default, imagePaint);
            SetTransform(transform);
        }
        else
        {
            Canvas.DrawImage(image, place, Smooth, imagePaint);
        }
    }

    /// <summary>Draws what follows in a space that is moved by <paramref name="local"/>, until the result is disposed.</summary>
    public TransformScope Transformed(Matrix3x2 local)
    {
        var scope = new TransformScope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        outline.Dispose();
    }

    internal void Begin(SKCanvas target, float scale) => (canvas, pixelsPerUnit) = (target, scale);

    internal void Enter(in Matrix3x2 nodeTransform, float opacity)
    {
        Opacity = opacity;
        SetTransform(nodeTransform);
    }

    internal void Prepare(Picture picture, Vector2 size, Action ready) =>
        rasters.Prepare(picture, ToPixels(size.X, size.Y), ready);

    internal void Prepare(Picture picture, SKSizeI pixels, Action ready) => rasters.Prepare(picture, pixels, ready);

    internal void LetGo(Picture picture) => rasters.LetGo(picture);

    SKSizeI ToPixels(float width, float height) =>
        new((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));

    void SetTransform(in Matrix3x2 to)
    {
        transform = to;
        Canvas.SetMatrix(new SKMatrix(to.M11, to.M21, to.M31, to.M12, to.M22, to.M32, 0, 0, 1));
    }

    /// <summary>Puts the painter's earlier space back.</summary>
    public readonly ref struct TransformScope(Painter painter, Matrix3x2 earlier)
    {
        public void Dispose() => painter.SetTransform(earlier);
    }
}
