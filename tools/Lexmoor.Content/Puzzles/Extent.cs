namespace Lexmoor.Content;

/// <summary>The smallest rectangle of cells around some words.</summary>
readonly record struct Extent(int Left, int Top, int Right, int Bottom)
{
    public int Columns => Right - Left + 1;

    public int Rows => Bottom - Top + 1;

    public bool FitsTheBoard => Columns <= Crossword.MostColumns && Rows <= Crossword.MostRows;

    /// <summary>The area, plus the square of the side that decides how small the cells are drawn.</summary>
    public int Sprawl
    {
        get
        {
            var side = Math.Max(Columns, Rows + 1);
            return Columns * Rows + side * side;
        }
    }

    public static Extent Of(Placement word) => new(word.Column, word.Row, word.LastColumn, word.LastRow);

    public Extent With(Placement word) => new(
        Math.Min(Left, word.Column), Math.Min(Top, word.Row), Math.Max(Right, word.LastColumn), Math.Max(Bottom, word.LastRow));
}
