/*
 * Checks the coin ledger: what a booking does to the balance, the totals, the analytics events and
 * the queue of pending transactions, and how login states from the server change stored progress.
 * Each test starts a game with known coins or progress, calls User, and reads the outcome from
 * static state or from the driver's fake network. Restarts show what was really stored.
 */
using static Lexmoor.Game.User.TransactionType;

namespace Lexmoor.Game.Tests;

public class LedgerTests
{
    /// <summary>
    /// Looked up afresh on each use, so it follows a GameManager replaced by a restart.
    /// </summary>
    static List<string> Queue => GameManager.instance.saveData.transactionData;

    /// <summary>
    /// A balance may drop below zero, an amount of 0 is reported as a gain, and a sum past the int
    /// range stops at int.MaxValue while the event still reports the full 25.
    /// </summary>
    [Theory]
    [InlineData(40, -100, -60, "resource Sink coinSunk 100 GIFT decrease")]
    [InlineData(40, 0, 40, "resource Source coinGet 0 GIFT increase")]
    [InlineData(int.MaxValue - 1, 25, int.MaxValue, "resource Source coinGet 25 GIFT increase")]
    public void A_booking_is_never_refused_and_outlasts_a_restart(int before, int amount, int after, string reported)
    {
        using var game = GameDriver.Start(progress: 5, coins: before);

        User.AddTransactionData(GIFT, User.Coin, amount);

        Assert.Contains(reported, game.AnalyticsEvents);
        Assert.Empty(Queue);
        game.Restart();
        Assert.Equal(after, User.coins);
    }

    [Fact]
    public void The_analytics_server_hears_only_of_bookings_made_online()
    {
        using var game = GameDriver.Start(progress: 23, coins: 500);
        User.AddTransactionData(LETTER, User.Coin, -100);
        User.AddTransactionData(LEVEL, User.Coin, 30);
        game.Device.IsReachable = false;
        game.Wait(5);
        User.AddTransactionData(LETTER, User.Coin, -100);

        var sent = game.Network.SentTo("classes/transaction");
        // Coins count all three bookings: 500 - 100 + 30 - 100 = 330. The payment total stays at
        // 100, because the offline booking adds nothing to the totals.
        Assert.Equal((330, 30, 100), (User.coins, User.totalCoinEarn, User.totalCoinPayment));
        Assert.Equal(2, sent.Count);
        // Just the end of the body is compared. The resource of 400 is the balance after the
        // booking, and the line breaks in the literal are there for layout and are removed.
        Assert.EndsWith(
            """
            "amount":100,"level":3,"puzzle":4,"resource":400,"duration":0,"amount_type":"deduct","reason":"letter",
            "totalEarn":0,"totalPayment":100,"appVersion":"android 1.0.0"}
            """.ReplaceLineEndings(""),
            sent[0].Body);
    }

    /// <summary>
    /// Giving an id is what puts the booking in the queue; the same kind of gift without one leaves
    /// it empty. The resource of 505 already includes the 5 coins.
    /// </summary>
    [Fact]
    public void A_granted_transaction_is_queued_with_its_id_first()
    {
        using var game = GameDriver.Start(progress: 23, coins: 500);
        game.Calendar.UtcNow = new DateTimeOffset(2026, 1, 2, 3, 4, 5, TimeSpan.Zero);

        User.AddTransactionData(GIFT, User.Coin, 5, id: 77);

        Assert.Equal(
            """
            {"id":77,"reason":"gift","name":"coin","amount":5,"timestamp":"2026-01-02T03:04:05.0000000Z",
            "level":3,"puzzle":4,"resource":505,"lang":"English"}
            """.ReplaceLineEndings(""),
            Assert.Single(Queue));
    }

    [Fact]
    public void A_daily_record_changes_no_balance_and_waits_for_credentials()
    {
        // The device goes offline before the game starts, so the record stays in the queue to be
        // counted.
        using var game = GameDriver.Start(progress: 5, coins: 500, prepare: game => game.Device.IsReachable = false);

        User.AddTransactionDataDaily(User.Coin, 50);

        Assert.Equal(500, User.coins);
        Assert.Single(Queue);
    }

    /// <summary>
    /// Progress is level × 10 + puzzle, so 3 and 4 give 34, and 900 is the highest accepted value.
    /// The puzzle must be a single digit: 12 is refused although the sum would be in range. A
    /// refused state leaves the preference at 0.
    /// </summary>
    [Theory]
    [InlineData("3", "4", 34)]
    [InlineData("three", "4", 0)]
    [InlineData("-3", "4", 0)]
    [InlineData("90", "0", 900)]
    [InlineData("90", "1", 0)]
    [InlineData("999999", "9", 0)]
    [InlineData("3", "12", 0)]
    public void The_server_overwrites_progress_only_with_whole_numbers_up_to_the_last_puzzle(string level, string puzzle, int progress)
    {
        using var game = GameDriver.Start(progress: 5);
        var state = new LoginState { lang = Languages.Turkish, level = level, puzzle = puzzle, overwrite = true };

        // The first copy lacks the overwrite flag and must be ignored, which is why an accepted
        // state leads to one request, not two.
        User.LoginStatesUpdate(new LoginStates { states = [state with { overwrite = false }, state] });

        Assert.Equal(progress, Prefs.GetInt("puzzleProgressTurkish"));
        Assert.Equal(progress > 0 ? 1 : 0, game.Network.SentTo("user_progress").Count);
    }

    [Fact]
    public void A_login_state_replaces_that_of_its_language_and_adds_no_other()
    {
        using var game = GameDriver.Start(progress: 5);
        User.LoginStatesUpdate(null);
        var english = new LoginState { lang = Languages.English, level = "1", puzzle = "2" };

        User.AddLoginState(english);
        // There is no Turkish entry to replace, so this one is dropped. The comparison after the
        // restart is by value, as the states have been loaded again.
        User.AddLoginState(english with { lang = Languages.Turkish });
        game.Restart();

        Assert.Equal([english], User.states!);
    }
}
