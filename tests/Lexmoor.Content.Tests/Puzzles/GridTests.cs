/*
 * Checks the grid of every shipped puzzle, language by language, from the cells its words cover.
 * The tests look at the extent, the letters at crossings, stray runs of neighbouring cells,
 * connectedness and the choice of words. Runs works out from the bare cells which words a reader
 * would see.
 */
namespace Lexmoor.Content.Tests;

/// <summary>Every grid is a sound crossword.</summary>
public class GridTests
{
    [Theory, EveryLanguage]
    public void A_grid_fits_the_board_and_states_its_exact_extent(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle =>
        {
            var cells = puzzle.Grid.SelectMany(word => word.Cells).ToList();
            Assert.Equal((0, 0), (cells.Min(cell => cell.Column), cells.Min(cell => cell.Row)));
            // Cells count from 0, so a last column of 6 means a width of 7.
            Assert.Equal((cells.Max(cell => cell.Column) + 1, cells.Max(cell => cell.Row) + 1), puzzle.Size);
            Assert.True(puzzle.Size is { Columns: <= 10, Rows: <= 8 });
        });

    [Theory, EveryLanguage]
    public void Crossing_words_agree_on_their_letter(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle =>
        {
            var letters = puzzle.Grid.SelectMany(word => word.Letters).Distinct();
            // Equal pairs of cell and letter were merged above, so a cell is still there twice
            // only if two words put different letters in it.
            Assert.Distinct(letters.Select(entry => entry.Cell));
        });

    [Theory, EveryLanguage]
    public void Every_run_of_cells_is_exactly_one_of_the_words(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle =>
        {
            var cells = puzzle.Grid.SelectMany(word => word.Cells).ToHashSet();
            var runs = Runs(cells, "across", 1, 0).Concat(Runs(cells, "down", 0, 1));
            // Both sides are sorted, as only the content matters. Words laid side by side by
            // accident form a run that no word accounts for, and a word listed twice has one run
            // too few.
            Assert.Equal(runs.Order(), puzzle.Grid.Select(word => (word.Column, word.Row, word.Text.Length, word.Type)).Order());
        });

    [Theory, EveryLanguage]
    public void A_grid_is_all_of_one_piece(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle =>
        {
            var reached = puzzle.Grid[0].Cells.ToHashSet();
            var apart = puzzle.Grid.ToList();
            // Spreads from the first word, which overlaps itself and so is the first to go. Each
            // round takes out one word that touches the reached cells, and whatever remains is cut
            // off from them.
            while (apart.Find(word => reached.Overlaps(word.Cells)) is { } joined)
            {
                reached.UnionWith(joined.Cells);
                apart.Remove(joined);
            }
            Assert.Empty(apart);
        });

    [Theory, EveryLanguage]
    public void A_grid_holds_only_everyday_words(string language)
    {
        var shipped = Shipped.In(language);
        Assert.Empty(shipped.Puzzles.SelectMany(puzzle => puzzle.GridWords).Except(shipped.Everyday));
    }

    /// <summary>
    /// Adds the ending to each word and looks for the result in the same grid: with "S", CAT and
    /// CATS may not meet.
    /// </summary>
    [Theory]
    [InlineData("English", "S")]
    [InlineData("Turkish", "LAR")]
    [InlineData("Turkish", "LER")]
    [InlineData("Portuguese", "S")]
    [InlineData("Spanish", "S")]
    [InlineData("Spanish", "ES")]
    [InlineData("Russian", "Ы")]
    [InlineData("Arabic", "ات")]
    public void No_word_shares_a_grid_with_its_plural(string language, string ending) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle =>
            Assert.Empty(puzzle.GridWords.Intersect(puzzle.GridWords.Select(word => word + ending))));

    /// <summary>
    /// A run starts at a cell with none before it in the given direction. Cells (0,0), (1,0) and
    /// (2,0) give one across run of length 3; downwards each has length 1, which is no word and is
    /// skipped.
    /// </summary>
    static IEnumerable<(int, int, int, string)> Runs(HashSet<(int Column, int Row)> cells, string type, int right, int down)
    {
        foreach (var (column, row) in cells.Where(cell => !cells.Contains((cell.Column - right, cell.Row - down))))
        {
            var length = 1;
            while (cells.Contains((column + length * right, row + length * down)))
                length++;
            if (length > 1)
                yield return (column, row, length, type);
        }
    }
}
