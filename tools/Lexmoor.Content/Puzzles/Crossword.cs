namespace Lexmoor.Content;

/// <summary>A word at its place in a grid.</summary>
readonly record struct Placement(Word Word, int Column, int Row, bool Across)
{
    public int LastColumn => Across ? Column + Word.Length - 1 : Column;

    public int LastRow => Across ? Row : Row + Word.Length - 1;
}

/// <summary>A finished grid, counted from its top left cell.</summary>
sealed record Crossword(IReadOnlyList<Placement> Placements)
{
    /// <summary>The board has room for ten, but its cells get small beyond eight.</summary>
    public const int MostColumns = 8;

    public const int MostRows = 8;

    public int Columns => Placements.Max(placement => placement.LastColumn) + 1;

    public int Rows => Placements.Max(placement => placement.LastRow) + 1;

    public int WordCount => Placements.Count;
}
