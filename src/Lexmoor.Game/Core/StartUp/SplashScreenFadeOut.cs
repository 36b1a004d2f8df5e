namespace Lexmoor.Game;

/// <summary>Covers the main scene while it boots, and then fades away.</summary>
public sealed class SplashScreenFadeOut : SplashArt
{
    const float HoldTime = 1;
    const float fadeOutTime = 1.5f;

    public SplashScreenFadeOut()
    {
        Layer = Layers.Cover;
        loader.Attach(new ProgressContinue(progressBar));
    }

    public void HideSplash() => Active = false;

    protected override void OnStart()
    {
        TranslateScript.instance.LoadingText(this);
        Run(FadeOut());
    }

    IEnumerable<Wait> FadeOut()
    {
        // The main scene has been built by now, and nothing moves on the screen until the fade.
        yield return Wait.Seconds(HoldTime / 2);
        Device.ReleaseLoadingMemory();
        yield return Wait.Seconds(HoldTime / 2);
        BlocksInput = false;

        foreach (var part in Children)
            part.FadeTo(0, fadeOutTime);
        yield return Wait.Seconds(fadeOutTime);
        HideSplash();
    }
}
