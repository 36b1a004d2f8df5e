/*
 * Checks the dictionary panel that explains words found on the board. Hold starts a game and hands
 * words straight to the panel, so they need not be in the puzzle; other tests swipe real grid
 * words. A word gets a page unless it is part of one already held, and its meanings arrive later,
 * so tests wait for the text or supply it through AddMeanings.
 */
using System.Text.Json;

namespace Lexmoor.Game.Tests;

public sealed class MeaningTests
{
    static Dictionary Panel => Dictionary.instance;

    [Fact]
    public void A_found_English_word_shows_its_meaning()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Play");
        Assert.False(game.Shows("Meanings"));
        game.Swipe(game.GridWords[0]);
        game.Tap("Meanings");
        game.WaitUntil(() => game.ShownTexts.Any(text => text.StartsWith("1. ", StringComparison.Ordinal)));
        Assert.Contains(game.GridWords[0], game.ShownTexts);
        // Only one word has been found, so there is no page to turn to.
        Assert.False(game.Shows("NextWord"));
        game.Tap("Close");
        game.WaitForWheel();
    }

    [Fact]
    public void The_panel_does_not_open_under_a_dart_that_was_taken_up_meanwhile()
    {
        using var game = GameDriver.StartOnBoard(progress: 130);
        game.Swipe(game.GridWords[0]);
        game.Tap("Meanings");
        // The dart is taken up right after the panel was asked for, and the wait gives a late
        // panel time to push it aside.
        game.TapAt(Board.instance.boosterTouchButton.WorldCenter);
        game.Wait(2);
        Assert.Same(TouchHintPanel.instance, MessageDialog.activePanel);
    }

    /// <summary>
    /// The order matters: "car" is dropped after "care", but a "car" held earlier keeps its page
    /// when "care" follows.
    /// </summary>
    [Theory]
    [InlineData("care car", "care")]
    [InlineData("car care car", "car care")]
    public void A_word_that_is_part_of_a_held_one_gets_no_page(string found, string held)
    {
        using var game = Hold(found.Split(' '));
        Assert.Equal(held, string.Join(' ', Panel.holdWord));
    }

    [Fact]
    public void A_word_without_meanings_does_not_shift_the_later_pages_and_tags_stay_plain()
    {
        using var game = Hold("qqq", "zzz");
        game.Tap("Meanings");
        game.WaitUntil(() => game.ShowsText("No meaning"));
        game.Tap("NextWord");
        game.Wait(1);
        // The meanings are added under the word itself, so they must land on the second page
        // although the first has none.
        Panel.AddMeanings("zzz", """["<b>sleep</b>", "a buzz"]""");
        Assert.Contains("ZZZ", game.ShownTexts);
        // Rich must be off, or the tags would be read as formatting instead of appearing as text.
        Assert.False(game.Shown<Label>().Single(label => label.Text == "1. <b>sleep</b>\n2. a buzz\n").Rich);

        game.Tap("PreviousWord");
        Assert.True(game.ShowsText("QQQ") && game.ShowsText("No meaning"));
        game.Tap("NextWord");
        game.Wait(1);
        Assert.True(game.ShowsText("a buzz"));
    }

    [Fact]
    public void The_button_stays_away_while_the_remote_switch_is_off()
    {
        using var game = GameDriver.Start(
            progress: 23, prepare: driver => driver.Settings["remoteValues:dictionaryButtonActive"] = "false");
        game.Tap("Play");

        game.Swipe(game.GridWords[0]);

        Assert.False(game.Shows("Meanings"));
    }

    [Fact]
    public void In_the_older_format_a_vulgar_meaning_is_marked_whatever_else_is_noted()
    {
        var store = new WordMeaningStore();
        foreach (var note in (string[])["mecaz", "kaba konuşmada"])
        {
            var json = $$"""{"ozelliklerListe": [{"tam_adi": "isim"}, {"tam_adi": "{{note}}"}]}""";
            store.Add(JsonSerializer.Deserialize<DictionaryExamples>(json)!);
        }
        // Each entry yields one name: the first keeps "isim" despite its second note, while the
        // vulgar note replaces "isim" in the second.
        Assert.Equal(["isim", "kaba konuşmada"], store.fullName);
    }

    static GameDriver Hold(params string[] words)
    {
        var game = GameDriver.Start(progress: 23);
        game.Tap("Play");
        game.WaitForWheel();
        foreach (var word in words)
            Panel.DictionaryAddWords(word);
        return game;
    }
}
