using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>Paper that fades to nothing upwards: the foot of a list that goes on below, instead of a hard edge.</summary>
public sealed class Fade : Image
{
    static readonly Picture PaperUpwards = Picture.Painted(static (canvas, size) =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, size.Height),
                new SKPoint(0, 0),
                [(SKColor)Palette.Paper, (SKColor)Palette.Paper.WithAlpha(0)],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(SKRect.Create(size), paint);
    });

    public Fade() : base(PaperUpwards) => (Fit, IgnoresInput) = (ImageFit.Stretch, true);
}
