namespace Lexmoor.Game;

/// <summary>A word and its place in the grid. Rows count downwards.</summary>
/// <param name="Word">In the order of typing.</param>
/// <param name="Directions">"across" runs along a row; anything else runs down a column.</param>
/// <param name="Col">The column of its first letter.</param>
/// <param name="Row">The row of its first letter.</param>
public sealed record CrossedWord(string Word, string Directions, int Col, int Row)
{
    public enum Direction { Horizontal, Vertical }

    public Direction WordDirection => Directions == "across" ? Direction.Horizontal : Direction.Vertical;

    public int Size => Word.Length;

    public Tile TileOf(int letter) => WordDirection == Direction.Horizontal ? new(Col + letter, Row) : new(Col, Row + letter);
}

/// <summary>A column and a row of the grid.</summary>
public readonly record struct Tile(int X, int Y);
