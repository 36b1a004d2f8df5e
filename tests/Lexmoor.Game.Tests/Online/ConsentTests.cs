namespace Lexmoor.Game.Tests;

public class ConsentTests
{
    static GameDriver StartWhereConsentIsNeeded() => GameDriver.Start(progress: 3, prepare: game =>
    {
        game.Settings["servers:consent"] = "https://consent.example/region";
        game.Network.Reply("consent.example", """{"is_request_in_eea_or_unknown":true}""");
    });

    static (int, int, int) Stored() =>
        (Prefs.GetInt("termAccepted", 9), Prefs.GetInt("analytics_consent"), Prefs.GetInt("ads_consent"));

    static (bool, bool) Applied(GameDriver game) =>
        (game.StandIns.Analytics.SubmitsGameEvents, Services.Adverts.HasUserConsent);

    [Fact]
    public void Without_a_consent_address_the_stand_in_has_every_new_player_asked_and_the_menu_withdraws()
    {
        using var game = GameDriver.Start(progress: 3, prepare: game => game.AsksForConsent = true);
        Assert.Single(game.Network.SentTo("consent.stand-in.invalid"));
        Assert.True(GameManager.instance.IsGDPRApplicable && game.Shows("Agree"));

        game.Tap("AnalyticsConsent");
        game.Tap("Agree");
        game.Wait(1);
        game.Tap("Menu");
        game.Wait(1);
        Assert.True(game.ShowsText("WITHDRAW CONSENT"));
        game.Tap("Privacy");
        game.Wait(1);
        game.Tap("Withdraw");

        Assert.True(game.Shows("Agree"));
        Assert.Equal(((0, -1, -1), (false, false)), (Stored(), Applied(game)));
    }

    [Fact]
    public void The_first_lesson_waits_under_the_consent_screen()
    {
        using var game = GameDriver.Start(prepare: game => game.AsksForConsent = true);
        Assert.Same(ConsentManager.instance, MessageDialog.activePanel);

        game.Tap("AnalyticsConsent");
        game.Tap("Agree");
        game.Wait(1);

        Assert.Same(TutorialWord.instance, MessageDialog.activePanel);
    }

    [Fact]
    public void Outside_the_regulated_region_nobody_is_asked_and_privacy_opens_the_policy()
    {
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Settings["links:privacyPolicy"] = "https://example.org/privacy");
        Assert.False(GameManager.instance.IsGDPRApplicable || ConsentManager.instance.IsOpen);

        game.Tap("Menu");
        game.Wait(1);
        game.Tap("Privacy");

        Assert.Equal("https://example.org/privacy", Assert.Single(game.Device.OpenedUrls).OriginalString);
    }

    [Fact]
    public void Agreeing_needs_the_analytics_switch_and_is_asked_for_only_once()
    {
        using var game = StartWhereConsentIsNeeded();
        Assert.True(game.Shows("Agree"));
        Assert.False(game.CanPress("Agree"));

        game.Tap("AnalyticsConsent");
        game.Tap("AdsConsent");
        game.Tap("Agree");
        game.Restart();

        Assert.False(ConsentManager.instance.IsOpen);
        Assert.Equal(((1, 1, 0), (true, false)), (Stored(), Applied(game)));
    }

    [Fact]
    public void A_withdrawn_consent_stays_in_force_through_later_events_and_a_restart()
    {
        using var game = StartWhereConsentIsNeeded();
        game.Tap("AnalyticsConsent");
        game.Tap("Agree");
        Assert.Equal((true, true), Applied(game));

        game.Tap("Menu");
        game.Tap("Privacy");
        game.Tap("Withdraw");
        Assert.True(game.Shows("Agree"));
        User.AddTransactionData(User.TransactionType.GIFT, User.Coin, 5);
        Assert.Equal(((0, -1, -1), (false, false)), (Stored(), Applied(game)));

        game.Restart();

        // Only the game-analytics service is silenced: the rest feeds the leaderboard.
        Assert.Equal((false, false), Applied(game));
        User.AddTransactionData(User.TransactionType.GIFT, User.Coin, 5);
        FBEventManager.evLevelUp(4);
        game.Wait(20);
        Assert.DoesNotContain(game.AnalyticsEvents, line => line.StartsWith("resource", StringComparison.Ordinal));
        Assert.Contains("event level_up_4", game.AnalyticsEvents);
        Assert.Contains(game.StandIns.AnalyticsRecords.Lines, line => line.Contains("transaction", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refusal_ends_with_agreeing_and_not_with_a_switch_alone()
    {
        using var game = StartWhereConsentIsNeeded();
        game.Tap("Close");
        game.Restart();
        game.Tap("AnalyticsConsent");
        game.Restart();
        Assert.Empty(game.AnalyticsEvents);

        game.Tap("AnalyticsConsent");
        game.Tap("Agree");
        FBEventManager.evLevelUp(4);
        Assert.Equal((true, true), Applied(game));
        Assert.Contains("event level_up_4", game.AnalyticsEvents);
    }

    [Fact]
    public void Leaving_the_terms_declines_them_and_lets_the_player_play()
    {
        using var game = StartWhereConsentIsNeeded();

        game.Tap("Close");
        game.Tap("Play");

        Assert.Equal(((0, -1, -1), (false, false)), (Stored(), Applied(game)));
    }
}
