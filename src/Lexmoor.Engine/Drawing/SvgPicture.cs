using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Lexmoor.Engine;

/// <summary>A built-in SVG file, read when it is first needed.</summary>
public sealed class SvgPicture : Picture
{
    static readonly ConcurrentDictionary<string, SvgPicture> Known = [];
    static readonly Lock Parser = new();

    readonly string path;
    SKPicture? drawing;
    volatile bool loaded;

    SvgPicture(string path) => this.path = path;

    public override float? AspectRatio => Load(App.Resources)?.CullRect is { Height: > 0 } box ? box.Width / box.Height : null;

    /// <summary>The picture at a resource path such as "Pictures/Items/coin.svg".</summary>
    public static SvgPicture At(string path) => Known.GetOrAdd(path, static path => new SvgPicture(path));

    /// <summary>Reads the file now. Reading is slow, so do this on another thread before the picture is needed.</summary>
    public void Warm(ResourceFolder resources) => Load(resources);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Load(App.Resources) is { } picture)
            canvas.DrawPicture(picture, SKMatrix.CreateScale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height));
    }

    public override string ToString() => path;

    SKPicture? Load(ResourceFolder resources)
    {
        if (loaded)
            return drawing;
        lock (Parser)
        {
            if (!loaded)
                drawing = Parse(resources.Read(path));
            loaded = true;
            return drawing;
        }
    }

    SKPicture? Parse(byte[]? file)
    {
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.Load(new MemoryStream(file ?? throw new FileNotFoundException("There is no such file.")));
            // The reader's own picture dies with it, and the reader holds the whole parsed document.
            using var commands = parsed?.Serialize();
            return commands is null ? null : SKPicture.Deserialize(commands);
        }
        catch (Exception failure)
        {
            Log.Error($"The picture {path} cannot be read and is left blank.", failure);
            return null;
        }
    }
}
