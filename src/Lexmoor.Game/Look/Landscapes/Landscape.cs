using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>A background picture, described as layers from the farthest to the nearest.</summary>
public sealed class Landscape : Picture
{
    /// <summary>How much of a crop is taken from the top: an empty sky is missed less than the foreground.</summary>
    const float SkyShareOfCrop = 0.65f;

    readonly SceneryLayer picture;

    internal Landscape(string name, Pigment accent, SceneryLayer[] layers)
    {
        Name = name;
        Accent = accent.Color;
        picture = Scenery.Group(layers);
    }

    /// <summary>The theme's name, which is also the key of its text.</summary>
    public string Name { get; }

    /// <summary>The colour of found cells over this picture, dark enough for white letters.</summary>
    public SKColor Accent { get; }

    public override bool IsOpaque => true;

    /// <summary>Covers <paramref name="size"/>, cropping what does not fit. Paints the same each time, on any thread.</summary>
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var scale = Math.Max(size.Width / Easel.Width, size.Height / Easel.Height);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(size));
        canvas.Translate((size.Width - Easel.Width * scale) / 2, (size.Height - Easel.Height * scale) * SkyShareOfCrop);
        canvas.Scale(scale);

        using var easel = new Easel(canvas, seed: Name.Sum(letter => letter));
        picture(easel);
    }
}
