/*
 * Compares each language's text file with the English one and with the keys declared in Texts, so
 * a missing, extra, blank or wrongly filled text fails the test for that language.
 */
using System.Text.RegularExpressions;

namespace Lexmoor.Game.Tests;

public class LanguageFileTests
{
    public static TheoryData<string> AllLanguages => [.. Languages.All];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_language_has_every_text_with_the_same_placeholders(string language)
    {
        var english = TextsOf(Languages.English);
        var texts = TextsOf(language);
        // Reading with a null target works because the fields of Texts are static.
        var keysInCode = typeof(Texts).GetFields().Select(field => ((TextKey)field.GetValue(null)!).Key);

        Assert.Empty(keysInCode.Except(texts.Keys));
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(texts, text =>
        {
            Assert.NotEmpty(text.Value.Trim());
            Assert.Equal(Placeholders(english[text.Key]), Placeholders(text.Value));
        });
    }

    static Dictionary<string, string> TextsOf(string language) =>
        Localization.JsonToDictionary(
            File.ReadAllText(Path.Combine(Repository.ResourcesPath, "Localizations", language + ".json")));

    /// <summary>
    /// Sorted, since a translation may reorder its placeholders; repeats still count.
    /// </summary>
    static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\[\d\]").Select(match => match.Value).Order();
}
