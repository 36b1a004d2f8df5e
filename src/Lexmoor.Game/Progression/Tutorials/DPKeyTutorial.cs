/*
 * Lifts the key bar over the dimming and, a second later, marks it with a bobbing hand.
 */
namespace Lexmoor.Game;

/// <summary>Points at the key bar, on the first daily puzzle.</summary>
public sealed class DPKeyTutorial : FeaturePointer
{
    const float HandDelay = 1;
    const float HandFar = -150;
    const float HandNear = -30;
    const float BobTime = 0.5f;

    public DPKeyTutorial() : base(Pictures.ChestClosed, Texts.TutorialKeys) => (instance, banner.Y) = (this, 60);

    public static DPKeyTutorial instance { get; private set; } = null!;

    public void Show()
    {
        Present(seconds: 0.5f);
        // Must follow Present, which lowers whatever was lifted before.
        Lift(Board.instance.keyProgress);
        // Hide stops delayed calls, so closing within the second keeps the hand from appearing.
        After(HandDelay, ShowHand);
    }

    public override void GotIt()
    {
        // Written on confirmation, not on showing.
        Prefs.SetInt(PrefKeys.DailyPuzzleKeyTutorial, 1);
        base.GotIt();
    }

    void ShowHand()
    {
        var handKey = new TutorialHand { Y = HandFar };
        Mark(Board.instance.keyProgress, handKey);
        handKey.MoveYTo(HandNear, BobTime, Ease.InOutSine).BackAndForth();
    }
}
