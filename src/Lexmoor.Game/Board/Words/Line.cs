namespace Lexmoor.Game;

/// <summary>The strip that carries the typed word. It grows with the word, and its ends stay round.</summary>
public sealed class Line : Chip
{
    /// <summary>Its colour while a word is swiped.</summary>
    public static readonly Color SwipingColor = new(0.26f, 0.52f, 0.76f);

    public Line() : base(Style.Title.Light, SwipingColor) => Padding = new(52, 0);

    /// <summary>Eases in and out from 0 to 1.</summary>
    public static float smooth(float k)
    {
        k = Math.Clamp(k, 0, 1);
        return k * k * (3 - 2 * k);
    }

    public void Paint(Color strip, Color word) => (Background.Color, Label.Color) = (strip, word);

    /// <summary>Eases the scale and the opacity to their targets together.</summary>
    public Tween anim(float targetScale, float targetAlpha, float dur, Action? endFn = null)
    {
        var (scale, alpha) = (Scale, Opacity);
        return this.Animate(0, 1, dur, Apply, Ease.Linear).Then(() => endFn?.Invoke());

        void Apply(float k) =>
            (Scale, Opacity) = (float.Lerp(scale, targetScale, smooth(k)), float.Lerp(alpha, targetAlpha, smooth(k)));
    }
}
