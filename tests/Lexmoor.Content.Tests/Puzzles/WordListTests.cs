using System.Text.RegularExpressions;

namespace Lexmoor.Content.Tests;

/// <summary>The word lists and the meanings.</summary>
public class WordListTests
{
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

    [Theory, EveryLanguage]
    public void A_word_is_listed_once(string language) => Assert.Distinct(Shipped.In(language).Listed);

    [Theory]
    [InlineData("English")]
    [InlineData("Turkish")]
    [InlineData("Portuguese")]
    public void Every_grid_word_has_one_meaning(string language)
    {
        var lines = File.ReadAllLines(Shipped.PathOf($"resources/Meanings/{language}.tsv"));
        Assert.All(lines, line => Assert.Matches(@"^\p{Lu}+\t[^\t]+\.$", line));

        var explained = lines.Select(line => line.Split('\t')[0]).ToList();
        Assert.Distinct(explained);
        Assert.Empty(Shipped.In(language).Puzzles.SelectMany(puzzle => puzzle.GridWords).Except(explained));
    }
}
