/*
 * Checks the shipped daily puzzles of each language: the number of days, the size of the grids,
 * and the entries the player gets to read. The game reads as many entries as the grid has words,
 * so the later tests look at how many there are, which come first and what is left over.
 */
namespace Lexmoor.Content.Tests;

/// <summary>The daily puzzles, of whose "words" the game reads only one for each grid word.</summary>
public class DailyPuzzleTests
{
    [Theory, EveryLanguage]
    public void There_are_300_days_with_a_puzzle_and_a_reward_each(string language)
    {
        var days = Shipped.In(language).Days;
        Assert.Equal(300, days.Length);
        Assert.All(days, day => Assert.Single(day.Items("puzzles")));
        Assert.All(days, day => Assert.True(day.Number("reward_amount") > 0));
    }

    [Theory, EveryLanguage]
    public void A_daily_grid_is_worth_the_visit(string language) =>
        Assert.All(Shipped.In(language).DailyPuzzles, puzzle =>
            Assert.True(puzzle.Grid.Length >= (language == "Arabic" ? 4 : 5)));

    [Theory, EveryLanguage]
    public void There_is_an_entry_to_read_for_each_grid_word(string language) =>
        Assert.All(Shipped.In(language).DailyPuzzles, puzzle => Assert.True(puzzle.Entries.Length >= puzzle.Grid.Length));

    [Theory, EveryLanguage]
    public void The_extra_words_lead_and_the_commonest_are_first(string language)
    {
        var shipped = Shipped.In(language);
        // A word's place in the list is its rank, 0 being the commonest. An extra word that is not
        // listed fails the lookup, and so the test.
        var ranks = shipped.Listed.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        // TakeWhile stops at the first entry that is not extra, so an extra word further back is
        // missed and the two sequences differ.
        Assert.All(shipped.DailyPuzzles, puzzle => Assert.Equal(
            puzzle.Extras.OrderBy(word => ranks[word]),
            puzzle.Entries.TakeWhile(entry => entry.IsExtra).Select(entry => entry.Text)));
    }

    [Theory, EveryLanguage]
    public void No_everyday_word_is_among_those_left_unread(string language)
    {
        var shipped = Shipped.In(language);
        var unread = shipped.DailyPuzzles.SelectMany(puzzle => puzzle.Entries.Skip(puzzle.Grid.Length));
        Assert.Empty(unread.Where(entry => entry.IsExtra).Select(entry => entry.Text).Intersect(shipped.Everyday));
    }
}
