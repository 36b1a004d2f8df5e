namespace Lexmoor.Engine;

// Files that hold a player's progress: the previous version is kept, and a damaged one is never overwritten.
public sealed partial class FileStore
{
    /// <summary>Files that failed to load and still lie where the next save would overwrite them.</summary>
    readonly HashSet<string> unusable = [];

    /// <summary>What waits for the disk, by file name: staged for the next commit, or refused by the disk.</summary>
    readonly Dictionary<string, byte[]> unsaved = [];

    /// <summary>The versions that could not be used, in the order in which they were set aside.</summary>
    readonly List<SetAsideFile> setAside = [];

    /// <summary>Something that must be saved has been refused by the disk, and waits for it.</summary>
    public bool IsBehind
    {
        get
        {
            lock (gate)
            {
                // Asked twice a second: a loop, so that asking allocates nothing.
                foreach (var name in unsaved.Keys)
                {
                    if (failing.Contains(name))
                        return true;
                }
                return false;
            }
        }
    }

    /// <summary>The disk has refused to save something since the store was made.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The files that were set aside since the store was made.</summary>
    public IReadOnlyList<SetAsideFile> SetAside
    {
        get
        {
            lock (gate)
                return setAside.Count == 0 ? [] : [.. setAside];
        }
    }

    /// <summary>
    /// Replaces a file at once and keeps the version before it for <see cref="Load"/> to fall back on. If that fails, the bytes
    /// wait for <see cref="Commit"/>.
    /// </summary>
    public bool Save(string name, ReadOnlySpan<byte> bytes)
    {
        if (!Accepts(name))
            return false;
        lock (gate)
        {
            unsaved[name] = bytes.ToArray();
            return Commit([name]);
        }
    }

    /// <summary>Keeps a file's new version for the next <see cref="Commit"/>, which writes it together with the others.</summary>
    public void Stage(string name, ReadOnlySpan<byte> bytes)
    {
        if (!Accepts(name))
            return;
        lock (gate)
            unsaved[name] = bytes.ToArray();
    }

    /// <summary>Writes every staged file, and every one that the disk refused before, as one change.</summary>
    public bool Commit()
    {
        lock (gate)
            return unsaved.Count == 0 || Commit([.. unsaved.Keys]);
    }

    /// <summary>
    /// The newest saved version that parses, or null if there is none. A version for which
    /// <paramref name="parse"/> throws or returns null is set aside under a name ending in ".damaged-N", or ".newer-N" when a
    /// newer program wrote it.
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T?> parse) where T : class
    {
        lock (gate)
        {
            Recover();
            if (unsaved.TryGetValue(name, out byte[]? newest))
                return parse(newest);
            return Accepts(name) ? LoadVersion(name, parse) ?? LoadVersion(BackupOf(name), parse) : null;
        }
    }

    static string BackupOf(string name) => name + ".previous";

    bool Commit(string[] names)
    {
        if (Replace(names, name => unsaved[name]))
        {
            foreach (string name in names)
                unsaved.Remove(name);
            return true;
        }

        HasFailed = true;
        return false;
    }

    T? LoadVersion<T>(string name, Func<byte[], T?> parse) where T : class
    {
        if (!disk.Exists(Current(name)))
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
            var newer = e is NewerFileException;
            Log.Warning($"{name} {(newer ? "comes from a newer version of the game" : "is damaged")}: {e.Message}");
            TrySetAside(name, newer);
            return null;
        }
    }

    /// <summary>Makes the current version the backup.</summary>
    void Retire(string name)
    {
        SetAsideIfUnusable(name, newer: false);
        SetAsideIfUnusable(BackupOf(name), newer: false);
        if (disk.Exists(name))
            disk.Move(name, BackupOf(name));
    }

    void TrySetAside(string name, bool newer)
    {
        try
        {
            SetAsideIfUnusable(name, newer);
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Warning($"Cannot set {name} aside: {e.Message}");
        }
    }

    void SetAsideIfUnusable(string name, bool newer)
    {
        string current = Current(name);
        if (unusable.Contains(name) && disk.Exists(current))
        {
            string ending = newer ? "newer" : "damaged";
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.{ending}-{n}").First(n => !disk.Exists(n));
            disk.Move(current, aside);
            setAside.Add(new SetAsideFile(name, aside, newer));
            Log.Info($"Kept {name} as {aside}.");
        }

        unusable.Remove(name);
    }
}

/// <summary>A version of a file that could not be used, and the name under which it was kept.</summary>
/// <param name="Newer">A newer version of the program wrote it, rather than it being damaged.</param>
public sealed record SetAsideFile(string Name, string KeptAs, bool Newer);

/// <summary>A file was written by a newer version of the program, which it alone can read.</summary>
public sealed class NewerFileException(string message) : Exception(message);
