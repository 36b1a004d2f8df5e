namespace Lexmoor.Game.Tests;

public class FailingServerTests
{
    const string AnyServer = "https://";

    static readonly Dictionary<string, Action<TestNetwork>> Faults = new()
    {
        ["no reply"] = network => network.Drop(AnyServer),
        ["a slow reply"] = network => network.Hold(AnyServer),
        ["status 500"] = network => network.Reply(AnyServer, "<html>Sorry</html>", 500),
        ["an empty body"] = network => network.Reply(AnyServer, ""),
        ["broken JSON"] = network => network.Reply(AnyServer, """{"id":"""),
        ["JSON of the wrong types"] = network => network.Reply(AnyServer, """{"id":[],"date":3,"invited_users":7,"user":1}"""),
        ["a list of nulls"] = network => network.Reply(AnyServer, "[null]"),
        ["an oversized body"] = network => network.Reply(AnyServer, new byte[9 << 20]),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    /// <summary>All but the user id, which a refused registration replaces.</summary>
    static string[] StoredState() =>
        [.. Prefs.Keys.Where(key => key != "user_id").Order().Select(key => $"{key}={Prefs.GetInt(key)}{Prefs.GetString(key)}")];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_fault_in_any_reply_leaves_the_stored_state_intact_and_the_game_playable(string fault)
    {
        using var game = GameDriver.Start(progress: 3, coins: 500);
        var before = StoredState();
        Faults[fault](game.Network);

        foreach (var (send, _) in EveryRequest.All)
            send();
        game.Wait(2);

        Assert.Equal(before, StoredState());
        Header.instance.ChangeState(Header.MenuState.Main);
        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitUntil(() => GameManager.instance.Progress == 4);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(500)]
    public void A_server_that_echoes_secrets_gets_none_of_them_into_the_debug_log(int status)
    {
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Settings["debug"] = "true");
        string[] secrets =
        [
            User.device_token!, User.device_secret!,
            .. Configuration.Section("keys").Values.Where(key => key.Length > 0),
            .. Configuration.Section("developmentKeys").Values,
        ];
        game.Network.Reply(AnyServer, $$"""echo {{string.Join(' ', secrets)}} {"secret": "newly-issued"}""", status);
        game.Network.Reply("/user/", $"echo {EveryRequest.SocialToken}", status);

        foreach (var (send, _) in EveryRequest.All)
            send();
        game.Wait(1);

        var log = string.Join('\n', game.LogLines);
        Assert.Contains("echo [redacted]", log);
        Assert.All([.. secrets, "newly-issued", EveryRequest.SocialToken], secret => Assert.DoesNotContain(secret, log));
    }

    [Theory]
    [InlineData("""{"detail":"{\"device_token\":\"[token]\",\"device_secret\":\"[secret]\",\"api_key\":\"k-1\"}"}""")]
    [InlineData("""{"detail":"{\\\"device_secret\\\":\\\"deeper-1\\\"}"}""")]
    [InlineData("""{"echo":"[token]\u0022[secret]","auth_token":"tok\"en-1"}""")]
    public void Secrets_that_a_server_echoes_escaped_inside_a_text_are_masked_too(string reply)
    {
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Settings["debug"] = "true");
        var (token, secret) = (User.device_token!, User.device_secret!);
        game.Network.Reply(AnyServer, reply.Replace("[token]", token).Replace("[secret]", secret), 500);

        foreach (var (send, _) in EveryRequest.All)
            send();
        game.Wait(1);

        var log = string.Join('\n', game.LogLines);
        Assert.Contains("[redacted]", log);
        Assert.All([token, secret, "k-1", "deeper-1", "en-1"], leaked => Assert.DoesNotContain(leaked, log));
    }
}
