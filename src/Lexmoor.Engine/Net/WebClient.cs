namespace Lexmoor.Engine;

/// <summary>Sends HTTP requests and delivers each outcome on the main thread.</summary>
/// <param name="handler">The network, or something that answers in its place.</param>
/// <param name="mainThread">Where outcomes are posted.</param>
/// <param name="background">
/// Whether requests start on the thread pool. If not, a handler that answers at once has done so when <see cref="Send"/>
/// returns, which makes tests repeatable.
/// </param>
public sealed class WebClient(HttpMessageHandler handler, MainThreadQueue mainThread, bool background)
{
    readonly HttpMessageInvoker invoker = new(handler, disposeHandler: false);

    /// <summary>The real network. It follows no redirect, which would carry keys to an address that nobody configured.</summary>
    public static HttpMessageHandler CreateNetwork() => new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false };

    /// <summary>Starts a request. It never throws, and calls <paramref name="completed"/> once, through the queue.</summary>
    public void Send(WebRequest request, Action<WebReply> completed) =>
        _ = background ? Task.Run(() => Complete(request, completed)) : Complete(request, completed);

    async Task Complete(WebRequest request, Action<WebReply> completed)
    {
        var reply = await Exchange(request).ConfigureAwait(false);
        mainThread.Post(() => completed(reply));
    }

    async Task<WebReply> Exchange(WebRequest request)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(request.Abort);
        try
        {
            deadline.CancelAfter(request.Timeout);
            using var message = request.ToMessage();
            using var response = await invoker.SendAsync(message, deadline.Token).ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(request.ReplySizeLimit, deadline.Token).ConfigureAwait(false);
            return new WebReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (Exception e)
        {
            if (request.Abort.IsCancellationRequested)
                return WebReply.Failed("The request was aborted.");
            return deadline.IsCancellationRequested || e is TimeoutException
                ? WebReply.Failed("The request timed out.") with { TimedOut = true }
                : WebReply.Failed(e.Message);
        }
    }
}
