/*
 * Checks for both catalogues that wheel, grid and extra words agree. The expected words come from
 * Shipped.SpelledBy, which works from the word lists alone, and repeats are looked for within each
 * catalogue separately.
 */
namespace Lexmoor.Content.Tests;

/// <summary>Every wheel spells its puzzle, and its puzzle accepts all that it spells.</summary>
public class WheelTests
{
    [Theory, EveryLanguage]
    public void The_word_that_uses_the_whole_wheel_is_in_the_grid(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle => Assert.Contains(puzzle.TheWord, puzzle.GridWords));

    [Theory, EveryLanguage]
    public void The_wheel_shows_its_letters_in_an_order_that_is_no_word(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle =>
        {
            // Sorted letters must match, so the shuffled wheel keeps repeated letters as often as
            // the word has them.
            Assert.Equal(puzzle.TheWord.Order(), puzzle.Shuffled.Order());
            Assert.DoesNotContain(puzzle.Shuffled, puzzle.Words);
        });

    [Theory, EveryLanguage]
    public void A_puzzle_lists_just_the_words_that_its_wheel_spells_and_each_once(string language)
    {
        var shipped = Shipped.In(language);
        // Both sides are sorted but not made distinct, so a missing, surplus or repeated word
        // fails. Ordinal order keeps the comparison independent of culture.
        Assert.All(shipped.Puzzles, puzzle => Assert.Equal(
            shipped.SpelledBy(puzzle.TheWord).Order(StringComparer.Ordinal), puzzle.Words.Order(StringComparer.Ordinal)));
    }

    [Theory, EveryLanguage]
    public void No_wheel_occurs_twice_in_a_catalogue(string language) =>
        Assert.All(Shipped.In(language).Catalogues, puzzles =>
            Assert.Distinct(puzzles.Select(puzzle => Shipped.LettersOf(puzzle.TheWord))));

    /// <summary>
    /// Looking ahead is enough, since each pair is met from its earlier puzzle. A word at index 0
    /// may return at index 6, not at 5.
    /// </summary>
    [Theory, EveryLanguage]
    public void No_grid_word_occurs_twice_within_five_puzzles(string language) =>
        Assert.All(Shipped.In(language).Catalogues, puzzles => Assert.All(puzzles, (puzzle, index) =>
            Assert.Empty(puzzles.Skip(index + 1).Take(5).SelectMany(next => next.GridWords).Intersect(puzzle.GridWords))));
}
