using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>Rays of light behind something precious.</summary>
public sealed class Sunburst : Drawable
{
    const int RayCount = 12;
    const float HazeOpacity = 0.45f;

    /// <summary>The rays of a burst whose radius is 1.</summary>
    static readonly SKPath Rays = OutlineRays();

    float Angle { get; set => Change(ref field, value); }

    /// <summary>
    /// Turns the rays' outline over a glow that stands still: turning a picture this large takes a whole frame.
    /// </summary>
    public void TurnBy(float degrees, float seconds, Ease ease = default) =>
        this.Animate(Angle, Angle + degrees, seconds, angle => Angle = angle, ease);

    protected override void Draw(Painter painter)
    {
        var box = SKRect.Create(Width, Height);
        painter.Picture(Pictures.Glow, box, Color.WithAlpha(HazeOpacity));

        var turn = Matrix3x2.CreateRotation(-float.DegreesToRadians(Angle));
        using (painter.Transformed(turn * Matrix3x2.CreateScale(Size / 2) * Matrix3x2.CreateTranslation(Size / 2)))
            painter.Canvas.ClipPath(Rays, antialias: true);
        painter.Picture(Pictures.Glow, box, Color);
    }

    static SKPath OutlineRays()
    {
        const float Pitch = 360f / RayCount;
        using var outline = new SKPathBuilder();
        for (var ray = 0; ray < RayCount; ray++)
        {
            outline.MoveTo(0, 0);
            outline.ArcTo(new SKRect(-1, -1, 1, 1), ray * Pitch - Pitch / 4, Pitch / 2, forceMoveTo: false);
            outline.Close();
        }
        return outline.Detach();
    }
}
