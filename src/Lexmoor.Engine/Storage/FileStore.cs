using System.Text;

namespace Lexmoor.Engine;

/// <summary>
/// The data folder. A file is replaced by write, flush and rename, so it is always wholly old or wholly new, and files
/// saved together are all old or all new. Failures are logged and never thrown. Any thread may call.
/// </summary>
public sealed partial class FileStore(IFileSystem disk)
{
    /// <summary>Names the files of a commit that is under way. While it exists, their ".new" versions are the real ones.</summary>
    internal const string JournalName = "lexmoor.commit";

    /// <summary>Held for every operation on the disk, so that they happen one at a time and in order.</summary>
    readonly Lock gate = new();

    /// <summary>
    /// Held for a moment at a time, for what waits to be saved and what the disk has refused, so that staging and committing
    /// never wait for the disk. It may be taken while <see cref="gate"/> is held, and never the other way round.
    /// </summary>
    readonly object waiting = new();

    /// <summary>Files whose last write failed: their retries are not logged again.</summary>
    readonly HashSet<string> failing = [];

    /// <summary>The files of a commit that a crash or a failure interrupted after it was decided.</summary>
    HashSet<string>? journal;

    bool recovered;

    /// <summary>Where a file lies, as the player would look for it.</summary>
    public string PathOf(string name) => disk.Describe(name);

    public bool Exists(string name)
    {
        lock (gate)
        {
            Recover();
            return Accepts(name) && (Newest(name) is not null || disk.Exists(Current(name)) || disk.Exists(BackupOf(name)));
        }
    }

    /// <summary>The file's bytes, or null if it is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        lock (gate)
        {
            Recover();
            try
            {
                return Accepts(name) && disk.Exists(Current(name)) ? disk.Read(Current(name)) : null;
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                Log.Warning($"Cannot read {name}: {e.Message}");
                return null;
            }
        }
    }

    public string? ReadText(string name) => Read(name) is { } bytes ? FileRules.ToText(bytes) : null;

    /// <summary>Replaces a file, and says whether that worked.</summary>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (!Accepts(name))
            return false;
        lock (gate)
        {
            Recover();
            byte[] copy = bytes.ToArray();
            return Attempt([name], () =>
            {
                disk.Write(name + ".new", copy);
                disk.Move(name + ".new", name);
            });
        }
    }

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Removes a file and its backup, and says whether they are gone.</summary>
    public bool Delete(string name)
    {
        if (!Accepts(name))
            return false;

        lock (gate)
        {
            Recover();
            try
            {
                lock (waiting)
                {
                    staged.Remove(name);
                    pending.Remove(name);
                }

                // The backup goes first: left alone, it would bring an older state back.
                disk.Delete(BackupOf(name));
                disk.Delete(name);
                return true;
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                Log.Warning($"Cannot delete {name}: {e.Message}");
                return false;
            }
        }
    }

    static bool Accepts(string name)
    {
        if (FileRules.StaysInside(name) && name != JournalName)
            return true;

        Log.Warning($"Refused the file name \"{name}\": it leads out of its folder.");
        return false;
    }

    /// <summary>The name under which a file's newest version lies.</summary>
    string Current(string name) => journal?.Contains(name) == true && disk.Exists(name + ".new") ? name + ".new" : name;

    /// <summary>Runs the disk operations of a save, and says whether they all worked.</summary>
    bool Attempt(IReadOnlyCollection<string> names, Action operations)
    {
        try
        {
            operations();
            lock (waiting)
                failing.ExceptWith(names);
            return true;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            foreach (string name in names)
            {
                bool first;
                lock (waiting)
                    first = failing.Add(name);
                if (first)
                    Log.Warning($"Cannot write {name}: {e.Message}");
            }
            return false;
        }
    }

    /// <summary>
    /// Replaces files together, keeping the version before each. The journal's rename is the moment at which they change;
    /// before it, every file is old, and after it, every file is new even if the renames that follow are cut short.
    /// </summary>
    bool Replace(IReadOnlyCollection<string> names, Func<string, ReadOnlyMemory<byte>> bytesOf)
    {
        if (!Recover())
            return false;
        return Attempt(names, () =>
        {
            foreach (string name in names)
                disk.Write(name + ".new", bytesOf(name).Span);
            if (names.Count == 1)
            {
                string only = names.First();
                Retire(only);
                disk.Move(only + ".new", only);
                return;
            }

            disk.Write(JournalName + ".new", Encoding.UTF8.GetBytes(string.Join('\n', names)));
            disk.Move(JournalName + ".new", JournalName);
            journal = [.. names];
            RollForward();
        });
    }

    /// <summary>Finishes a commit that an earlier run or an earlier failure left, and says whether none is left.</summary>
    bool Recover()
    {
        if (!recovered)
        {
            recovered = true;
            try
            {
                if (disk.Exists(JournalName))
                    journal = [.. FileRules.ToText(disk.Read(JournalName)).Split('\n').Where(FileRules.StaysInside)];
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                Log.Warning($"Cannot read {JournalName}: {e.Message}");
                recovered = false;
                return false;
            }
        }

        if (journal is null)
            return true;
        try
        {
            RollForward();
            return true;
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            Log.Warning($"Cannot finish the last save: {e.Message}");
            return false;
        }
    }

    void RollForward()
    {
        foreach (string name in journal!)
        {
            if (!disk.Exists(name + ".new"))
                continue;
            Retire(name);
            disk.Move(name + ".new", name);
        }

        disk.Delete(JournalName);
        journal = null;
    }
}
