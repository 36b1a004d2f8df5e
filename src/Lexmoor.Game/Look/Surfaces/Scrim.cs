namespace Lexmoor.Game;

/// <summary>Dims all that lies behind it, out to the screen's edges, and keeps presses from it.</summary>
public sealed class Scrim : Box
{
    public const float Normal = 0.73f;
    public const float Heavy = 0.85f;
    public const float FadeTime = 0.3f;

    // Far enough to pass any inset between the parent and the screen's edge.
    const float Overhang = 2000;

    public Scrim()
    {
        (Color, Opacity, BlocksInput, ShowsPastScreen) = (Palette.Ink, 0, true, true);
        Inset = -Overhang;
    }

    public void Show(float opacity = Normal, float seconds = FadeTime)
    {
        // It must block from this moment, and what is quite transparent is not hit.
        Opacity = MathF.Max(Opacity, 0.01f);
        this.FadeTo(opacity, seconds);
    }

    public Tween Hide(float seconds = FadeTime) => this.FadeTo(0, seconds);
}
