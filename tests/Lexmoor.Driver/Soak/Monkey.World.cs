/*
 * Sets up the save, device, settings and network before launch, and upsets the surroundings later
 * with restarts, pauses, clock jumps, odd replies and missing adverts. The choices are drawn from
 * dice, so adding, dropping or reordering a draw changes what a seed replays. Some faults outlast
 * the action that causes them: an unreachable device stays so until MendNetwork, and an advert
 * keeps its faults until DisturbAdverts picks its kind again.
 */
namespace Lexmoor.Driver;

// What happens around the game: the save that it starts from, the clock, the network and the adverts.
public sealed partial class Monkey
{
    /// <summary>Most are a puzzle or two short of something new: a feature, an award, a theme or the end.</summary>
    static readonly int[] Progresses = [0, 0, 0, 0, 1, 3, 8, 12, 18, 23, 32, 38, 48, 88, 118, 148, 449, 897, 899, 900];

    /// <summary>Just short of each price, or just enough for one purchase.</summary>
    static readonly int[] Balances = [0, 14, 20, 99, 100, 199, 249, 260, 1000];

    /// <summary>
    /// The longest frame is listed twice, so about half of the games run at 15 frames a second.
    /// </summary>
    static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 1 / 15f, 1 / 15f];
    static readonly float[] Absences = [0.5f, 5, 90, 600, 3 * 3600, 24 * 3600, 8 * 24 * 3600, 400 * 24 * 3600];
    static readonly Server[] Servers = [Server.Game, Server.Product, Server.Analytics, Server.Leaderboard];
    /// <summary>
    /// Empty, cut short, not JSON at all, or valid JSON of an unexpected shape.
    /// </summary>
    static readonly string[] StrangeReplies = ["", "null", "{}", "[]", "[null]", "0", "<html>", """{"data":"""];
    static readonly int[] ErrorStatuses = [400, 401, 404, 500, 503];

    static readonly (string Name, string Value)[] RemoteValues =
    [
        ("easyStartTest", "true"), ("storeBundle", "true"), ("finalversionTest", "9.0.0"), ("interstitialCap", "5"),
        ("leaderBoardButton", "false"), ("backgroundABTest", "2"),
    ];

    void StartGame()
    {
        var (progress, language) = (dice.Pick(Progresses), dice.Pick(Languages.All));
        (game.FrameSeconds, game.HasInterstitials, game.Device.SystemLanguage) = (dice.Pick(FrameLengths), true, language);
        // One start in ten is offline.
        game.Device.IsReachable = !OneIn(10);
        foreach (var (name, value) in RemoteValues.Where(_ => OneIn(4)))
            game.Settings[$"remoteValues:{name}"] = value;
        if (OneIn(5))
            AskForConsent();
        // The settings, this handler and the preferences go in before Launch, so that the start-up
        // already meets them. With progress 0 no history is written, which makes a new player.
        game.StandInsCreated += hub => Populate(hub.SocialNetwork);
        if (progress > 0)
            game.EditPreferences(prefs => WriteHistory(prefs, progress, language));
        game.Launch();
        Note($"start in {language} with {progress} solved; {string.Join(' ', game.Settings)}");
    }

    void WriteHistory(Preferences prefs, int progress, string language)
    {
        PlayerHistory.Write(prefs, progress, language, dice.Pick(Balances));
        // Each of the ten keys is deleted with a chance of one in three, so about three are
        // missing and their introductions can come up in an advanced save.
        foreach (var key in PlayerHistory.Introductions.Append(PrefKeys.LastBundleProgress).Where(_ => OneIn(3)))
            prefs.DeleteKey(key);
    }

    /// <summary>Now and then it does not wait for the start-up to end.</summary>
    void Restart()
    {
        Note("restart");
        if (OneIn(4))
        {
            // Returns before the balance is compared, as the start-up may not have got that far.
            game.Quit();
            game.Launch();
            return;
        }
        var balance = User.coins;
        game.Restart();
        // More coins than before are accepted; only a loss fails.
        if (User.coins < balance)
            throw new InvalidOperationException($"The restart has left {User.coins} of {balance} coins.");
    }

    /// <summary>The store gives coins away, so without this the monkey would hardly ever be short of them.</summary>
    void LoseCoins()
    {
        if (!game.IsInMainScene)
            return;
        var balance = dice.Pick(Balances);
        Note($"have {balance} coins");
        User.RemoveTransactionData(User.TransactionType.GIFT, User.Coin, balance);
    }

    void Pause()
    {
        var seconds = dice.Pick(Absences);
        Note($"pause for {seconds} s");
        game.PauseFor(seconds);
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromSeconds(dice.Pick(Absences) * (OneIn(2) ? 1 : -1));
        game.Calendar.Advance(jump);
        // Whole hours from -12 to 14, which is the furthest that TimeZoneInfo allows. Only local
        // time changes: at 12:00 UTC, 14 hours ahead makes it 02:00 on the next day.
        if (OneIn(4))
            game.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Abroad", TimeSpan.FromHours(dice.Range(-12, 15)), null, null);
        Note($"move the clock by {jump}, to {game.Calendar.GetLocalNow():O}");
    }

    void DisturbNetwork()
    {
        var host = OneIn(2) ? "" : dice.Pick(Servers).StandInHost;
        // Both are drawn whichever fault follows, even one that uses neither. The causes below are
        // only wrapped in delegates, and just the picked one runs.
        var (body, status) = (dice.Pick(StrangeReplies), dice.Pick(ErrorStatuses));
        (string What, Action Cause)[] faults =
        [
            ("no network", () => game.Device.IsReachable = false),
            ("lost connections", () => game.Network.Drop(host)),
            ("late replies", () => game.Network.Delay(host)),
            ($"status {status}", () => game.Network.Reply(host, body, status)),
            ($"the reply '{body}'", () => game.Network.Reply(host, body)),
        ];
        var fault = dice.Pick(faults);
        Note($"cause {fault.What} {host}");
        fault.Cause();
    }

    void MendNetwork()
    {
        Note("mend the network");
        game.Device.IsReachable = true;
        game.Network.Mend();
    }

    void DisturbAdverts()
    {
        // Each trait fails one time in four on its own, so all three hold in 27 of 64 cases, about
        // 42 percent.
        var advert = OneIn(2) ? game.StandIns.Adverts.Rewarded : game.StandIns.Adverts.Interstitial;
        (advert.Answers, advert.InStock, advert.CanDisplay) = (!OneIn(4), !OneIn(4), !OneIn(4));
        Note($"adverts answer: {advert.Answers}, are in stock: {advert.InStock}, can be shown: {advert.CanDisplay}");
    }
}
