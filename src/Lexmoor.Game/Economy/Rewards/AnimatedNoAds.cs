/*
 * Shows a confirmation for ShowTime seconds. Init opens the screen and runs StartAnimation, which
 * waits and then calls EndAnimation to close it and reset the shared state; the continue button
 * can hide the screen sooner.
 */
namespace Lexmoor.Game;

/// <summary>Confirms that the adverts are gone, and closes by itself.</summary>
public sealed class AnimatedNoAds : RewardScreen
{
    const float ShowTime = 3;

    public AnimatedNoAds() : base(Texts.AfterRateTitle, Pictures.NoAds)
    {
        instance = this;
        var infoText = new Caption(Style.Body, Texts.CoinPurchase) { Size = new(720, 200) };
        Lines.Add(infoText);
    }

    public static AnimatedNoAds instance { get; private set; } = null!;

    public void Init()
    {
        Show();
        Run(StartAnimation());
    }

    public override void OnContinueButtonClicked()
    {
        base.OnContinueButtonClicked();
        Active = false;
    }

    public void EndAnimation()
    {
        // A direct call can come while StartAnimation still waits, which would otherwise end the
        // screen a second time.
        StopSequences();
        Active = false;
        GameManager.instance.dailyRewardIsBeingGiven = false;
        Header.instance.hintsButton.Scale = 1;
    }

    IEnumerable<Wait> StartAnimation()
    {
        yield return Wait.Seconds(ShowTime);
        EndAnimation();
    }
}
