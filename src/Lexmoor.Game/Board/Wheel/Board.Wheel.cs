namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>The wheel's letters, in the order in which they were first laid out.</summary>
    public List<Letter> letters { get; } = [];

    public void StartShufflingLetters()
    {
        // TODO(#4)
    }

    public void HideShuffleTutorial()
    {
        // TODO(#4)
    }
}
