/*
 * Checks when interstitials, rewarded videos and the banner may appear, what a video pays and how
 * failed loading recovers. Adverts are started by tapping the game's buttons or through
 * AdsManager. CloseAdvert then ends one early or dismisses an interstitial, and WatchVideo sees
 * one through. Outcomes are read from User.coins and from counters and time stamps in Prefs, so a
 * restart can show whether they last. Tests about interstitials switch them on in the prepare
 * step.
 */
namespace Lexmoor.Game.Tests;

public class AdvertTests
{
    const int VideoCoins = 100;

    /// <summary>
    /// Both conditions must hold: puzzle 13 is too early even after 500 seconds, and at 14 a pause
    /// of 70 seconds is still too short while 71 is enough.
    /// </summary>
    [Theory]
    [InlineData(13, 500, false)]
    [InlineData(14, 70, false)]
    [InlineData(14, 71, true)]
    public void An_interstitial_needs_progress_and_a_pause_since_the_last(int puzzle, int secondsSinceLast, bool shown)
    {
        using var game = StartWithInterstitials(puzzle);
        // The stamp is in Unix seconds; moving it back stands for the pause without waiting for
        // it.
        Prefs.SetInt("last_interestitial_shown", (int)Clock.UnixSeconds - secondsSinceLast);
        AdsManager.instance.ShowInterstitial();
        game.Frame();
        Assert.Equal(shown, game.ShowsAdvert);
    }

    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void One_press_closes_the_interstitial_after_a_puzzle_and_the_second_one_mentions_the_store(int puzzle, bool mentioned)
    {
        using var game = StartWithInterstitials(puzzle);
        game.Tap("Play");
        game.SolvePuzzle();
        game.CloseAdvert();
        Assert.False(game.ShowsAdvert);
        // The stamp must be fresh, since the pause before the next interstitial is measured from
        // it.
        Assert.InRange(Clock.UnixSeconds - Prefs.GetInt("last_interestitial_shown"), 0, 1);
        game.Wait(1);
        Assert.Equal(mentioned, game.ShowsText(Texts.StoreNoAds));
    }

    [Fact]
    public void The_back_key_closes_an_advert_and_nothing_else()
    {
        using var game = StartWithInterstitials(20);
        AdsManager.instance.ShowInterstitial();
        game.Wait(1);
        game.Press(Key.Escape);
        Assert.False(game.ShowsAdvert);
        // A dialog here would mean that the same key press had also reached the game beneath the
        // advert.
        Assert.False(MessageDialog.instance.isShown);
    }

    [Fact]
    public void Failed_loads_are_retried_after_ever_longer_waits()
    {
        using var game = GameDriver.Start(progress: 23);
        game.StandIns.Adverts.Rewarded.InStock = false;
        AdsManager.instance.LoadRewardedAd();
        var failedAt = new List<double>();
        for (var failures = 1; failures <= 8; failures++)
        {
            // The timeout of 70 seconds leaves room for the longest wait, 64.
            game.WaitUntil(() => game.LogLines.Count(line => line.Contains("ad failed to load")) == failures, timeout: 70);
            failedAt.Add(Clock.Time);
        }
        // Eight failures give seven gaps, which double from 2 and stay at 64 once they reach it.
        // Rounding takes up the few frames between a retry and its failure.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failedAt.Zip(failedAt.Skip(1), (last, next) => Math.Round(next - last)));

        game.StandIns.Adverts.Rewarded.InStock = true;
        // Nothing asks for a load again here: the retry already pending has to find the new stock
        // by itself.
        game.WaitUntil(() => AdsManager.instance.isRewardedLoaded, timeout: 70);
    }

    [Fact]
    public void The_video_button_pays_once_for_a_whole_video_and_nothing_for_part_of_one()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        game.Tap("Video");
        game.Tap("Watch");
        // 2.5 seconds is only part of the video, so closing it now must pay nothing.
        game.Wait(2.5f);
        game.CloseAdvert();
        game.Wait(3);
        Assert.Equal(0, User.coins);

