/*
 * Follows a user through restarts, loss of the network and time spent away from the game. The
 * tests switch the simulated device's connection or pause the game, let game time pass, and then
 * read the static user data, the manager's flags and the requests that were sent.
 */
namespace Lexmoor.Game.Tests;

public class SessionTests
{
    static GameManager Manager => GameManager.instance;

    [Fact]
    public void A_later_start_is_the_same_user_and_does_not_register_again()
    {
        using var game = GameDriver.Start(progress: 5);
        var (id, secret) = (User.user_id, User.device_secret);

        game.Restart();

        // Without this, two starts that both failed to register would compare as equal.
        Assert.NotEqual(0, id);
        Assert.Equal((id, secret, false), (User.user_id, User.device_secret, User.isFirstLogin));
    }

    [Fact]
    public void The_online_flag_follows_the_network_whatever_a_pass_found()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Restart();
        User.RemoveTransactionData(User.TransactionType.GIFT, User.Coin, 70);
        game.Wait(5);
        Assert.Empty(Manager.saveData.transactionData);

        // Covers both directions, with the flag given just over five seconds to follow each
        // change.
        foreach (var reachable in (bool[])[false, true, false])
        {
            game.Device.IsReachable = reachable;
            game.Wait(5.1f);
            Assert.Equal(reachable, Manager.isOnline);
        }
    }

    [Fact]
    public void A_device_that_starts_offline_registers_when_the_network_comes_and_then_reports_its_play_time()
    {
        using var game = GameDriver.Start(progress: 5, prepare: game => game.Device.IsReachable = false);
        Assert.False(User.HasCredentials);

        game.Device.IsReachable = true;
        game.WaitUntil(() => User.HasCredentials, timeout: 3.5f);
        game.Wait(31);

        var reports = game.Network.SentTo("duration");
        Assert.Equal(3, reports.Count);
        // One registration only, although the device had to wait for the network.
        Assert.Single(game.Network.Requests, request => request.Path == "user");
        Assert.Equal(0, Manager.firstSessionTime % 1000);
        // The last report must carry the same total as the manager, which grows in whole
        // thousands.
        Assert.EndsWith($"\"duration\": {Manager.firstSessionTime}}}", reports[^1].Body);
    }

    /// <summary>
    /// Each of the first three rows fails one condition: 59 seconds is too short, progress 2 is too
    /// low, and adverts are switched off. The last row meets them all.
    /// </summary>
    [Theory]
    [InlineData(59, 30, false, false)]
    [InlineData(61, 2, false, false)]
    [InlineData(61, 30, true, false)]
    [InlineData(61, 30, false, true)]
    public void Coming_back_after_a_minute_brings_an_advert(float away, int progress, bool noAds, bool advert)
    {
        using var game = GameDriver.Start(progress, prefs: prefs => prefs.SetBool("NoAds_user", noAds));

        game.PauseFor(away);

        Assert.Equal((advert, advert), (Manager.frontInterstitial, Manager.loadingScreen.Active));
    }

    [Fact]
    public void The_overlay_goes_when_that_advert_is_declined()
    {
        using var game = GameDriver.Start(progress: 3);

        game.PauseFor(61);
        // The overlay is up at once and must be gone half a second later, with input working
        // again.
        Assert.True(Manager.loadingScreen.Active);
        game.Wait(0.5f);

        Assert.True(game.CanPress("Play"));
        Assert.False(Manager.frontInterstitial);
    }
}
