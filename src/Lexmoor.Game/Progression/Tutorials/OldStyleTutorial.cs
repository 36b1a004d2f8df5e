namespace Lexmoor.Game;

/// <summary>Asks for the first puzzle's two words.</summary>
public sealed partial class OldStyleTutorial : Node
{
    public OldStyleTutorial() => instance = this;

    public static OldStyleTutorial instance { get; private set; } = null!;

    // TODO(#7): the tutorial.
    /// <summary>The word check reports each swipe of the tutorial here, before it judges the word.</summary>
    public void WordSwiped(string word) { }

    /// <summary>A wheel letter was pressed during the tutorial.</summary>
    public void HideHand() { }
}
