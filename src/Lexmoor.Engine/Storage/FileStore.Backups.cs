namespace Lexmoor.Engine;

// Files that hold a player's progress: the previous version is kept, and a damaged one is never overwritten.
public sealed partial class FileStore
{
    /// <summary>Files that failed to load and still lie where the next save would overwrite them.</summary>
    readonly HashSet<string> unusable = [];

    /// <summary>What the disk would not take, by file name.</summary>
    readonly Dictionary<string, byte[]> unsaved = [];

    /// <summary>
    /// Replaces a file and keeps the version before it for <see cref="Load"/> to fall back on. If that fails, the bytes wait
    /// for <see cref="RetryFailedSaves"/>.
    /// </summary>
    public bool Save(string name, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            unsaved.Remove(name);
            if (Replace(name, bytes, keepBackup: true))
                return true;
            if (FileRules.StaysInside(name))
                unsaved[name] = bytes.ToArray();
            return false;
        }
    }

    public void RetryFailedSaves()
    {
        lock (gate)
        {
            foreach (var (name, bytes) in unsaved)
            {
                if (Replace(name, bytes, keepBackup: true))
                    unsaved.Remove(name);
            }
        }
    }

    /// <summary>
    /// The newest saved version that parses, or null if there is none. A version for which
    /// <paramref name="parse"/> throws or returns null is set aside under a name ending in ".damaged-N".
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T?> parse) where T : class
    {
        lock (gate)
        {
            if (unsaved.TryGetValue(name, out byte[]? newest))
                return parse(newest);
            return Accepts(name) ? LoadVersion(name, parse) ?? LoadVersion(BackupOf(name), parse) : null;
        }
    }

    static string BackupOf(string name) => name + ".previous";

    T? LoadVersion<T>(string name, Func<byte[], T?> parse) where T : class
    {
        if (!disk.Exists(name))
            return null;

        unusable.Add(name);

        // A file that cannot be read may be sound, so it stays in place for as long as nothing is saved over it.
        if (Read(name) is not { } bytes)
            return null;

        try
        {
            var value = parse(bytes) ?? throw new InvalidDataException("It holds nothing.");
            unusable.Remove(name);
            return value;
        }
        catch (Exception e)
        {
            Log.Warning($"{name} is damaged: {e.Message}");
            TrySetAside(name);
            return null;
        }
    }

    /// <summary>Makes the current version the backup.</summary>
    void Retire(string name)
    {
        SetAsideIfUnusable(name);
        SetAsideIfUnusable(BackupOf(name));
        if (disk.Exists(name))
            disk.Move(name, BackupOf(name));
    }

    void TrySetAside(string name)
    {
        try
        {
            SetAsideIfUnusable(name);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Warning($"Cannot set {name} aside: {e.Message}");
        }
    }

    void SetAsideIfUnusable(string name)
    {
        if (unusable.Contains(name) && disk.Exists(name))
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(n => !disk.Exists(n));
            disk.Move(name, aside);
            Log.Info($"Kept {name} as {aside}.");
        }

        unusable.Remove(name);
    }
}