        game.Tap("Video");
        // The second tap of the pair must neither start another video nor earn another reward.
        game.DoubleTap("Watch");
        game.WatchVideo();
        game.Wait(5);
        // The restart shows that the 100 coins were saved and are not paid again at the next
        // launch.
        game.Restart();
        Assert.Equal(VideoCoins, User.coins);
    }

    [Fact]
    public void Each_video_of_the_video_button_counts_down_its_badge_and_the_last_starts_the_cool_down()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        // The badge starts at 3, so three videos leave 2, 1 and 0. The count of 0 is what brings
        // up the waiting text below.
        foreach (var left in (int[])[2, 1, 0])
        {
            game.Tap("Video");
            game.DoubleTap("Watch");
            game.WatchVideo();
            game.Wait(3);
            Assert.Equal(left, Prefs.GetInt("video_count"));
        }
        Assert.Equal(3 * VideoCoins, User.coins);

        game.Tap("Video");
        game.Wait(1);
        Assert.True(game.ShowsText("The next video will be ready in"));
        game.Press(Key.Escape);
        game.Wait(1);

        // After 120 more seconds the badge is full again, and the next video takes it from 3 to 2
        // and the coins to 400.
        game.Wait(120);
        game.Tap("Video");
        game.DoubleTap("Watch");
        game.WatchVideo();
        game.Wait(3);
        Assert.Equal((4 * VideoCoins, 2), (User.coins, Prefs.GetInt("video_count")));
    }

    [Fact]
    public void A_video_closed_early_does_not_take_the_reward_of_the_next()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        // The wheel's video is abandoned first. If its reward stayed pending, the next whole video
        // would grant a spin as well, or instead of the coins.
        game.Tap("DailySpin");
        game.Tap("Spin");
        game.CloseAdvert();
        game.Tap("Close");

        game.Tap("Video");
        game.Tap("Watch");
        game.WatchVideo();
        game.Wait(8);
        Assert.Equal(VideoCoins, User.coins);
        // The spin counter must not exist at all, which shows that no spin was granted.
        Assert.False(Prefs.HasKey("AnalyticSpinCount"));
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void The_bonus_video_leads_on_to_the_next_puzzle_and_pays_only_if_it_is_watched(bool watched, int bonus)
    {
        using var game = GameDriver.Start(progress: 24);
        game.Tap("Play");
        game.SolvePuzzle();
        game.Tap("Bonus");
        game.Wait(2.5f);
        // Read while the video is running, so the comparison covers only what its end brings.
        var before = User.coins;
        if (watched)
            game.WatchVideo();
        else
            game.CloseAdvert();
        // The screen has to close in both cases; a video cut short must not leave the player stuck
        // on it.
        game.WaitUntil(() => !LevelCompleteScreen.instance.IsOpen);
        Assert.Equal(before + bonus, User.coins);
    }

    [Fact]
    public void Offline_the_video_button_says_why_and_then_recovers()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Device.IsReachable = false;
        // The change of connection is not noticed at once; the seven seconds give the game time to
        // see it, here and again below.
        game.Wait(7);
        game.Tap("Video");
        game.Wait(1);
        Assert.True(game.ShowsText(Texts.InternetConnectionIsRequired));
        game.Tap("Dismiss");

        game.Device.IsReachable = true;
        game.Wait(7);
        game.Tap("Video");
        game.Wait(1);
        Assert.True(game.CanPress("Watch"));
    }

    [Fact]
    public void With_no_video_left_the_button_cools_down_and_then_counts_afresh()
    {
        using var game = GameDriver.Start(progress: 23, prefs: prefs => prefs.SetInt("video_count", 1));
        // Going from 1 to 0 by hand starts the cool-down without a video. After 20 seconds the
        // text says 100, so the whole wait is 120, and 101 more seconds carry the test past its
        // end.
        VideoButtonScript.instance.UpdateVideoCount(VideoButtonScript.OneFewer);
        game.Wait(20);
        game.Tap("Video");
        game.Wait(1);
        Assert.True(game.ShowsText(Texts.VideoIsNotReady.With(100)));
        game.Wait(101);
        Assert.Equal(3, Prefs.GetInt("video_count"));
    }

    /// <summary>
    /// Among these rows only a progress of 3, the fourth puzzle when counting from 0, shows the
    /// banner.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_banner_starts_at_the_fourth_puzzle(int progress, bool shown)
    {
        using var game = GameDriver.Start(progress);
        Assert.Equal(shown, game.Shows("Banner"));
    }

    [Fact]
    public void Removing_the_adverts_ends_banner_and_interstitials_for_good_but_keeps_the_videos()
    {
        // Progress 3 is where the banner shows, so its absence after the purchase means something.
        using var game = GameDriver.Start(progress: 3, coins: 0, prepare: game =>
        {
            game.HasInterstitials = true;
            game.Settings["remoteValues:interstitialAdCap"] = "1";
        });
        game.Tap("Store");
        game.Tap("no_ads");
        game.WaitUntil(() => !game.Shows(nameof(AnimatedNoAds)), timeout: 3.1f);
        AssertNoAdvertCanBeShown();

        game.Tap("Video");
        game.Tap("Watch");
        game.WatchVideo();
        game.Wait(2);
        Assert.Equal(VideoCoins, User.coins);

        // Offline, the purchase cannot be looked up again, so the restarted game must know of it
        // from what it stored.
        game.Device.IsReachable = false;
        game.Restart();
        AssertNoAdvertCanBeShown();

        // Asks outright for both kinds of advert, so the check does not depend on the game's own
        // timing.
        void AssertNoAdvertCanBeShown()
        {
            AdsManager.instance.ShowBannerAds();
            AdsManager.instance.ToggleBannerVisibility();
            AdsManager.instance.ShowInterstitial();
            game.Frame();
            Assert.False(game.Shows("Banner"));
            Assert.False(game.ShowsAdvert);
        }
    }

    static GameDriver StartWithInterstitials(int progress) =>
        GameDriver.Start(progress, prepare: game => game.HasInterstitials = true);
}
