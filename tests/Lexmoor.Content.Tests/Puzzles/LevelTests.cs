/*
 * Checks the level puzzles of each language's committed files, which Shipped loads and caches, so
 * the tests share one read-only copy. Some tests look at the raw level entries, others at
 * LevelPuzzles, the same puzzles flattened in play order. The tests on wheel size, word rarity and
 * grid size slice that flat array, so their ranges are puzzle indexes and not level numbers.
 */
namespace Lexmoor.Content.Tests;

/// <summary>The levels start with the tutorial and climb from there.</summary>
public class LevelTests
{
    [Theory, EveryLanguage]
    public void There_are_ninety_numbered_levels_of_ten_puzzles(string language)
    {
        var levels = Shipped.In(language).Levels;
        // Order counts too: the numbers must run 1, 2, 3 up to 90 as the file lists them. With ten
        // puzzles each, that makes 900 level puzzles.
        Assert.Equal(Enumerable.Range(1, 90), levels.Select(level => level.Number("level")));
        Assert.All(levels, level => Assert.Equal(10, level.Items("puzzles").Length));
    }

    [Theory, EveryLanguage]
    public void A_level_awards_25_to_50_coins(string language) =>
        Assert.All(Shipped.In(language).Levels, level => Assert.InRange(level.Number("levelHint"), 25, 50));

    [Theory, EveryLanguage]
    public void Every_level_has_a_translated_name_of_its_own(string language)
    {
        var names = Shipped.ReadJson($"resources/Localizations/{language}.json").GetProperty("data");
        // Compares the translated texts rather than their keys, so two keys with the same
        // translation fail.
        Assert.Distinct(Shipped.In(language).Levels.Select(level => names.Text(level.Text("levelName"))));
    }

    [Theory]
    [InlineData("English", "MUG", "GUM")]
    [InlineData("Turkish", "KAŞ", "AŞK")]
    [InlineData("Portuguese", "PAI", "PIA")]
    [InlineData("Spanish", "IRA", "RIA")]
    [InlineData("Russian", "ЛАЗ", "ЗАЛ")]
    public void The_first_puzzle_is_the_two_words_of_the_tutorial(string language, string first, string second)
    {
        var puzzle = Shipped.In(language).LevelPuzzles[0];
        Assert.Equal(first, puzzle.TheWord);
        Assert.Equal([first, second], puzzle.GridWords);
    }

    /// <summary>The extra-words window shows ten rows of five before it has to scroll far.</summary>
    [Theory, EveryLanguage]
    public void No_puzzle_has_more_extra_words_than_the_window_shows_well(string language) =>
        Assert.All(Shipped.In(language).Puzzles, puzzle => Assert.InRange(puzzle.Extras.Count(), 0, 50));

    [Theory, EveryLanguage]
    public void Wheels_grow_from_three_letters_to_seven(string language)
    {
        // The stages are index ranges whose end is excluded: 4..30 covers indexes 4 to 29, the
        // fifth to the thirtieth puzzle.
        var puzzles = Shipped.In(language).LevelPuzzles;
        (Range Stage, int Letters)[] climb = [(..4, 3), (4..30, 4), (30..200, 5), (200..550, 6), (550.., 7)];
        foreach (var (stage, letters) in climb)
        {
            var sizes = puzzles[stage].Select(puzzle => puzzle.TheWord.Length).ToList();
            // The longest word must have exactly the stage's length, so one longer wheel fails,
            // and so does a stage that never reaches it.
            Assert.Equal(letters, sizes.Max());
            // Arabic has too few long words to fill its later stages with them.
            if (language != "Arabic")
                Assert.InRange(sizes.Average(), letters - 0.5, letters);
        }
    }

    [Theory, EveryLanguage]
    public void The_commonest_words_come_first(string language)
    {
        var shipped = Shipped.In(language);
        // A word's rank is its index in the everyday list, so a lower average means words nearer
        // the top. A grid word missing from that list has no rank, and the lookup throws.
        var ranks = shipped.Everyday.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        double Rarity(Range part) =>
            shipped.LevelPuzzles[part].SelectMany(puzzle => puzzle.GridWords).Average(word => ranks[word]);

        Assert.True(Rarity(..50) < Rarity(^300..));
    }

    [Theory, EveryLanguage]
    public void The_last_300_puzzles_have_full_grids(string language)
    {
        // A bound on the average number of grid words, so single grids may hold fewer.
        var least = language switch { "Arabic" => 4, "Russian" => 5, _ => 6 };
        Assert.InRange(Shipped.In(language).LevelPuzzles[^300..].Average(puzzle => puzzle.Grid.Length), least, double.MaxValue);
    }
}
