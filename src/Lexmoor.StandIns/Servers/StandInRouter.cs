using System.Net;
using System.Text;

namespace Lexmoor.StandIns;

/// <summary>Answers the requests for the stand-in servers in this process, and passes all others on to the network.</summary>
sealed class StandInRouter(HttpMessageHandler network, params StandInServer[] servers) : DelegatingHandler(network)
{
    /// <summary>The servers share some state, so they take one call at a time between them.</summary>
    readonly Lock gate = new();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (Array.Find(servers, server => server.Host == request.RequestUri?.Host) is not { } addressed)
            return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);

        var body = request.Content is { } content
            ? await content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false)
            : "";
        Answer answer;
        lock (gate)
            answer = addressed.Handle(new Call(request, body));
        return new HttpResponseMessage((HttpStatusCode)answer.Status)
        {
            Content = new StringContent(answer.Body, Encoding.UTF8, "application/json"),
        };
    }
}
