namespace Lexmoor.Game;

/// <summary>The puzzle on the board.</summary>
/// <param name="puzzle">Its entry in the catalogue.</param>
/// <param name="plainOrder">The wheel shows the letters unshuffled.</param>
public sealed class PuzzleData(Puzzle puzzle, bool plainOrder = false)
{
    public string theWord => puzzle.TheWord;

    /// <summary>The wheel's letters, clockwise from the top.</summary>
    public string theShuffledWord => plainOrder ? theWord : puzzle.TheShuffledWord;

    public int sizeCol => puzzle.SizeCol;

    public int sizeRow => puzzle.SizeRow;

    public IReadOnlyList<string> words { get; } = puzzle.Words;

    public IReadOnlyList<string> extraWords => puzzle.ExtraWords;

    /// <summary>Where each of <see cref="words"/> lies.</summary>
    public IReadOnlyList<CrossedWord> placement => puzzle.Placement;
}
