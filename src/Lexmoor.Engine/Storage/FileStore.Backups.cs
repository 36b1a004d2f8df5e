namespace Lexmoor.Engine;

// Files that hold a player's progress: the previous version is kept, and a damaged one is never overwritten.
public sealed partial class FileStore
{
    /// <summary>Files that failed to load and still lie where the next save would overwrite them.</summary>
    readonly HashSet<string> unusable = [];

    /// <summary>Files staged since the last <see cref="Commit"/>, by name: they are not written before it.</summary>
    readonly Dictionary<string, byte[]> staged = [];

    /// <summary>
    /// Files committed but not yet on the disk, by name: being written, waiting for the writer, or refused by the disk. Together
    /// they are the state of the last commit, so they are always written as one change.
    /// </summary>
    readonly Dictionary<string, byte[]> pending = [];

    /// <summary>The versions that could not be used, in the order in which they were set aside.</summary>
    readonly List<SetAsideFile> setAside = [];

    bool hasFailed;

    /// <summary>Something that must be saved has been refused by the disk, and waits for it.</summary>
    public bool IsBehind
    {
        get
        {
            lock (waiting)
                return IsRefused(pending) || IsRefused(staged);
        }
    }

    /// <summary>The disk has refused to save something since the store was made.</summary>
    public bool HasFailed
    {
        get
        {
            lock (waiting)
                return hasFailed;
        }
    }

    /// <summary>The files that were set aside since the store was made.</summary>
    public IReadOnlyList<SetAsideFile> SetAside
    {
        get
        {
            lock (waiting)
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
        byte[] copy = bytes.ToArray();
        lock (gate)
        {
            lock (waiting)
            {
                staged.Remove(name);
                pending[name] = copy;
            }
            return Written(new() { [name] = copy });
        }
    }

    /// <summary>Keeps a file's new version for the next <see cref="Commit"/>, which writes it together with the others.</summary>
    public void Stage(string name, ReadOnlySpan<byte> bytes)
    {
        if (!Accepts(name))
            return;
        byte[] copy = bytes.ToArray();
        lock (waiting)
            staged[name] = copy;
    }

    /// <summary>
    /// Writes every staged file, and every one that the disk refused before, as one change. While <see cref="StartWriter"/> is in
    /// force, the change is handed to the writer instead. Says whether the disk has taken everything so far.
    /// </summary>
    public bool Commit()
    {
        lock (waiting)
        {
            bool sealing = staged.Count > 0;
            foreach (var (name, bytes) in staged)
                pending[name] = bytes;
            staged.Clear();
            if (pending.Count == 0)
                return true;
            if (writer is not null)
            {
                // A write under way took all that was committed before it; if it fails, the next commit tries again.
                if (sealing || !writing)
                {
                    requested = true;
                    Monitor.PulseAll(waiting);
                }
                return !IsRefused(pending);
            }
        }

        lock (gate)
            return WritePending();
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
            if (Newest(name) is { } newest)
                return parse(newest);
            return Accepts(name) ? LoadVersion(name, parse) ?? LoadVersion(BackupOf(name), parse) : null;
        }
    }

    static string BackupOf(string name) => name + ".previous";

    /// <summary>The version of a file that waits for the disk, if any.</summary>
    byte[]? Newest(string name)
    {
        lock (waiting)
            return staged.GetValueOrDefault(name) ?? pending.GetValueOrDefault(name);
    }

    /// <summary>Asked twice a second: a loop, so that asking allocates nothing.</summary>
    bool IsRefused(Dictionary<string, byte[]> files)
    {
        foreach (var name in files.Keys)
        {
            if (failing.Contains(name))
                return true;
        }
        return false;
    }

    /// <summary>Writes everything committed as one change, and says whether that worked. The caller holds the gate.</summary>
    bool WritePending()
    {
        Dictionary<string, byte[]> change;
        lock (waiting)
            change = new(pending);
        return change.Count == 0 || Written(change);
    }

    /// <summary>Writes the files as one change, and forgets those that have not been committed again since.</summary>
    bool Written(Dictionary<string, byte[]> change)
    {
        bool done = Replace(change.Keys, name => change[name]);
        lock (waiting)
        {
            if (!done)
            {
                hasFailed = true;
                return false;
            }
            foreach (var (name, bytes) in change)
            {
                if (pending.GetValueOrDefault(name) == bytes)
                    pending.Remove(name);
            }
            return true;
        }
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
            lock (waiting)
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
