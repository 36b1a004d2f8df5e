using System.Text;

namespace Lexmoor.Engine;

/// <summary>
/// The data folder. A file is replaced by write, flush and rename, so it is always wholly old or wholly new.
/// Failures are logged and never thrown. Any thread may call.
/// </summary>
public sealed partial class FileStore(IFileSystem disk)
{
    readonly Lock gate = new();

    /// <summary>Files whose last write failed: their retries are not logged again.</summary>
    readonly HashSet<string> failing = [];

    public bool Exists(string name)
    {
        lock (gate)
            return Accepts(name) && (disk.Exists(name) || disk.Exists(BackupOf(name)));
    }

    /// <summary>The file's bytes, or null if it is missing or cannot be read.</summary>
    public byte[]? Read(string name)
    {
        lock (gate)
        {
            try
            {
                return Accepts(name) && disk.Exists(name) ? disk.Read(name) : null;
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
    public bool Write(string name, ReadOnlySpan<byte> bytes) => Replace(name, bytes, keepBackup: false);

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Removes a file and its backup, and says whether they are gone.</summary>
    public bool Delete(string name)
    {
        if (!Accepts(name))
            return false;

        lock (gate)
        {
            try
            {
                unsaved.Remove(name);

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
        if (FileRules.StaysInside(name))
            return true;

        Log.Warning($"Refused the file name \"{name}\": it leads out of its folder.");
        return false;
    }

    bool Replace(string name, ReadOnlySpan<byte> bytes, bool keepBackup)
    {
        if (!Accepts(name))
            return false;

        lock (gate)
        {
            try
            {
                string draft = name + ".new";
                disk.Write(draft, bytes);
                if (keepBackup)
                    Retire(name);
                disk.Move(draft, name);
                failing.Remove(name);
                return true;
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                if (failing.Add(name))
                    Log.Warning($"Cannot write {name}: {e.Message}");
                return false;
            }
        }
    }
}
