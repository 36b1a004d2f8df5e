namespace Lexmoor.Content;

/// <summary>A crossword being built, which knows where another word may go.</summary>
sealed class DraftGrid
{
    // The first word starts in the middle, so the grid can grow to its full size in any direction.
    const int Middle = Crossword.MostColumns + 1;
    const int Side = 2 * Middle + 1;
    const char Empty = '\0';

    readonly char[] cells = new char[Side * Side];
    readonly List<Placement> placements = [];

    public DraftGrid(Word first, bool across)
    {
        var placement = new Placement(first, Middle, Middle, across);
        Extent = Extent.Of(placement);
        Add(placement);
    }

    public Extent Extent { get; private set; }

    public int WordCount => placements.Count;

    public void Add(Placement placement)
    {
        var (start, step) = CellsOf(placement);
        for (var i = 0; i < placement.Word.Length; i++)
            cells[start + i * step] = placement.Word.Text[i];
        placements.Add(placement);
        Extent = Extent.With(placement);
    }

    /// <summary>Every lawful place for a word, with the number of words that it crosses there.</summary>
    public IEnumerable<(Placement Placement, int Crossings)> PlacesFor(Word word)
    {
        foreach (var other in placements)
        {
            for (var theirs = 0; theirs < other.Word.Length; theirs++)
            {
                var letter = other.Word.Text[theirs];
                for (var ours = word.Text.IndexOf(letter); ours >= 0; ours = word.Text.IndexOf(letter, ours + 1))
                {
                    var placement = other.Across
                        ? new Placement(word, other.Column + theirs, other.Row - ours, Across: false)
                        : new Placement(word, other.Column - ours, other.Row + theirs, Across: true);
                    if (Extent.With(placement).FitsTheBoard && Fits(placement, out var crossings))
                        yield return (placement, crossings);
                }
            }
        }
    }

    public Crossword Finish() =>
        new([.. placements.Select(word => word with { Column = word.Column - Extent.Left, Row = word.Row - Extent.Top })]);

    bool Fits(Placement placement, out int crossings)
    {
        crossings = 0;
        var text = placement.Word.Text;
        var (start, step) = CellsOf(placement);
        if (cells[start - step] != Empty || cells[start + text.Length * step] != Empty)
            return false;

        var sideways = placement.Across ? Side : 1;
        for (int i = 0, cell = start; i < text.Length; i++, cell += step)
        {
            // Two filled cells in a row belong to a word that already runs this way.
            if (cells[cell] == text[i] && cells[cell + step] == Empty)
                crossings++;
            else if (cells[cell] != Empty || cells[cell - sideways] != Empty || cells[cell + sideways] != Empty)
                return false;
        }
        return true;
    }

    static (int Start, int Step) CellsOf(Placement word) => (word.Row * Side + word.Column, word.Across ? 1 : Side);
}
