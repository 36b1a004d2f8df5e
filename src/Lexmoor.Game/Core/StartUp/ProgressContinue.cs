namespace Lexmoor.Game;

/// <summary>Fills the rest of the start-up bar, and then shrinks the loader that it is attached to.</summary>
public sealed class ProgressContinue(ProgressBar progressBar) : Component
{
    const float FillTime = 0.1f;
    const float ShrinkTime = 0.2f;

    protected override void OnStart()
    {
        progressBar.FillAmount = SplashLoadPuzzle.instance.BarFill;
        progressBar.FillTo(1, FillTime).Then(Finish);
    }

    void Finish() => Node.ScaleTo(0, ShrinkTime);
}
