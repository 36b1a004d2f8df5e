namespace Lexmoor.Game.Tests;

public class GameServerReplyTests
{
    static void Answer(GameDriver game, Action request, string path, string body)
    {
        game.Network.Reply(path, body);
        request();
        game.Wait(1);
    }

    [Fact]
    public void The_server_is_asked_for_its_time_once_at_a_time_and_a_late_answer_is_stored()
    {
        using var game = GameDriver.Start(progress: 3);
        var answer = game.Network.Hold("server/");
        GameServerScript.SaveWatchedVideoTime();
        game.Wait(10);
        GameServerScript.SaveWatchedVideoTime();
        Assert.Single(game.Network.SentTo("server/"));

        answer("""{"server_time":1234}""");
        Assert.True(SpinWait.SpinUntil(() => !game.Runtime.MainThread.IsEmpty, TimeSpan.FromSeconds(30)));
        game.Frame();
        GameServerScript.SaveWatchedVideoTime();

        Assert.Equal(1234, Prefs.GetInt("last_video_watched_time"));
        Assert.Equal(2, game.Network.SentTo("server/").Count);
    }

    [Fact]
    public void A_word_without_a_meaning_is_taken_back_even_when_another_was_asked_for_after_it()
    {
        using var game = GameDriver.Start(progress: 3, language: Languages.Turkish);

        GameServerScript.GetDictionary("zzz", auth: true);
        GameServerScript.GetDictionary("antik", auth: true);
        game.Frame();

        Assert.Equal(["antik"], Dictionary.instance.wordsNameList);
    }

    [Fact]
    public void Only_the_coins_among_the_server_s_grants_are_booked()
    {
        using var game = GameDriver.Start(progress: 3, coins: 100);

        Answer(game, GameServerScript.GetSync, "sync/", """
            [{"name":"coin","amount":30},{"name":"gem","amount":5},{"name":"coin","amount":7}]
            """);

        Assert.Equal(137, User.coins);
    }

    [Theory]
    [InlineData(100, null)]
    [InlineData(101, 5)]
    [InlineData(103, 0)]
    public void The_server_s_day_continues_or_restarts_the_login_streak(int serverDay, int? rewardDay)
    {
        using var game = GameDriver.Start(progress: 3);
        Prefs.SetInt("last_login_day", 100);
        Prefs.SetInt("last_login_streak", 4);

        var reply = $$"""{"server_time":{{serverDay * 86400}},"last_daily_time":1}""";
        Answer(game, GameServerScript.GetDailyReward, "daily/", reply);

        Assert.Equal(rewardDay, DailyHintWindow.instance.IsOpen ? DailyHintWindow.instance.currentDay : null);
    }

    [Fact]
    public void A_sale_s_pictures_stay_on_the_product_server()
    {
        using var game = GameDriver.Start(progress: 3);

        Answer(game, GameServerScript.GetCampaign, "/campaign/", """
            {"amount":900,"discount_percent":"50","product_android":{"name":"p"},
            "images":{"popup_image":"@elsewhere.example/a.png","store_image":"/b.png"}}
            """);

        Assert.Equal(900, User.campaign_amount);
        Assert.Equal("product.stand-in.invalid", new Uri(User.campaign_image_popup!).Host);
        Assert.Equal("https://product.stand-in.invalid/b.png", User.campaign_image_store);
    }

    [Fact]
    public void The_server_s_daily_progress_is_stored_for_real_dates_only()
    {
        using var game = GameDriver.Start(progress: 3);

        Answer(game, GameServerScript.GetUserProgressList, "user_progress_list/", """
            [{"daily":true,"level":"2026-05-01","puzzle":"2","lang":"Turkish"},
            {"daily":true,"level":"x","puzzle":"2","lang":"Turkish"}]
            """);

        Assert.Equal((3, 0.5f), (Prefs.GetInt("2026-05-01-Turkish-progress"), Prefs.GetFloat("2026-05-01-Turkish-percentage")));
        Assert.False(Prefs.HasKey("x-Turkish-progress"));
    }

    [Theory]
    [InlineData("""{"gift_daily":null}""", 1)]
    [InlineData("<html>", 0)]
    public void A_gift_is_claimed_only_after_a_reply_that_was_understood(string reply, int claims)
    {
        using var game = GameDriver.Start(progress: 3);
        var database = OrvelDatabaseControl.instance;

        Answer(game, () => database.Run(database.GetGift(1)), "get_gift_status", reply);

        Assert.Equal(claims, game.Network.SentTo("set_gift_claim").Count);
    }
}
