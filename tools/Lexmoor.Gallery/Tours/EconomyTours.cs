/*
 * Photographs what gives or sells coins and hints: the spin, gifts, video adverts, the store,
 * offers, goals and login rewards. A tour reaches a state by stored preferences, by taps, or by
 * handing the game the JSON that a server would send. Shots of rewards that are still flying are
 * marked as in motion, which keeps the checks of their texts but skips those of size, place and
 * contrast. The order of taps matters, because an open window has to be closed or used before the
 * next button is pressed.
 */
namespace Lexmoor.Gallery;

static class EconomyTours
{
    [Tour]
    public static void Spin(Tour tour)
    {
        var game = tour.Start();
        game.Tap("Video");
        tour.Shoot("advert-offer");
        game.Tap("Close");
        game.Tap("DailySpin");
        tour.Shoot("spin-wheel");
        game.Tap("Spin");
        // Taken before WatchVideo, while the advert is still on the screen.
        tour.Shoot("advert-video");
        game.WatchVideo();
        // Waiting for the button rather than for a fixed time ties the next shot to the moment the
        // prize can be doubled.
        game.WaitUntil(() => game.CanPress("Double"));
        tour.Shoot("spin-won", after: 0.4f, inMotion: true);
    }

    [Tour]
    public static void GiftForAVideo(Tour tour)
    {
        var game = tour.Start();
        game.Tap("Play");
        game.Tap("Gift");
        game.Tap("Watch");
        game.WatchVideo();
        tour.Shoot("reward-gift-won", after: 0.4f, inMotion: true);
    }

    [Tour]
    public static void Store(Tour tour)
    {
        var game = tour.Start(progress: 3);
        game.Tap("Store");
        tour.Shoot("store");
        game.Tap("crossword_product2");
        tour.Shoot("store-coins");
        game.Tap("Continue");
        tour.Shoot("coins-bought-1", after: 0.35f, inMotion: true);
        // The wait counts from the shot before, so this one comes about 0.55 seconds after the
        // tap.
        tour.Shoot("coins-bought-2", after: 0.2f, inMotion: true);
        game.Tap("Store");
        game.Tap("no_ads");
        tour.Shoot("store-no-ads");
    }

    [Tour]
    public static void Offers(Tour tour)
    {
        // With the key gone, the game starts as if no bundle had been recorded yet.
        var game = tour.Start(progress: 40, prefs: prefs => prefs.DeleteKey("last_bundle_progress"));
        game.Tap("Play");
        tour.Shoot("offer-bundle", after: 3);
        game.Tap("Close");
        // The reply must be in place before GetCampaign asks for it. Its end lies 7200 seconds, or
        // two hours, after the game's own clock, so the offer is still running when it is shown.
        // In this string single braces are plain JSON and double ones hold the value.
        game.Network.Reply("/campaign/", $$"""
            {"product_android":{"name":"crossword_product2"},"amount":3000,"discount_percent":"50","images":{},
             "date_end_epoch":{{Clock.UnixSeconds + 7200}}}
            """);
        Header.instance.ChangeState(Header.MenuState.Main);
        GameServerScript.GetCampaign();
        tour.Shoot("offer-campaign", after: 2);
        game.Tap("Close");
        tour.Shoot("offer-sale-button");
    }

    [Tour]
    public static void Goals(Tour tour)
    {
        var game = tour.Start(progress: 40);
        // The goal is handed over as text, without a request. Its 7200 seconds leave two hours on
        // the countdown.
        DailyQuest.instance.GetDailyGoal("""
            {"id": "g1", "date": "2026-05-07", "time_left": 7200, "quests": [
                {"quest_type": "puzzle", "quest_type_count": 3, "quest_reward_amount": 100}]}
            """);
        tour.Shoot("goal-daily", after: 3);
        game.Tap("Close");
        MissionManager.instance.GetMission("""
            {"id": 7, "date_end_epoch": 86400, "missions": [
                {"order_number": "1", "mission_count": "50", "reward_count": "10"},
                {"order_number": "2", "mission_count": "100", "reward_count": "200"},
                {"order_number": "3", "mission_count": "150", "reward_count": "3000"}]}
            """);
        tour.Shoot("goal-mission", after: 2);
    }

    [Tour]
    public static void LoginReward(Tour tour)
    {
        // A stored streak of 7 together with a calendar moved on by one day brings up the login
        // reward at its last day.
        var game = tour.Start(prefs: prefs => prefs.SetInt("USER_DAILY_LOGIN_STREAK_COUNT", 7), prepare: game =>
            game.Calendar.Advance(TimeSpan.FromDays(1)));
        game.WaitUntil(() => game.CanPress("Collect"));
        tour.Shoot("reward-login-last-day");
        game.Tap("Collect");
        tour.Shoot("reward-login-collected", after: 2, inMotion: true);
    }

    [Tour]
    public static void VideoButtonResting(Tour tour)
    {
        var game = tour.Start(prefs: prefs => prefs.SetInt("video_count", 1));
        game.Tap("Video");
        game.Tap("Watch");
        game.WatchVideo();
        tour.Shoot("advert-video-coins", after: 0.5f, inMotion: true);
        // The coins of the first video need time to land before the button is tried again; the
        // second tap is the one that shows it resting.
        game.Wait(3);
        game.Tap("Video");
        tour.Shoot("advert-video-resting");
    }

    [Tour]
    public static void Gifts(Tour tour)
    {
        // Interstitials are switched on from the start for the sake of the last shot, which asks
        // for one directly.
        var game = tour.Start(prepare: game => game.HasInterstitials = true);
        DailyHintWindow.instance.ShowDailyHint(3);
        tour.Shoot("reward-login");
        game.Tap("Collect");
        RewardedPopUp.instance.Run(RewardedPopUp.instance.CallPopUp("daily", "300", "2"));
        tour.Shoot("reward-rank", after: 5);
        game.Tap("Collect");
        game.Tap("Play");
        game.Tap("Gift");
        tour.Shoot("reward-gift");
        game.Tap("Info");
        tour.Shoot("reward-gift-table");
        AdsManager.instance.ShowInterstitial();
        tour.Shoot("advert-interstitial");
    }
}
