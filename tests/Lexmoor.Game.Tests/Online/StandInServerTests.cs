/*
 * Tests the servers that stand in for the real ones, mostly by sending requests through Web and
 * reading the replies. Ask sends one request and runs a frame to collect the answer;
 * AskLeaderboard adds the address and secret of the leaderboard and parses the JSON. Data is put
 * in through GameServerScript or the database control, and restarts and calendar jumps show what
 * the servers remember. The last test looks at the log file on the disk instead.
 */
using System.Text.Json.Nodes;
using Lexmoor.StandIns;

namespace Lexmoor.Game.Tests;

public class StandInServerTests
{
    static OrvelDatabaseControl Database => OrvelDatabaseControl.instance;

    /// <summary>
    /// The reply arrives through a callback that has run by the end of the next frame. A request
    /// still unanswered then would yield null despite the return type.
    /// </summary>
    static WebReply Ask(GameDriver game, WebRequest request)
    {
        WebReply? reply = null;
        Web.Send(request, outcome => reply = outcome);
        game.Frame();
        return reply!;
    }

    /// <summary>
    /// Without a body the request is a GET, with one a POST. The secret is the configured one, so
    /// these calls pass the check that the refusal test provokes.
    /// </summary>
    static JsonNode AskLeaderboard(GameDriver game, string path, string? body = null)
    {
        var url = Server.Leaderboard.Url(development: false) + path;
        var request = body is null ? WebRequest.Get(url) : WebRequest.Post(url, body);
        var secret = ServerKeys.Configured.LeaderboardSecret(development: false);
        return JsonNode.Parse(Ask(game, request with { Headers = [("secret", secret)] }).Text)!;
    }

    static string Rows(JsonNode? board) => string.Join(
        ", ", board!.AsArray().Select(row => $"{row!["user_rank"]} {row["user_detail"]!["user_name"]} {row["user_score"]}"));

    /// <summary>
    /// Only the first row spoils the device secret. The second uses good credentials on the record
    /// of user 2 while the device is user 1, and the remaining rows fail on a guessed key or
    /// secret.
    /// </summary>
    [Theory]
    [InlineData("game", "GET", "fb_invite/", false, 401)]
    [InlineData("game", "PATCH", "user/2/", true, 403)]
    [InlineData("game", "GET", "words/pull/?language=ENGLISH&word=cat", true, 403)]
    [InlineData("product", "GET", "order/lexmoor/play", true, 403)]
    [InlineData("analytics", "POST", "user", true, 401)]
    [InlineData("leaderboard", "GET", "get_prizes?user_id=1", true, 401)]
    public void Wrong_credentials_and_keys_are_refused(string server, string method, string path, bool ownSecret, int status)
    {
        using var game = GameDriver.Start(progress: 3);
        // One request carries the headers of all the servers, so each row can reach its server
        // without a set-up of its own. The analytics user is the configured one, which leaves the
        // guessed secret as its fault.
        var request = new WebRequest(new HttpMethod(method), new Server(server).Url(development: false) + path)
        {
            Credentials = (User.device_token!, ownSecret ? User.device_secret! : "guess"),
            Headers = [("Api-Key", "guess"), ("user", ServerKeys.Configured.Analytics), ("secret", "guess")],
        };

        Assert.Equal(status, Ask(game, request).Status);
    }

    [Fact]
    public void The_game_server_remembers_a_device_its_place_and_its_invitations()
    {
        using var game = GameDriver.Start(progress: 3);
        GameServerScript.PostRequestUserProgress(new() { level = "4", puzzle = 2, lang = Languages.Russian });
        GameServerScript.PostRequestFacebookInvite(new() { invited_users = ["Ada"] });
        // Without its secret the device must register again at the restart. Getting user id 1 back
        // shows that the server recognised it.
        Prefs.DeleteKey("device_secret");

        game.Restart();
        GetInvitationList? history = null;
        GameServerScript.getInvitationListAction += list => history = list;
        // Ada is invited a second time, yet the history lists her once.
        GameServerScript.PostRequestFacebookInvite(new() { invited_users = ["Ben", "Ada"] });
        game.Frame();

        Assert.Equal(1, User.user_id);
        Assert.Contains(new LoginState { level = "4", puzzle = "2", lang = Languages.Russian }, User.states!);
        Assert.Equal(["Ada", "Ben"], history?.invited_users);
    }

    [Fact]
    public void The_product_list_has_the_bundle_in_ninth_place()
    {
        using var game = GameDriver.Start(progress: 3);

        GameServerScript.GetProducts();
        game.Frame();

        Assert.Equal("qvr_bundle_1", User.products![8].name);
    }

    [Fact]
    public void The_leaderboard_ranks_the_day_s_points_and_pays_one_prize_the_day_after()
    {
        // The asker's friend list names pal, who has no points, so the facebook board holds the
        // asker alone while the global board holds both players.
        const string Asker = """{"user_id":"1","fb_ids":"pal"}""";
        using var game = GameDriver.Start(progress: 3);
        Assert.Equal("", Rows(AskLeaderboard(game, "get_daily2", Asker)["global"]));
        Database.PushSetUser("1", "", "", "", "Ada", "", 2);
        Database.RecordAnalyticsUserProgressData(new() { user_id = 1, userPoint = 30 });
        // Points of one day add up, 30 + 12 = 42, which puts Ada second behind the 90 of user 2.
        // That user was given no name and is listed as GUEST.
        Database.RecordAnalyticsUserProgressData(new() { user_id = 1, userPoint = 12 });
        Database.PushSetLeaderBoard("2", 90);

        game.Restart();
        var boards = AskLeaderboard(game, "get_daily2", Asker);
        Assert.Equal(("1 GUEST 90, 2 Ada 42", "1 Ada 42"), (Rows(boards["global"]), Rows(boards["facebook"])));
        var owner = boards["user"]!;
        Assert.Equal("2 1 42", $"{owner["daily_rank"]} {owner["fb_rank"]} {owner["country_score"]}");
        // No gift is due while the day still runs; it appears after the calendar moves on, for the
        // rank held the day before.
        Assert.Null(Gift());

        game.Calendar.Advance(TimeSpan.FromDays(1));
        Assert.Equal("", Rows(AskLeaderboard(game, "get_daily2", Asker)["global"]));
        Assert.Equal("""{"reward":80,"rank":"2"}""", Gift()?.ToJsonString());
        AskLeaderboard(game, "set_gift_claim?user_id=1");
        // The restart shows that the claim is remembered by the server and not just by the running
        // game.
        game.Restart();
        Assert.Null(Gift());

        JsonNode? Gift() => AskLeaderboard(game, "get_gift_status?user_id=1")["gift_daily"];
    }

    [Fact]
    public void The_logs_keep_only_their_latest_lines()
    {
        using var game = GameDriver.Start(progress: 3);

        // Twice the capacity is written, so the older half has to go; the file must end with the
        // newest event.
        for (var level = 1; level <= 2 * BoundedLog.Capacity; level++)
            FBEventManager.evLevelUp(level);
        // The file is read after the game has quit, so the check covers what is left on the disk.
        game.Quit();

        var saved = new FileStore(game.Disk).ReadText("stand-ins/analytics-events.log")!.TrimEnd().Split('\n');
        Assert.Equal((BoundedLog.Capacity, "event level_up_1000"), (saved.Length, saved[^1]));
    }
}
