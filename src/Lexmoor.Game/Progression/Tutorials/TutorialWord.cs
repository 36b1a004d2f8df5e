namespace Lexmoor.Game;

/// <summary>Shows a newcomer how to swipe.</summary>
public sealed partial class TutorialWord : Node
{
    public TutorialWord() => instance = this;

    public static TutorialWord instance { get; private set; } = null!;

    // TODO(#7): the tutorial.
    public void Show() { }
}
