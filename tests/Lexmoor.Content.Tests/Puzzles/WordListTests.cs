/*
 * Checks the word lists, the meanings and their agreement with the shipped puzzles. Lists and
 * puzzles come through Shipped, while the meanings, refused words and common words are read here
 * line by line. Most comparisons are set differences or intersections that must be empty, so a
 * failure shows the offending words.
 */
using System.Text.RegularExpressions;

namespace Lexmoor.Content.Tests;

/// <summary>The word lists and the meanings.</summary>
public class WordListTests
{
    /// <summary>
    /// The second value goes inside a regex character class, so it is made of ranges and single
    /// letters. The Turkish one leaves out Q, W and X.
    /// </summary>
    [Theory]
    [InlineData("English", "A-Z")]
    [InlineData("Turkish", "A-PR-VYZÇĞİÖŞÜ")]
    [InlineData("Portuguese", "A-Z")]
    [InlineData("Spanish", "A-ZÑ")]
    [InlineData("Russian", "А-Я")]
    [InlineData("Arabic", @"\u0621\u0624\u0626-\u063A\u0641-\u064A")]
    public void A_word_is_three_to_seven_letters_of_its_alphabet(string language, string alphabet)
    {
        var spelling = new Regex($"^[{alphabet}]{{3,7}}$");
        Assert.All(Shipped.In(language).Listed, word => Assert.Matches(spelling, word));
    }

    /// <summary>
    /// Covers both lists together, so a word that is both everyday and extra fails.
    /// </summary>
    [Theory, EveryLanguage]
    public void A_word_is_listed_once(string language) => Assert.Distinct(Shipped.In(language).Listed);

    [Theory]
    [InlineData("English")]
    [InlineData("Turkish")]
    [InlineData("Portuguese")]
    public void Every_grid_word_has_one_meaning(string language)
    {
        var lines = File.ReadAllLines(Shipped.PathOf($"resources/Meanings/{language}.tsv"));
        // A line is a word in capitals, one tab, and a meaning that ends in a full stop; a blank
        // line fails.
        Assert.All(lines, line => Assert.Matches(@"^\p{Lu}+\t[^\t]+\.$", line));

        var explained = lines.Select(line => line.Split('\t')[0]).ToList();
        Assert.Distinct(explained);
        var shipped = Shipped.In(language);
        // Everyday words need a meaning even if no puzzle uses them. Meanings for other words are
        // allowed.
        Assert.Empty(shipped.Puzzles.SelectMany(puzzle => puzzle.GridWords).Concat(shipped.Everyday).Except(explained));
    }

    /// <summary>The names, abbreviations and vulgar words that each language keeps in its refused list.</summary>
    [Theory, EveryLanguage]
    public void No_refused_word_is_listed_or_played(string language)
    {
        var refused = File.ReadAllLines(Shipped.PathOf($"tools/Lexmoor.Content/Words/{language}.refused.txt")).ToHashSet();
        var shipped = Shipped.In(language);
        // With an empty list, both checks below would pass without testing anything.
        Assert.NotEmpty(refused);
        Assert.Empty(shipped.Listed.Intersect(refused));
        Assert.Empty(shipped.Puzzles.SelectMany(puzzle => puzzle.Words).Intersect(refused));
    }

    /// <summary>The commonest words of each language, from a frequency list and kept apart from the game's lists.</summary>
    [Theory, EveryLanguage]
    public void The_commonest_words_are_accepted(string language)
    {
        var common = File.ReadAllLines(Shipped.PathOf($"tests/Lexmoor.Content.Tests/Words/{language}.common.txt"));
        // Guards the next check, which a short or empty list would pass too easily.
        Assert.True(common.Length > 1000, $"{language}.common.txt holds only {common.Length} words.");
        Assert.Empty(common.Except(Shipped.In(language).Listed));
    }
}
