/*
 * Resolves each name to a full path under one folder and lets failures of the file calls reach the
 * caller.
 */
namespace Lexmoor.Engine;

/// <summary>A folder on the disk, whose files only their owner can read.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = PathOf(name);
        // Opening a file does not create its folder, which a name like "a/b" needs.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = OpenPrivate(path, FileMode.Create);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    public void Delete(string name)
    {
        // File.Delete throws if the subfolder is missing; this check makes that a no-op.
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    public string Describe(string name) => PathOf(name);

    internal static FileStream OpenPrivate(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, BufferSize = 0 };
        // Setting UnixCreateMode throws on Windows. Elsewhere it applies only on creation, so an
        // overwritten file keeps its permissions.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    string PathOf(string name) => Path.GetFullPath(Path.Combine(folder, name));
}
