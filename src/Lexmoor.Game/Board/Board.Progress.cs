namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>For each cell, how often a hint revealed it.</summary>
    public SavedEntry<int> SavedHints { get; private set; } = null!;

    /// <summary>For each extra word, whether it is found.</summary>
    public SavedEntry<bool> SavedExtraWords { get; private set; } = null!;

    /// <summary>For each extra word, how many of its letters hints have revealed.</summary>
    public SavedEntry<int> SavedExtraWordHints { get; private set; } = null!;

    /// <summary>Stores that a cell is found, if this is the puzzle whose progress is kept.</summary>
    public void StoreFoundCell(BlankLetter cell)
    {
        // TODO(#4)
    }

    /// <summary>Stores which cells show their letter, a second from now.</summary>
    public IEnumerable<Wait> SaveLastLetters() => []; // TODO(#4)
}
