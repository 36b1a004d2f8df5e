namespace Lexmoor.Game;

/// <summary>Points at the touch booster.</summary>
public sealed partial class TouchBoosterTutorial : Node
{
    public TouchBoosterTutorial() => instance = this;

    public static TouchBoosterTutorial instance { get; private set; } = null!;

    // TODO(#7): the tutorial.
    public void SetTouchTutorial() { }
}
