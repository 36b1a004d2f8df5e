/*
 * Checks the coin screen, the daily login reward, the video gift and the leaderboard gift by
 * playing them through a GameDriver. Coins are read from the static User, so most tests start at 0
 * and compare the balance directly with what was won. The login tests begin with StartFirstLogin
 * and take the reward through Collect, which returns the rise in the balance. Restarts show
 * whether a reward is kept, lost or paid twice. The tests of GiftPrizes compare the drawing of a
 * row with the table that the player is shown.
 */
using static Lexmoor.Game.User;

namespace Lexmoor.Game.Tests;

public class RewardTests
{
    [Fact]
    public void Every_opening_of_the_coin_screen_can_be_continued_and_books_its_coins_once()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        var manager = GameManager.instance;
        Continue(() => manager.ShowCoinAnimation(10, TransactionType.FB_INVITE, -1), balance: 10);
        Continue(() => manager.ShowCoinAnimation(20, TransactionType.PURCHASE, -1), balance: 30);
        // The balance stays at 30 because this opening only plays the flight of 500 coins and
        // books nothing.
        Continue(() => manager.ShowJustTheCoinAnimation(500), balance: 30);

        // Left open on purpose: the next opening comes on top of it, and both amounts must be
        // booked, 30 + 100 + 1 = 131.
        manager.ShowCoinAnimation(100, TransactionType.PURCHASE, -1);
        Continue(() => manager.ShowCoinAnimation(1, TransactionType.GIFT, -1), balance: 131);

