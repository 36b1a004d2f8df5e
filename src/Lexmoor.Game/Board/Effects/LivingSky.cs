namespace Lexmoor.Game;

/// <summary>Clouds and birds over the landscape. They never rest, so they show only while something else moves too.</summary>
public sealed class LivingSky : Node
{
    const float FadeTime = 1;

    public LivingSky()
    {
        (instance, Active, Opacity) = (this, false, 0);
        Add(new CloudCircle(), new AnimationManager());
    }

    public static LivingSky instance { get; private set; } = null!;

    public void Show()
    {
        StopTweens();
        Active = true;
        this.FadeTo(1, FadeTime);
    }

    public void Hide() => this.FadeTo(0, FadeTime).Then(() => Active = false);
}
