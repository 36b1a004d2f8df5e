/*
 * Exercises how a device gets, keeps and replaces its credentials against the scripted network of
 * GameDriver. A test either starts with a canned reply to session/, which the start-up request
 * then meets, or sets the reply later and calls Authenticate itself. Results are read from User,
 * from the stored Prefs and from the list of sent requests, which goes on counting across Restart.
 */
namespace Lexmoor.Game.Tests;

public class RegistrationTests
{
    static GameDriver StartWithReply(string body, int status = 200) =>
        GameDriver.Start(progress: 12, prepare: game => game.Network.Reply("session/", body, status));

    /// <summary>
    /// Both arguments go in as raw JSON, so the default is a JSON null and a caller passes a whole
    /// array.
    /// </summary>
    static string Login(string states = "null", string configuration = "null") => $$"""
        {"id":8,"user":{"id":57,"states":{{states}}},"device":{"id":2,"token":"t0","secret":"s0"},
        "configuration":{{configuration}}}
        """;

    [Fact]
    public void A_device_registers_once_and_reports_its_play_time_only_in_that_run()
    {
        using var game = GameDriver.Start(progress: 3);
        var secret = User.device_secret;
        game.Wait(15);
        Assert.Equal(2, game.Network.SentTo("duration/").Count);
        Assert.Equal("1", game.StandIns.Analytics.UserId);

        // The second run finds stored credentials, so neither count may grow: still one session/
        // and the two duration/ of the first 15 seconds.
        game.Restart();
        game.Wait(15);

        Assert.Single(game.Network.SentTo("session/"));
        Assert.Equal(2, game.Network.SentTo("duration/").Count);
        Assert.Equal((1, secret), (User.user_id, User.device_secret));
    }

    [Fact]
    public void A_refused_registration_gives_a_stopgap_id_and_is_tried_again_at_the_next_start()
    {
        using var game = StartWithReply("", 404);
        Assert.InRange(User.user_id, 0, 999_999);
        Assert.Equal(User.user_id, Prefs.GetInt("user_id", -1));
        Assert.False(Prefs.HasKey("device_token"));

        game.Network.Mend();
        game.Restart();

        Assert.True(User.HasCredentials);
    }

    [Fact]
    public void A_place_that_the_server_marks_replaces_the_stored_progress()
    {
        using var game = StartWithReply(Login(states: """[{"level":"4","puzzle":"2","lang":"Turkish","overwrite":true}]"""));

        // Level 4, puzzle 2 is stored as the single number 42, under a key that ends in the
        // language of the marked state.
        Assert.Equal(42, Prefs.GetInt("puzzleProgressTurkish"));
    }

    [Theory]
    [InlineData("coin-50,friend-3")]
    [InlineData("friend-3,coin-50")]
    public void A_malformed_configuration_entry_is_skipped_and_the_others_apply(string invitation)
    {
        using var game = StartWithReply(Login(configuration: $$"""
            [{"name":"login_streak_v2","value":"coin-1,coin-x"},null,{"name":"watch_video","value":"coin-25"},
            {"name":"fb_invite","value":"{{invitation}}"},{"name":"video_ad","value":"a,b"},{"name":"watch_video"}]
            """));

        // The 50 shows that coin-1, readable by itself, is not applied when coin-x in the same
        // value fails.
        Assert.Equal(50, User.login_streak_value![0]);
        Assert.Equal((25, 2), (User.watch_video_reward, User.GetVideoLength()));
        Assert.Equal((3, 50), (User.fb_invite_condition, User.fb_invite_reward));
        Assert.Contains(game.LogLines, line => line.Contains("\"login_streak_v2\" is malformed"));
    }

    /// <summary>
    /// Stored credentials keep the start from sending session/, so a count of 1 is the Authenticate
    /// call alone and 2 adds a registration. 400 and 401 lose the secret, 403 registers but keeps
    /// it, and 503 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(401, "", true, false)]
    [InlineData(403, "", true, true)]
    [InlineData(400, "This field is required", true, false)]
    [InlineData(503, "", false, true)]
    public void A_refused_session_decides_whether_to_register_again(
        int status, string body, bool registers, bool keepsCredentials)
    {
        using var game = GameDriver.Start(progress: 3, prefs: EveryRequest.Register);
        game.Network.Reply("session/", body, status);

        GameServerScript.Authenticate(EveryRequest.Token, EveryRequest.Secret);
        game.Frame();

        Assert.Equal(registers ? 2 : 1, game.Network.SentTo("session/").Count);
        Assert.Equal(keepsCredentials, Prefs.HasKey("device_secret"));
    }
}
