/*
 * Plays the ways of winning coins up to the moment when they are won but not yet in the balance,
 * then quits. Each test starts a GameDriver with 70 coins, presses its way to a prize and hands
 * over to AssertPaidOnlyByRestart. That helper must run before the prize is paid, since it first
 * expects the opening balance.
 */
namespace Lexmoor.Game.Tests;

public class OwedCoinTests
{
    const int Opening = 70;

    [Theory]
    [InlineData(1250, "Store", "crossword_product2")]
    [InlineData(100, "Video", "Watch")]
    [InlineData(40, "DailySpin", "Spin")]
    [InlineData(7, "Play", "Gift", "Watch")]
    public void Coins_that_are_on_their_way_when_the_game_ends_are_paid_once_at_the_next_start(int won, params string[] presses)
    {
        // Ten equal rows of 7 make the prize 7 whichever row is drawn.
        var gifts = string.Join(',', Enumerable.Repeat("""{"r":7,"p":10}""", 10));
        using var game = GameDriver.Start(progress: 23, coins: Opening, prepare: game =>
        {
            game.Settings["remoteValues:spinWheelPer"] = "coin-40-100";
            game.Settings["remoteValues:videoRewards"] = $$"""{"rewardsVariable":[{{gifts}}]}""";
        });
        foreach (var control in presses)
            game.Tap(control);
        if (AdsManager.instance.CoversScreen)
            game.WatchVideo();

        AssertPaidOnlyByRestart(game, won);
    }

    [Fact]
    public void The_bundles_coins_survive_quitting_during_their_flight()
    {
        using var game = GameDriver.Start(progress: 40, coins: Opening, prefs: prefs => prefs.DeleteKey("last_bundle_progress"));
        game.Tap("Play");
        game.Tap("BuyBundle");

        AssertPaidOnlyByRestart(game, won: 1000);
    }

    [Fact]
    public void A_leaderboard_gift_that_was_announced_survives_quitting_before_it_is_claimed()
    {
        using var game = GameDriver.Start(progress: 23, coins: Opening);
        RewardedPopUp.instance.Run(RewardedPopUp.instance.CallPopUp("daily", "300", "2"));
        game.WaitUntil(() => game.CanPress("Collect"));

        AssertPaidOnlyByRestart(game, won: 300);
    }

    static void AssertPaidOnlyByRestart(GameDriver game, int won)
    {
        Assert.Equal(Opening, User.coins);
        game.Restart();
        // The second restart would show a debt that is still stored after it was paid: 70 + 40
        // must stay 110, not become 150.
        game.Restart();
        Assert.Equal(Opening + won, User.coins);
    }
}
