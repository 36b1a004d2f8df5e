/*
 * Covers what surrounds the puzzles: the loading overlay, the coin animation, the formatting of
 * times and ranks, and links in texts. Most tests call the GameManager directly and then check the
 * outcome as a player would meet it, by pressing, tapping or listening.
 */
namespace Lexmoor.Game.Tests;

public class ShellTests
{
    static GameManager Manager => GameManager.instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_the_loading_screen_leaves_input_off_while_a_word_flies(bool wasShown)
    {
        using var game = GameDriver.StartOnBoard();
        game.Drag(game.PathOf(game.GridWords[0]));
        // With or without a matching show, hiding the screen must not switch on the input that the
        // flying word has switched off.
        if (wasShown)
            GameManager.instance.ShowLoadingScreen();
        GameManager.instance.HideLoadingScreen();
        // Escape serves as the probe: if input were on, it would bring up the message dialog.
        game.Press(Key.Escape);
        Assert.False(MessageDialog.instance.isShown);
    }

    [Fact]
    public void Three_coins_fly_and_the_reward_is_booked_once_at_the_end()
    {
        using var game = GameDriver.Start(progress: 5, coins: 100);

        Manager.CallCoinAnimation(Manager.CurrentStoreButton, 25, User.TransactionType.VIDEOREWARD);
        game.Wait(0.8f);
        // After 0.8 seconds the coins are still on their way, so the balance must not have moved.
        // Three coins make three sounds but a single booking of 25.
        Assert.Equal(100, User.coins);
        game.Wait(2);

        Assert.Equal(125, User.coins);
        Assert.Equal(3, game.Sounds.Count(sound => sound == "sfxCoin"));
        Assert.Empty(Manager.coinPos.Children);
    }

    /// <summary>
    /// The two waits lie on either side of the five-second limit.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5.1f, true)]
    public void The_loading_overlay_gives_way_to_a_tap_after_five_seconds(float waited, bool dismissed)
    {
        using var game = GameDriver.Start(progress: 5);
        Manager.ShowLoadingScreen();
        game.Wait(waited);

        game.TapAt(Vector2.Zero);

        Assert.Equal((dismissed, dismissed), (Manager.userInteractionEnabled, game.CanPress("Play")));
    }

    [Theory]
    [InlineData(Languages.English, "FINISHED|59s|01:00|59:59|01 h 00 m 00 s |23 h 59 m 59 s |01 d 01 h ")]
    [InlineData(Languages.Turkish, "BİTTİ|59 sn|01:00|59:59|01 s 00 d 00 s |23 s 59 d 59 s |01 g 01 s ")]
    public void A_countdown_shows_its_largest_units(string language, string texts)
    {
        using var game = GameDriver.Start(progress: 5, language);
        // The values sit on the borders between formats. 90061 is one day, one hour, one minute
        // and one second, of which only day and hour are shown; the trailing space belongs to the
        // text.
        int[] seconds = [0, 59, 60, 3599, 3600, 86399, 90061];

        Assert.Equal(texts.Split('|'), seconds.Select(Manager.ConvertEpochToString));
    }

    [Theory]
    [InlineData(Languages.English, "0 1st 2nd 3rd 4th 11th 13th 21st 112th")]
    [InlineData(Languages.Spanish, "0 1 2 3 4 11 13 21 112")]
    public void Only_English_has_ordinal_endings(string language, string texts)
    {
        using var game = GameDriver.Start(progress: 5, language);
        // 11, 13 and 112 take th in spite of their last digit, and 0 has no ending at all.
        int[] numbers = [0, 1, 2, 3, 4, 11, 13, 21, 112];

        Assert.Equal(texts.Split(' '), numbers.Select(Manager.AddOrdinal));
    }

    [Theory]
    [InlineData("https://example.org/rules", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    public void A_tapped_link_opens_only_a_web_or_mail_address(string address, bool opened)
    {
        using var game = GameDriver.Start(progress: 5);
        var label = new Caption(Style.Title, $"<link=\"{address}\">Everything</link>") { Rich = true, Align = TextAlign.Center };
        Manager.popups.Add(new LinkOpener(label) { Size = new(600, 100) });

        game.Tap(nameof(LinkOpener));

        // A refused address must leave the list of opened links empty.
        Assert.Equal(opened ? [new Uri(address)] : [], game.Device.OpenedUrls);
    }
}
