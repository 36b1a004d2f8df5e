namespace Lexmoor.Engine;

/// <summary>The read-only files that come with the program, by paths such as "SFX/click.ogg". Any thread may call.</summary>
public sealed class ResourceFolder(string root)
{
    readonly FileStore files = new(new DiskFileSystem(root));

    public bool Exists(string path) => files.Exists(path);

    /// <summary>The file's bytes, or null if it is missing or cannot be read.</summary>
    public byte[]? Read(string path) => files.Read(path);

    public string? ReadText(string path) => files.ReadText(path);

    /// <summary>The paths of the files directly in a folder, sorted, each as <see cref="Read"/> takes it.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        folder = folder.TrimEnd('/');
        var directory = new DirectoryInfo(Path.Combine(root, folder));
        if (!FileRules.StaysInside(folder) || !directory.Exists)
            return [];

        return [.. directory.EnumerateFiles().Select(file => $"{folder}/{file.Name}").Order(StringComparer.Ordinal)];
    }
}
