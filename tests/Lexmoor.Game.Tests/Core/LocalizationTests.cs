/*
 * Checks how the game picks its language, where its texts come from and how labels follow them.
 * Texts are built in, can be overridden by files in the data folder, and can be updated from the
 * server when its version is newer. The tests plant preferences, files or network replies through
 * GameDriver, then read Localization, Texts or a label.
 */
using System.Text;

namespace Lexmoor.Game.Tests;

public class LocalizationTests
{
    /// <summary>
    /// A stored code counts only if it is a known language, so the path-like value is passed over
    /// for the system language. German is not supported and ends in English.
    /// </summary>
    [Theory]
    [InlineData(null, "Turkish", "Turkish")]
    [InlineData(null, "German", "English")]
    [InlineData("Russian", "Turkish", "Russian")]
    [InlineData("../preferences", "Spanish", "Spanish")]
    public void The_game_starts_in_the_stored_language_else_the_systems_else_English(
        string? stored, string system, string expected)
    {
        using var game = new GameDriver { Device = { SystemLanguage = system } };
        if (stored is not null)
            game.EditPreferences(prefs => prefs.SetString("languageCode", stored));

        game.Restart();

        Assert.Equal(expected, Localization.currentLanguageCode);
    }

    [Fact]
    public void A_bound_label_is_rewritten_only_when_its_key_or_format_changes()
    {
        using var game = GameDriver.Start(progress: 5);
        var label = GameManager.instance.playButton.Label;
        var binding = label.Attach(new LocalizationText { Key = "YES" });
        Assert.Equal("YES", label.Text);

        // Written straight to the label as a marker: it survives when the same key and format are
        // assigned again and vanishes on a real rewrite.
        label.Text = "written";
        (binding.Key, binding.Format) = ("YES", LocalizationText.FORMATS.DEFAULT);
        Assert.Equal("written", label.Text);

        binding.Format = LocalizationText.FORMATS.UPPERCASE_FIRST;
        Assert.Equal("YES", label.Text);
        binding.Key = "NO";
        Assert.Equal("NO", label.Text);
    }

    /// <summary>
    /// The number is written with a point, and a null argument leaves its placeholder standing. The
    /// other cases are an empty text, a wrong shape, JSON cut short, and language lists that are
    /// empty or hold null; each falls back to the built-in text.
    /// </summary>
    [Theory]
    [InlineData("English.json", """{"data":{"YES":"Aye, [0] and [1]"}}""", "Aye, 2.5 and [1]")]
    [InlineData("English.json", """{"data":{"YES":""}}""", "YES")]
    [InlineData("English.json", """{"data":[]}""", "YES")]
    [InlineData("English.json", "{\"data\":{\"YES\":\"Ay", "YES")]
    [InlineData("LocalizationConfig.json", """{"languages":[null]}""", "YES")]
    [InlineData("LocalizationConfig.json", """{"languages":[]}""", "YES")]
    public void A_file_in_the_data_folder_wins_unless_it_is_damaged(string name, string content, string expected)
    {
        using var game = GameDriver.Start(progress: 1, prepare: game => game.Disk.Write(name, Encoding.UTF8.GetBytes(content)));

        Assert.Equal(expected, Texts.Yes.With(2.5, null));
        Assert.Contains(Languages.English, Localization.Languages.Select(language => language.LanguageCode));
    }

    /// <summary>
    /// The local version is 1. Version 2 is downloaded once and kept, so the second run asks for
    /// nothing. An unreadable reply is not kept and is therefore fetched again, making 2 downloads.
    /// An equal version is not fetched at all.
    /// </summary>
    [Theory]
    [InlineData(2, """{"data":{"YES":"Aye"}}""", "Aye", 1)]
    [InlineData(2, "<html>", "YES", 2)]
    [InlineData(1, """{"data":{"YES":"Aye"}}""", "YES", 0)]
    public void Only_newer_texts_that_can_be_read_are_taken_from_the_server_and_kept(
        int version, string texts, string expected, int downloads)
    {
        const string Local = """
            {"baseServerURL":"https://texts.example/","getRuntimeConfigServerFunction":"config",
             "getRuntimeLanguageServerFunction":"texts/","languages":[{"code":"English","name":"English","version":1}]}
            """;
        using var game = GameDriver.Start(
            progress: 1, prepare: game => game.Disk.Write("LocalizationConfig.json", Encoding.UTF8.GetBytes(Local)));
        game.Network.Reply("example/config", $$"""{"languages":[{"code":"English","name":"English","version":{{version}}}]}""");
        game.Network.Reply("texts/English", texts);

        // The second pass runs after a restart, which shows whether the texts and their version
        // were stored.
        for (var run = 0; run < 2; run++)
        {
            GameManager.instance.Run(Localization.SyncWithServer());
            game.Wait(1);
            Assert.Equal(expected, Texts.Yes);
            game.Restart();
        }

        Assert.Equal(downloads, game.Network.SentTo("texts/English").Count);
    }

    [Fact]
    public void A_label_follows_a_change_of_language_at_once_or_when_it_is_next_shown()
    {
        using var game = GameDriver.Start(progress: 1);
        Caption shown = new(Style.Body, Texts.Yes), hidden = new(Style.Body, Texts.Yes) { Active = false };
        Stage.Root.Add(shown, hidden);

        Localization.LanguageCode = Languages.Russian;
        // The inactive label keeps its old text until it is activated, so code that reads a hidden
        // label may see the previous language.
        Assert.Equal(("ДА", "YES"), (shown.Text, hidden.Text));

        hidden.Active = true;
        Assert.Equal("ДА", hidden.Text);
        Assert.Throws<ArgumentException>(() => Localization.LanguageCode = "German");
    }

    [Fact]
    public void Arabic_loses_its_diacritics_and_changes_its_digits_but_not_its_tags()
    {
        // The 40 inside the tag keeps its digits. The later < opens no tag, so the 3 after it is
        // converted.
        const string Shaped = "<size=40>مرحبا ٢٥</size> < ٣";
        Assert.Equal(Shaped, ArabicText.Shape("<size=40>مَرْحَبًا 25</size> < 3"));
        // Shaping text that is already shaped must change nothing, so a repeated call does no
        // harm.
        Assert.Equal(Shaped, ArabicText.Shape(Shaped));
    }

    [Theory]
    [InlineData(Languages.Turkish, "İI")]
    [InlineData(Languages.English, "Iı")]
    public void Casing_follows_the_games_language(string language, string upper)
    {
        using var game = GameDriver.Start(progress: 1, language);
        Assert.Equal(upper, Localization.ToUpper("iı"));
    }
}
