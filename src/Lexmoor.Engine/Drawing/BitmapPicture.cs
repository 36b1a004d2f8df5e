using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A picture from a PNG or JPEG file that came from outside.</summary>
public sealed class BitmapPicture : Picture, IDisposable
{
    public const int MostBytes = 4 << 20;
    public const int MostPixels = 2048 * 2048;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKImage image;

    BitmapPicture(SKImage image) => this.image = image;

    public override float? AspectRatio => (float)image.Width / image.Height;

    /// <summary>Null if the file is too large, in bytes or in pixels, or is not a whole picture.</summary>
    public static BitmapPicture? Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length is 0 or > MostBytes)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        var whole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        return whole ? new BitmapPicture(SKImage.FromBitmap(bitmap)) : null;
    }

    public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawImage(image, SKRect.Create(size), Smooth);

    /// <summary>Frees the pixels at once. No image may show the picture any more.</summary>
    public void Dispose() => image.Dispose();

    public override string ToString() => $"{image.Width} × {image.Height}";
}
