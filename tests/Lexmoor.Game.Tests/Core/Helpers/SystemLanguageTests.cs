/*
 * Checks how a language code and an optional country become the language name used by the game,
 * and that these names can in turn be looked up in EngineExtensions.Codes.
 */
namespace Lexmoor.Game.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// Case does not matter, the older code iw still means Hebrew, and Chinese without a country
    /// counts as simplified.
    /// </summary>
    [Theory]
    [InlineData("tr", "TR", Languages.Turkish)]
    [InlineData("PT", "BR", Languages.Portuguese)]
    [InlineData("ar", null, Languages.Arabic)]
    [InlineData("nb", "NO", "Norwegian")]
    [InlineData("hr", "HR", "SerboCroatian")]
    [InlineData("iw", "IL", "Hebrew")]
    [InlineData("zh", "TW", "ChineseTraditional")]
    [InlineData("zh", "CN", "ChineseSimplified")]
    [InlineData("zh", null, "ChineseSimplified")]
    [InlineData("az", "AZ", SystemLanguages.Unknown)]
    [InlineData("", null, SystemLanguages.Unnamed)]
    public void A_language_code_gets_the_name_that_the_game_knows_it_by(string language, string? country, string name) =>
        Assert.Equal(name, SystemLanguages.Name(language, country));

    [Fact]
    public void Every_name_but_the_two_kinds_of_Chinese_has_a_country_code()
    {
        string[] withoutCode = ["ChineseSimplified", "ChineseTraditional"];
        // Tries all 26 × 26 = 676 two-letter codes, so a newly supported language is covered
        // without editing the test.
        var codes = Enumerable.Range('a', 26).SelectMany(first => Enumerable.Range('a', 26).Select(second => $"{(char)first}{(char)second}"));
        var names = codes.Select(code => SystemLanguages.Name(code, null)).Distinct().Except(withoutCode);

        Assert.All(names, name => Assert.True(EngineExtensions.Codes.ContainsKey(name), $"{name} has no country code"));
    }
}
