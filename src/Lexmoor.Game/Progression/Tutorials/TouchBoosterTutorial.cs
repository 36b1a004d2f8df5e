/*
 * Passes the touch button and its settings to Introduce, with the arrow on the left.
 */
namespace Lexmoor.Game;

/// <summary>Points at the touch booster.</summary>
public sealed class TouchBoosterTutorial : BoosterTutorial
{
    public TouchBoosterTutorial() : base(Pictures.Target, Texts.TutorialDart) => instance = this;

    public static TouchBoosterTutorial instance { get; private set; } = null!;

    /// <summary>
    /// Shows only when Progress equals Board.TouchUnlock and the key is unset.
    /// </summary>
    public void SetTouchTutorial() =>
        Introduce(Board.instance.boosterTouchButton, side: -1, Board.TouchUnlock, PrefKeys.TouchBoosterTutorial);
}
