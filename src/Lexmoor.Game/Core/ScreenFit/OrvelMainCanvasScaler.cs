using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>
/// Keeps the screens clear of a notch and of a bar at the bottom. The landscape goes on behind those strips, shaded a little
/// towards the screen's edge so that the phone's own marks stay legible on it. It acts once.
/// </summary>
public sealed class OrvelMainCanvasScaler : Node
{
    const float EdgeShade = 0.35f;

    static readonly Picture ShadeToEdge = Picture.Painted(static (canvas, size) =>
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, size.Height),
                [(SKColor)Palette.Ink.WithAlpha(EdgeShade), (SKColor)Palette.Ink.WithAlpha(0)],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(SKRect.Create(size), paint);
    });

    readonly Image trNotchUpper = new(ShadeToEdge) { Sides = 0, Top = 0, Fit = ImageFit.Stretch, IgnoresInput = true };

    readonly Image trNotchLower = new(ShadeToEdge)
    {
        Sides = 0,
        Bottom = 0,
        Fit = ImageFit.Stretch,
        Stretch = new(1, -1),
        IgnoresInput = true,
    };
    readonly Node trSafeArea;

    /// <param name="trHolder">What is to fill the safe area.</param>
    public OrvelMainCanvasScaler(Node trHolder)
    {
        Inset = 0;
        Add(trNotchUpper, trNotchLower, trSafeArea = new Node { Sides = 0, Top = 0, Children = [trHolder] });
    }

    /// <summary>In units from the lower left.</summary>
    public MinMax2 safeArea { get; private set; }

    /// <summary>Units in one pixel.</summary>
    public Vector2 scaleFactor { get; private set; }

    public float safeAreaAspectRatio => safeArea.aspectRatio;

    public Vector2 withScaleFactor(Vector2 v) => v * scaleFactor;

    // Not when it is created: the scene has its final size only once everything in it has been.
    protected override void OnStart()
    {
        scaleFactor = Size / Screen.Size;
        var pixels = (MinMax2)Screen.SafeArea;
        if (pixels.xsize > Screen.Width || pixels.ysize > Screen.Height)
            pixels = new(Vector2.Zero, Screen.Size);
        var top = MathF.Round(scaleFactor.Y * (Screen.Height - pixels.max.Y));
        var bottom = MathF.Round(scaleFactor.Y * pixels.min.Y);

        (trNotchUpper.Height, trNotchUpper.Active) = (top, top != 0);
        (trNotchLower.Height, trNotchLower.Active) = (bottom, bottom != 0);
        trSafeArea.setSizeDeltaY(Height - top - bottom);
        trSafeArea.setAnchoredPositionY(-top);
        safeArea = new(0, bottom, Width, Height - top);
        Log.Debug($"safe-area {safeArea}, scale-factor {MinMax2.Describe(scaleFactor)}, canvasSize {MinMax2.Describe(Size)}, "
            + $"Screen {Screen.Width}/{Screen.Height} ssa:{MinMax2.Describe(((MinMax2)Screen.SafeArea).size)}");
    }
}
