namespace Lexmoor.Game;

/// <summary>Fetches pictures from addresses that came from outside, within limits on scheme, time, bytes and pixels.</summary>
static class PictureDownload
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <param name="address">Anything but an http or https address is refused.</param>
    /// <param name="finished">Gets the picture, or null if there is none to show.</param>
    /// <param name="retries">How many time-outs are tried again. Other failures never are.</param>
    /// <param name="abort">Ends the download, after which nothing is called.</param>
    public static void Start(string address, Action<BitmapPicture?> finished, int retries = 0, CancellationToken abort = default)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
        {
            Log.Warning("A picture was not loaded, because its address is not an http or https one.");
            finished(null);
            return;
        }
        var request = WebRequest.Get(url.AbsoluteUri);
        Web.Send(request with { Timeout = Timeout, ReplySizeLimit = BitmapPicture.MostBytes, Abort = abort }, reply =>
        {
            if (abort.IsCancellationRequested)
                return;
            if (reply.TimedOut && retries > 0)
                Start(address, finished, retries - 1, abort);
            else
                finished(Read(reply, url.Host));
        });
    }

    static BitmapPicture? Read(WebReply reply, string host)
    {
        var picture = reply.IsSuccess ? BitmapPicture.Decode(reply.Body) : null;
        if (picture is null)
            Log.Warning($"No usable picture came from {host}: {reply}.");
        else
            Log.Debug($"Picture size : {picture}");
        return picture;
    }
}
