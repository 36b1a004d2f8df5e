namespace Lexmoor.StandIns;

// TODO(#6)
sealed class StandInRouter(HttpMessageHandler network) : DelegatingHandler(network)
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri!.Host.EndsWith(".invalid", StringComparison.Ordinal)
            ? Task.FromResult(new HttpResponseMessage { Content = new StringContent("[]") })
            : base.SendAsync(request, cancellationToken);
}