        void Continue(Action open, int balance)
        {
            open();
            // The second tap of the pair must not book the amount again.
            game.DoubleTap("Continue");
            game.WaitUntil(() => !game.Shows(nameof(AnimatedCoin)), timeout: 2);
            Assert.Equal(balance, coins);
        }
    }

    [Fact]
    public void The_back_key_neither_collects_from_the_coin_screen_nor_asks_to_quit_under_it()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        GameManager.instance.ShowCoinAnimation(10, TransactionType.GIFT, -1);
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(2);
        // Both halves matter: the coins are still unbooked, and no quit question has opened
        // beneath the coin screen.
        Assert.Equal((0, false), (coins, MessageDialog.instance.isShown));

        game.Tap("Continue");
        game.Wait(2);
        Assert.Equal(10, coins);
    }

    [Fact]
    public void The_login_reward_grows_through_every_tile_shown_and_starts_again_after_a_gap()
    {
        using var game = StartFirstLogin(progress: 1, tutorialPlay: 1);
        List<int> rewards = [Collect(game)];
        // Days to move the clock before each restart. The 0 finds the reward already taken, eight
        // single days climb from 100 to 500, and the ninth wraps round to 50. The -1 sets the
        // clock back and earns nothing. The 3 then lands two days after the last collected reward,
        // which breaks the streak and gives 50.
        foreach (var days in (int[])[0, 1, 1, 1, 1, 1, 1, 1, 1, 1, -1, 3])
        {
            game.Calendar.Advance(TimeSpan.FromDays(days));
            game.Restart();
            rewards.Add(Collect(game));
        }
        Assert.Equal([50, 0, 100, 150, 200, 250, 300, 350, 400, 500, 50, 0, 50], rewards);
        Assert.Equal(rewards.Sum(), coins);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    public void The_login_reward_comes_to_every_player_but_only_on_the_main_screen(int progress, int tutorialPlay)
    {
        using var game = StartFirstLogin(progress, tutorialPlay);
        game.Wait(3);
        if (progress == 0)
        {
            Assert.False(DailyHintWindow.instance.IsOpen);
            // A new player has to get through the opening screens first. Each round presses
            // whichever way onward is available, with Escape as the last resort, and the limit of
            // six keeps a stuck screen from looping for ever.
            for (var step = 0; step < 6 && Header.instance.menuState != Header.MenuState.Main; step++)
            {
                if (game.CanPress("LetsPlay"))
                    game.Tap("LetsPlay");
                else if (game.CanPress("Confirm"))
                    game.Tap("Confirm");
                else
                    game.Press(Key.Escape);
                game.Wait(1);
                // Being open is fine once the main screen is reached, so only the combination of
                // an open window and another screen fails.
                Assert.False(DailyHintWindow.instance.IsOpen && Header.instance.menuState != Header.MenuState.Main);
            }
        }
        game.WaitUntil(() => DailyHintWindow.instance.IsOpen, timeout: 5);
        Assert.Equal(50, Collect(game));
    }

    [Fact]
    public void A_game_left_running_overnight_offers_the_next_days_reward_when_the_main_screen_comes_back()
    {
        using var game = StartFirstLogin(progress: 5, tutorialPlay: 1);
        game.WaitUntil(() => DailyHintWindow.instance.IsOpen, timeout: 5);
        Assert.Equal(50, Collect(game));
        // Passing midnight on the main screen does not open the window by itself. It takes a
        // change of screen, here to the puzzle and back, to offer the second day's 100.
        game.PauseFor((float)TimeSpan.FromDays(1).TotalSeconds);
        game.Wait(2);
        Assert.False(DailyHintWindow.instance.IsOpen);

        game.Tap("Play");
        game.WaitForWheel();
        game.Tap("Home");
        game.WaitUntil(() => DailyHintWindow.instance.IsOpen, timeout: 5);
        Assert.Equal(100, Collect(game));
    }

    /// <summary>
    /// Seconds between tapping Collect and quitting, where -1 means quitting without collecting.
    /// The other values quit at once, partway through and later on.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void A_login_reward_that_was_not_collected_waits_and_one_that_was_is_paid_once(float quitAfterCollecting)
    {
        using var game = StartFirstLogin(progress: 5, tutorialPlay: 1);
        game.WaitUntil(() => DailyHintWindow.instance.IsOpen, timeout: 5);
        if (quitAfterCollecting >= 0)
        {
            game.Tap("Collect");
            game.Wait(quitAfterCollecting);
        }
        game.Restart();
        game.Wait(2);
        var collected = Collect(game);
        game.Restart();
        game.Wait(2);
        Assert.False(DailyHintWindow.instance.IsOpen);
        // The balance is 50 either way; what differs is when it was paid. Uncollected, the reward
        // is still on offer after the restart and Collect returns 50. Collected, it is already in
        // the balance when Collect starts to measure, so that returns 0.
        Assert.Equal((50, quitAfterCollecting < 0 ? 50 : 0), (coins, collected));
    }

    [Fact]
    public void A_login_reward_left_until_a_later_day_keeps_its_day_and_the_streak_goes_on_from_there()
    {
        using var game = StartFirstLogin(progress: 5, tutorialPlay: 1);
        List<int> rewards = [];
        // The reward of the first start is left lying and a day passes before the first Collect.
        // It still yields 50 rather than 100, and the following days go on with 100 and 150.
        foreach (var days in (int[])[1, 1, 1])
        {
            game.Calendar.Advance(TimeSpan.FromDays(days));
            game.Restart();
            rewards.Add(Collect(game));
        }
        Assert.Equal([50, 100, 150], rewards);
    }

    /// <summary>
    /// Takes the login reward if its window is open and returns how much the balance grew, so a
    /// closed window gives 0. On the way it checks that as many tiles are ticked as the current
    /// day's number, that a double tap is harmless to the window's closing, and that the giving has
    /// ended before the caller restarts or moves the clock.
    /// </summary>
    static int Collect(GameDriver game)
    {
        var before = coins;
        if (DailyHintWindow.instance.IsOpen)
        {
            game.WaitUntil(() => game.CanPress("Collect"), timeout: 2);
            Assert.Equal(DailyHintWindow.instance.currentDay, game.Shown<DayTile>().Count(tile => tile.IsTicked));
            game.DoubleTap("Collect");
            game.WaitUntil(() => !DailyHintWindow.instance.IsOpen, timeout: 3);
            Assert.False(GameManager.instance.dailyRewardIsBeingGiven);
        }
        return coins - before;
    }

    /// <summary>
    /// A row begins exactly at its lower bound: 0.0999 still gives 25 while 0.1 gives 30. The
    /// largest draw, 1, must land on the last row instead of running past the table.
    /// </summary>
    [Theory]
    [InlineData(0f, 25)]
    [InlineData(0.0999f, 25)]
    [InlineData(0.1f, 30)]
    [InlineData(0.45f, 45)]
    [InlineData(0.6f, 60)]
    [InlineData(0.9f, 90)]
    [InlineData(0.95f, 105)]
    [InlineData(1f, 130)]
    public void The_gift_is_drawn_by_the_chances_of_its_rows(float draw, int prize)
    {
        var prizes = GiftPrizes.From("");
        Assert.Equal(prize, prizes[GiftPrizes.RowFor(draw, prizes)].r);
    }

    /// <summary>
    /// The longer table has eleven rows whose p values add up to 20, six of them 0, so neither a
    /// round total nor a chance in each row can be taken for granted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"rewardsVariable":[{"r":1,"p":0},{"r":2,"p":2},{"r":3,"p":3},{"r":4,"p":0},{"r":5,"p":5},""" +
        """{"r":6,"p":0},{"r":7,"p":0},{"r":8,"p":0},{"r":9,"p":0},{"r":10,"p":6},{"r":11,"p":4}]}""")]
    public void The_gift_shows_the_chances_that_it_draws_by(string table)
    {
        using var game = GameDriver.Start(progress: 23, prepare: game => game.Settings["remoteValues:videoRewards"] = table);
        game.Tap("Play");
        game.Tap("Gift");
        game.Tap("Info");
        game.Wait(1);
        var prizes = GiftPrizes.From(table);
        // The chances are one text with a line per row, and each line loses its percent sign
        // before it is parsed.
        var shown = game.ShownTexts.Single(text => text.EndsWith('%')).Split('\n').Select(line => int.Parse(line[..^1]));

        const int Draws = 100_000;
        var wins = new int[prizes.Count];
        // Sweeps the range from 0 to 1 in even steps instead of drawing at random, so the share of
        // wins is each row's true chance and the result repeats. Both ends are included, which
        // makes 100,001 draws; the rounding to whole percents absorbs the extra one.
        for (var draw = 0; draw <= Draws; draw++)
            wins[GiftPrizes.RowFor(draw / (float)Draws, prizes)]++;
        Assert.Equal(wins.Select(won => (int)Math.Round(won * 100.0 / Draws)), shown);
    }

    /// <summary>
    /// Too few rows, no rows and text that is not JSON must each lead to the same prizes as the
    /// fallback table.
    /// </summary>
    [Theory]
    [InlineData("""{"rewardsVariable":[{"r":25,"p":10},{"r":30,"p":16}]}""")]
    [InlineData("{}")]
    [InlineData("lots")]
    public void A_remote_gift_table_that_cannot_be_drawn_from_is_ignored(string table) =>
        Assert.Equal(GiftPrizes.From(""), GiftPrizes.From(table));

    [Theory]
    [InlineData(Languages.Portuguese, "Você ganhou 7 moedas!")]
    [InlineData(Languages.Spanish, "¡Ganaste 7 monedas!")]
    [InlineData(Languages.Arabic, "ربحت ٧ من العملات")]
    public void The_video_gift_pays_once_from_the_remote_table_and_says_so(string language, string announcement)
    {
        // With the same 7 in all ten rows, the announcement can be written out in full for each
        // language. The Arabic one expects the digit in Arabic script.
        var rows = string.Join(',', Enumerable.Repeat("""{"r":7,"p":10}""", 10));
        using var game = GameDriver.Start(progress: 23, language, coins: 0, prepare: game =>
            game.Settings["remoteValues:videoRewards"] = $$"""{"rewardsVariable":[{{rows}}]}""");
        game.Tap("Play");
        game.Tap("Gift");
        game.DoubleTap("Watch");
        game.WatchVideo();
        Assert.True(game.ShowsText(announcement));
        game.Wait(5);
        // Restarting after the flight has ended catches a gift that was booked and is still
        // recorded as owed.
        game.Restart();
        Assert.Equal(7, coins);
    }

    [Fact]
    public void The_gifts_table_closes_before_the_gift_and_the_back_key_leaves_both()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Play");
        game.Tap("Gift");
        game.Tap("Info");
        game.Press(Key.Escape);
        game.Wait(1);
        // Escape has left the table of chances open, and it still covers the Watch button. Only
        // Close uncovers the gift.
        Assert.False(game.CanPress("Watch"));
        game.Tap("Close");
        game.Wait(1);
        Assert.True(game.CanPress("Watch"));
        game.Press(Key.Escape);
        Assert.True(RewardedGiftPopUp.instance.IsOpen);
    }

    [Fact]
    public void A_leaderboard_gift_is_claimed_once_and_one_that_is_no_number_is_ignored()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        var popUp = RewardedPopUp.instance;
        // An amount that cannot be parsed must neither open a pop-up nor stop the valid gift that
        // follows from being shown and claimed.
        popUp.Run(popUp.CallPopUp("daily", "many", "1"));
        popUp.Run(popUp.CallPopUp("daily", "300", "2"));
        game.DoubleTap("Collect");
        Assert.True(game.ShowsText(Texts.LRank.With(2)));
        game.Wait(5);
        Assert.Equal(300, coins);
        Assert.False(popUp.IsOpen);
        Assert.Null(LeaderBoardScene.instance.activePanel);
    }

    /// <summary>
    /// Starts with no coins and no stored login date, so the first reward of 50 is due. Tests that
    /// vary the tutorial pass its preference through here.
    /// </summary>
    static GameDriver StartFirstLogin(int progress, int tutorialPlay) => GameDriver.Start(progress, coins: 0, prefs: prefs =>
    {
        prefs.SetInt("TutorialPlay", tutorialPlay);
        prefs.DeleteKey("USER_DAILY_LOGIN_DATE");
    });
}
