using System.Net;
using System.Text;

namespace Lexmoor.Driver;

/// <summary>A request that the game has made.</summary>
public sealed record SentRequest(HttpMethod Method, Uri Url, string Body)
{
    /// <summary>Such as "user_progress/", with the query if there is one.</summary>
    public string Path => Url.PathAndQuery[1..];
}

/// <summary>Lies between the game and its servers, remembers what is sent, and answers in their place when told to.</summary>
public sealed class TestNetwork
{
    const int RequestsKept = 2000;

    readonly List<(string PathPart, Func<Task<HttpResponseMessage>> Answer)> rules = [];
    readonly List<string> delayed = [];
    TaskCompletionSource mended = new();

    /// <summary>The latest requests, oldest first.</summary>
    public List<SentRequest> Requests { get; } = [];

    /// <summary>What lies beyond the stand-ins. Unless a test puts a network here, every request for it fails.</summary>
    public HttpMessageHandler Outside { get; set; } = new Unplugged();

    public List<SentRequest> SentTo(string pathPart) => Requests.FindAll(request => Matches(request.Url, pathPart));

    /// <summary>From now on, answers requests whose address holds <paramref name="pathPart"/>. The latest rule wins.</summary>
    public void Reply(string pathPart, string body, int status = 200) => Reply(pathPart, Encoding.UTF8.GetBytes(body), status);

    public void Reply(string pathPart, byte[] body, int status = 200) =>
        rules.Add((pathPart, () => Task.FromResult(Response(body, status))));

    /// <summary>From now on, such requests end without a reply.</summary>
    public void Drop(string pathPart) => rules.Add((pathPart, () => throw new HttpRequestException("The connection was lost.")));

    /// <summary>Keeps such requests waiting until the returned action is called with the body of their reply.</summary>
    public Action<string> Hold(string pathPart)
    {
        List<TaskCompletionSource<HttpResponseMessage>> waiting = [];
        rules.Add((pathPart, Enqueue));
        return body => waiting.ForEach(request => request.TrySetResult(Response(Encoding.UTF8.GetBytes(body), 200)));

        Task<HttpResponseMessage> Enqueue()
        {
            waiting.Add(new());
            return waiting[^1].Task;
        }
    }

    /// <summary>Such requests reach their server only when the network is mended.</summary>
    public void Delay(string pathPart) => delayed.Add(pathPart);

    /// <summary>Lets the servers answer everything again.</summary>
    public void Mend()
    {
        rules.Clear();
        delayed.Clear();
        (var waiting, mended) = (mended, new());
        waiting.SetResult();
    }

    internal HttpMessageHandler Before(HttpMessageHandler servers) => new Tap(this, servers);

    static bool Matches(Uri url, string pathPart) => url.AbsoluteUri.Contains(pathPart, StringComparison.Ordinal);

    static HttpResponseMessage Response(byte[] body, int status) =>
        new((HttpStatusCode)status) { Content = new ByteArrayContent(body) };

    sealed class Tap(TestNetwork network, HttpMessageHandler servers) : DelegatingHandler(servers)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var url = request.RequestUri!;
            var body = request.Content?.ReadAsStringAsync(cancellationToken).GetAwaiter().GetResult() ?? "";
            if (network.Requests.Count == RequestsKept)
                network.Requests.RemoveRange(0, RequestsKept / 2);
            network.Requests.Add(new SentRequest(request.Method, url, body));
            return network.rules.FindLast(rule => Matches(url, rule.PathPart)).Answer?.Invoke()
                ?? Forward(request, cancellationToken);
        }

        async Task<HttpResponseMessage> Forward(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (network.delayed.Exists(pathPart => Matches(request.RequestUri!, pathPart)))
                await network.mended.Task.ConfigureAwait(false);
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
    }

    sealed class Unplugged : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw new HttpRequestException("Tests have no network.");
    }
}
