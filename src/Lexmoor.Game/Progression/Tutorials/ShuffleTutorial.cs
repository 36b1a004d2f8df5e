namespace Lexmoor.Game;

/// <summary>Points at the shuffle and hint buttons.</summary>
public sealed partial class ShuffleTutorial : Node
{
    public ShuffleTutorial() => instance = this;

    public static ShuffleTutorial instance { get; private set; } = null!;

    // TODO(#7): the tutorial.
    public void Show() { }

    public void Hide() { }
}
