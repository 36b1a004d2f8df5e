using SkiaSharp;

namespace Lexmoor.Gallery;

/// <summary>The pictures of a tour: one sheet for each screen, with the languages side by side.</summary>
sealed class Album(int shotWidth)
{
    const int Gap = 8;

    readonly OrderedDictionary<string, List<byte[]>> shots = [];

    public int ShotWidth => shotWidth;

    public List<string> Faults { get; } = [];

    public HashSet<Type> SeenWindows { get; } = [];

    /// <summary>The game's windows that are in none of the pictures.</summary>
    public IEnumerable<Type> UnseenWindows =>
        typeof(Popup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Popup)) && !type.IsAbstract).Except(SeenWindows);

    public void Add(string name, byte[] png)
    {
        shots.TryAdd(name, []);
        shots[name].Add(png);
    }

    /// <summary>Writes the sheets collected since the last call, and returns their paths.</summary>
    public List<string> Save(DirectoryInfo folder)
    {
        folder.Create();
        var paths = shots.Select(sheet => Save(Path.Combine(folder.FullName, sheet.Key + ".png"), sheet.Value)).ToList();
        shots.Clear();
        return paths;
    }

    string Save(string path, List<byte[]> files)
    {
        var images = files.ConvertAll(SKImage.FromEncodedData);
        using var sheet = SKSurface.Create(
            new SKImageInfo(images.Sum(image => image.Width + Gap) - Gap, images.Max(image => image.Height)));
        sheet.Canvas.Clear(SKColors.White);
        var left = 0;
        foreach (var image in images)
        {
            sheet.Canvas.DrawImage(image, left, 0, SKSamplingOptions.Default);
            left += image.Width + Gap;
            image.Dispose();
        }
        using var snapshot = sheet.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
