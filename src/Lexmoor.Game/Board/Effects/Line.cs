namespace Lexmoor.Game;

/// <summary>A strip whose ends stay round however long it grows.</summary>
public sealed class Line : Box
{
    public Line() => Radius = Round;

    /// <summary>Eases the scale and the colour's alpha to their targets together.</summary>
    public Tween anim(float targetScale, float targetAlpha, float dur, Action? endFn = null)
    {
        var (scale, alpha) = (Scale, Color.A);
        return this.Animate(0, 1, dur, Apply, Ease.Linear).Then(() => endFn?.Invoke());

        void Apply(float k)
        {
            Scale = float.Lerp(scale, targetScale, smooth(k));
            Color = Color.WithAlpha(float.Lerp(alpha, targetAlpha, smooth(k)));
        }
    }

    public static float smooth(float k)
    {
        k = Math.Clamp(k, 0, 1);
        return k * k * (3 - 2 * k);
    }
}
