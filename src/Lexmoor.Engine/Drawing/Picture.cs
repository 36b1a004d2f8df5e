using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>Something that can be painted at any size. Keep and share instances: pixels are cached for each.</summary>
public abstract class Picture
{
    /// <summary>Width over height, or null if it adapts to any shape.</summary>
    public virtual float? AspectRatio => null;

    public virtual bool IsOpaque => false;

    /// <summary>A picture painted by code.</summary>
    public static Picture Painted(Action<SKCanvas, SKSize> paint, bool opaque = false) => new PaintedPicture(paint, opaque);

    /// <summary>Paints so as to fill <paramref name="size"/>, and leaves the canvas's state as it found it.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    sealed class PaintedPicture(Action<SKCanvas, SKSize> paint, bool opaque) : Picture
    {
        public override bool IsOpaque => opaque;

        public override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);
    }
}
