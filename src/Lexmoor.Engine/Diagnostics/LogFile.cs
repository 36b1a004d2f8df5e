using System.Globalization;
using System.Text;

namespace Lexmoor.Engine;

/// <summary>A log on disk of bounded size: a full file replaces the one before it, so there are never more than two.</summary>
public sealed class LogFile(string path, int sizeLimit = 512 * 1024) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;

    /// <summary>Appends an entry. Fits <see cref="Log.Written"/> and never throws.</summary>
    public void Write(LogLevel level, string message, Exception? cause)
    {
        byte[] entry = Encoding.UTF8.GetBytes(Format(level, message, cause));
        lock (gate)
        {
            try
            {
                Append(entry.AsSpan(0, Math.Min(entry.Length, sizeLimit)));
            }
            catch (Exception e) when (e.IsFileFailure())
            {
                // There is nowhere left to report it, and the game can do without its log.
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Close();
    }

    static string Format(LogLevel level, string message, Exception? cause)
    {
        // Further lines are indented, so that text from a server or a file cannot pass for an entry of ours.
        string text = (cause is null ? message : $"{message}\n{cause}").ReplaceLineEndings("\n    ");
        return $"{DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture)} {level.ToString(),-7} {text}\n";
    }

    void Append(ReadOnlySpan<byte> entry)
    {
        stream ??= DiskFileSystem.OpenPrivate(path, FileMode.Append);
        if (stream.Length + entry.Length > sizeLimit)
        {
            Close();
            File.Move(path, path + ".old", overwrite: true);
            stream = DiskFileSystem.OpenPrivate(path, FileMode.Append);
        }

        stream.Write(entry);
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
