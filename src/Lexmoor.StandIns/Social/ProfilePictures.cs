using SkiaSharp;

namespace Lexmoor.StandIns;

/// <summary>Serves the stand-in network's profile pictures, a silhouette on a colour of each person's own.</summary>
sealed class ProfilePictures(HttpMessageHandler others) : DelegatingHandler(others)
{
    public const string Host = "social.invalid";

    const int Side = 200;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri is { Host: Host } url
            ? Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(Draw(url.AbsolutePath)) })
            : base.SendAsync(request, cancellationToken);

    static byte[] Draw(string path)
    {
        var hue = path.Aggregate(0, (sum, character) => (sum + character) * 47 % 360);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { Color = Palette.Paper, IsAntialias = true };
        surface.Canvas.Clear(SKColor.FromHsl(hue, 55, 50));
        surface.Canvas.DrawCircle(0.5f * Side, 0.4f * Side, 0.19f * Side, paint);
        surface.Canvas.DrawCircle(0.5f * Side, Side, 0.35f * Side, paint);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
