/*
 * Compares what the game really sends over HTTP with the agreed text, using a listener on the
 * local machine. StartAgainst points the four servers at that listener and lets the game's network
 * pass requests to a real client; a test then triggers a call and takes the requests from the
 * listener in order. Real replies come from another thread, so a test that needs one must wait for
 * it before running a frame. The last test checks the reverse, that default settings let nothing
 * out.
 */
using System.Text.RegularExpressions;

namespace Lexmoor.Game.Tests;

public class WireTests
{
    static readonly string[] Servers = ["game", "product", "analytics", "leaderboard"];

    /// <summary>What the game sends while it starts is dropped, so the listener hears only the test.</summary>
    static GameDriver StartAgainst(LoopbackServer server, string section = "servers", string? mode = null)
    {
        var game = GameDriver.Start(progress: 3, prefs: EveryRequest.Register, prepare: game =>
        {
            foreach (var name in Servers)
                game.Settings[$"{section}:{name}"] = $"{server.Url}/{name}";
            // The debug switch has to be set during preparation, together with the addresses, so
            // that the game starts with it.
            if (mode is not null)
                game.Settings[mode] = "true";
            // Requests can now leave the game, so the start-up traffic must be dropped here, and
            // Mend must wait until Start has returned.
            game.Network.Outside = WebClient.CreateNetwork();
            game.Network.Drop(server.Url);
        });
        game.Network.Mend();
        return game;
    }

    [Fact]
    public void Each_request_has_its_agreed_form_on_the_wire()
    {
        using var server = new LoopbackServer();
        using var game = StartAgainst(server);

        foreach (var (send, wire) in EveryRequest.All)
        {
            send();
            // Multipart boundaries are random GUIDs and would make the texts differ on each run.
            // The pattern also turns other lowercase GUIDs into B, so the expected texts must have
            // B there too.
            var formBoundary = new Regex("[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}");
            Assert.Equal(wire, formBoundary.Replace(server.Next(), "B"));
        }
    }

    [Fact]
    public void A_sale_is_asked_for_once_the_server_has_told_the_time()
    {
        using var server = new LoopbackServer();
        using var game = StartAgainst(server);
        game.Network.Reply("/game/server/", """{"server_time":1000}""");

        GameServerScript.GetCampaign();
        // The campaign request is sent from the callback of the time request, and that callback
        // runs in this frame.
        game.Frame();

        Assert.Equal(
            """
            POST /product/campaign/lexmoor/android/
            postman-token: 9c7e3a21-6f4b-4d80-a2e5-7b1f0c9d83e6
            Cache-Control: no-cache
            Api-Key: 4c8e2a6f0d9b7153e8a2c4f6b0d8e1a3c5f7b9d2
            Content-Type: application/json; charset=UTF-8
            {"user":57,"language":"English"}
            """,
            server.Next());
    }

    /// <summary>
    /// Each row moves one client: of the two requests sent below, one arrives at the development
    /// address and the other stays with its ordinary server, which this set-up does not redirect.
    /// </summary>
    [Theory]
    [InlineData("debug", "Api-Key: e981f51a679ec66ff217a5fc108888ea91f0165a")]
    [InlineData("debugDatabase", "secret: 01GYQ7CXEV3WB5T2HMZRKS8N4D")]
    public void Each_debug_switch_moves_its_own_client_to_the_development_server_and_key(string mode, string header)
    {
        using var server = new LoopbackServer();
        using var game = StartAgainst(server, "developmentServers", mode);
        // Requests from the start are recorded even though they were dropped, and would upset the
        // count below.
        game.Network.Requests.Clear();

        GameServerScript.GetDictionary("cat", auth: true);
        OrvelDatabaseControl.instance.PushSetLeaderBoard("57", 1);

        Assert.Single(game.Network.SentTo(server.Url));
        Assert.Contains(header, server.Next());
    }

    [Fact]
    public void Credentials_do_not_follow_a_redirect()
    {
        using var elsewhere = new LoopbackServer();
        using var server = new LoopbackServer($"307 Temporary Redirect\r\nLocation: {elsewhere.Url}/");
        using var game = StartAgainst(server, "developmentServers", "debug");

        GameServerScript.GetEvent();
        // The answer comes over a real connection and is queued for the main thread. A frame run
        // before it is queued would find nothing, hence the wait of up to 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => !game.Runtime.MainThread.IsEmpty, TimeSpan.FromSeconds(30)));
        game.Frame();

        Assert.Contains("Get Event Finished with 307 : ", game.LogLines);
        // The 307 is reported as the final answer and the second listener has received nothing, so
        // the credentials stayed with the first.
        Assert.Equal(0, elsewhere.Waiting);
    }

    [Fact]
    public void With_the_default_settings_nothing_reaches_the_network()
    {
        var outside = new Tripwire();
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Network.Outside = outside);

        foreach (var (send, _) in EveryRequest.All)
            send();
        game.Wait(20);

        // Proves that requests were made at all; otherwise an empty list of outside addresses
        // would mean nothing.
        Assert.NotEmpty(game.Network.Requests);
        Assert.Empty(outside.Urls);
    }

    /// <summary>
    /// Notes the address before it throws, so a request counts even if the game swallows the
    /// exception.
    /// </summary>
    sealed class Tripwire : HttpMessageHandler
    {
        public List<Uri?> Urls { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Urls.Add(request.RequestUri);
            throw new HttpRequestException();
        }
    }
}
