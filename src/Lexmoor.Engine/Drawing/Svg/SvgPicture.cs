/*
 * Shares one picture per resource path and parses its file through SvgReader on first need,
 * whether that is Warm, AspectRatio or Paint. The drawing is kept as vectors and scaled on
 * painting. A file that cannot be read is logged and then paints nothing.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A built-in SVG file, read when it is first needed.</summary>
public sealed class SvgPicture : Picture
{
    static readonly ConcurrentDictionary<string, SvgPicture> Known = [];

    readonly string path;
    readonly Lock gate = new();
    SKPicture? drawing;
    /// <summary>
    /// Separate from the drawing, because null also stands for a file that failed, which is not to
    /// be parsed and logged again.
    /// </summary>
    bool loaded;

    SvgPicture(string path) => this.path = path;

    public override float? AspectRatio => Load(App.Resources)?.CullRect is { Height: > 0 } box ? box.Width / box.Height : null;

    /// <summary>The picture at a resource path such as "Pictures/Items/coin.svg".</summary>
    public static SvgPicture At(string path) => Known.GetOrAdd(path, static path => new SvgPicture(path));

    /// <summary>Reads the file now. Any thread may call.</summary>
    public void Warm(ResourceFolder resources) => Load(resources);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Each axis is scaled by itself: a 50 by 100 box painted at 100 by 100 is stretched by 2
        // and 1.
        if (Load(App.Resources) is { CullRect: var box } picture)
            canvas.DrawPicture(picture, SKMatrix.CreateScale(size.Width / box.Width, size.Height / box.Height));
    }

    public override string ToString() => path;

    SKPicture? Load(ResourceFolder resources)
    {
        lock (gate)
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
            return SvgReader.Read(file ?? throw new FileNotFoundException("There is no such file."));
        }
        catch (Exception failure)
        {
            Log.Error($"The picture {path} cannot be read and is left blank.", failure);
            return null;
        }
    }
}
