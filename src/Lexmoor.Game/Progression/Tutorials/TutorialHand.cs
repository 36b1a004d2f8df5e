namespace Lexmoor.Game;

/// <summary>A pointing hand, whose position is that of its fingertip.</summary>
public sealed class TutorialHand : Image
{
    const float TapTime = 0.5f;
    const float TapTravel = 36;

    public TutorialHand() : base(Pictures.Hand) => (Size, Pivot) = (new(170), new(38 / 96f, 1 - 6 / 96f));

    /// <summary>Taps at where it is now, again and again.</summary>
    public void KeepTapping()
    {
        StopTweens();
        Y -= TapTravel;
        this.MoveYTo(Y + TapTravel, TapTime, Ease.InOutSine).BackAndForth();
    }
}
