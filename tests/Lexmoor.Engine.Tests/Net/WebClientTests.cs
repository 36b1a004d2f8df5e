/*
 * Checks WebClient without a network by giving it a message handler whose answer each test
 * supplies. Echo goes through Send with a server that puts the method, headers and body it
 * received into its reply, so a test can read back what was sent. Send also plays the main thread:
 * it takes the outcome from the queue and runs it, and that callback stores the reply.
 */
using System.Net;

namespace Lexmoor.Engine.Tests;

public class WebClientTests
{
    const string Url = "https://example.org/words";

    /// <summary>Sends a request to a server that replies with the headers and the body it was sent.</summary>
    static WebReply Echo(WebRequest request, HttpStatusCode status = HttpStatusCode.OK) => Send(request, async (message, token) =>
    {
        // The content's headers come after the message's own, which is why Content-Type stands
        // last in the expected texts. Uniform line endings let those texts use a bare \n on every
        // platform.
        string head = $"{message.Method}\n{message.Headers}{message.Content?.Headers}".ReplaceLineEndings("\n");
        string body = message.Content is null ? "" : await message.Content.ReadAsStringAsync(token);
        return new HttpResponseMessage(status) { Content = new StringContent(head + body) };
    });

    static WebReply Send(WebRequest request, Answer answer, bool background = false)
    {
        var queue = new MainThreadQueue();
        var posted = new TaskCompletionSource();
        // SetResult throws when called twice, so a second post for one request would not pass
        // unnoticed.
        queue.Posted += posted.SetResult;
        WebReply? reply = null;

        new WebClient(new Server(answer), queue, background).Send(request, outcome => reply = outcome);

        // Without background work the outcome must already be posted when Send returns; with it,
        // the test waits up to a minute. Either way the reply is still null until the queued
        // action runs.
        Assert.True(background ? posted.Task.Wait(TimeSpan.FromMinutes(1)) : posted.Task.IsCompleted);
        Assert.Null(reply);
        Assert.True(queue.TryTake(out var deliver));
        deliver();
        return reply!;
    }

    [Fact]
    public void Headers_credentials_and_body_are_sent_as_written()
    {
        var reply = Echo(WebRequest.Patch(Url, "{\"ç\":1}") with
        {
            Headers = [("Content-Type", "application/json;  charset=UTF-8"), ("secret", "s"), ("Accept", "a/b;indent=4")],
            Credentials = ("user", "pass"),
        });

        Assert.Equal(
            "PATCH\nsecret: s\nAccept: a/b;indent=4\nAuthorization: Basic dXNlcjpwYXNz\n"
            + "Content-Type: application/json;  charset=UTF-8\n{\"ç\":1}",
            reply.Text);
    }

    /// <summary>
    /// Content-Type is a content header in .NET, so it shows up here although the GET has no body:
    /// nothing follows the header in the reply.
    /// </summary>
    [Fact]
    public void A_GET_can_name_a_content_type() =>
        Assert.Equal("GET\nContent-Type: a/b\n", Echo(WebRequest.Get(Url) with { Headers = [("Content-Type", "a/b")] }).Text);

    [Fact]
    public void A_form_keeps_its_order_and_replaces_the_content_type()
    {
        var reply = Echo(WebRequest.Post(Url) with
        {
            Headers = [("Content-Type", "application/json")],
            Form = [new FormPart("image", [.. "PNG"u8], "image.png"), new FormPart("lang", "English")],
        });

        Assert.StartsWith("POST\nContent-Type: multipart/form-data; boundary=", reply.Text);
        // The (?s) lets the dot cross line breaks, so the pattern matches when the image part
        // precedes the lang part, in the order of Form.
        Assert.Matches("""(?s)name="image"; filename="image.png"\s+PNG.*name="lang"\s+English""", reply.Text);
        Assert.DoesNotContain("json", reply.Text);
    }

    /// <summary>
    /// A status of 300 is not a success, yet its text arrives and Error stays null: an error means
    /// that no usable reply came.
    /// </summary>
    [Theory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void Any_status_is_a_reply_but_only_one_below_300_is_a_success(int status, bool success)
    {
        var reply = Echo(WebRequest.Get(Url), (HttpStatusCode)status);

        Assert.Equal((status, success, "GET\n", null), (reply.Status, reply.IsSuccess, reply.Text, reply.Error));
    }

    [Fact]
    public void Whatever_goes_wrong_ends_as_an_error()
    {
        WebRequest request = WebRequest.Get(Url);
        // In turn: an address that does not parse, a line break inside a header value, a reply
        // over its limit ("GET\n" is 4 long, the limit 3), a handler that throws, and a timeout.
        // None may throw out of Send or leave the callback uncalled.
        WebReply[] replies =
        [
            Echo(WebRequest.Get("not an address")),
            Echo(request with { Headers = [("secret", "s\r\nInjected: 1")] }),
            Echo(request with { ReplySizeLimit = 3 }),
            Send(request, (_, _) => throw new HttpRequestException("No route.")),
            Send(request with { Timeout = TimeSpan.FromMilliseconds(1) }, NeverAnswer, background: true),
        ];

        Assert.All(replies, reply => Assert.True(reply is { IsSuccess: false, Status: 0, Error.Length: > 0 }));
    }

    /// <summary>
    /// The inner task never completes, so the wait ends only by the token. If the timeout did not
    /// cancel it, Send would give up after its minute.
    /// </summary>
    static Task<HttpResponseMessage> NeverAnswer(HttpRequestMessage message, CancellationToken token) =>
        new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token);

    delegate Task<HttpResponseMessage> Answer(HttpRequestMessage message, CancellationToken token);

    sealed class Server(Answer answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token) =>
            answer(message, token);
    }
}
