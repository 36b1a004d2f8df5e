using System.Globalization;
using System.Text;
using Lexmoor.Game;

namespace Lexmoor;

/// <summary>
/// The folder of the player's files, held against other copies of the game until it is disposed of: by a lock file in it, which
/// also holds against a copy that reaches it by another path, and by a lock on its path, which holds even while the folder is
/// removed and made again. The lock file is then made again too.
/// </summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lexmoor.lock";
    static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(1);

    readonly Lock gate = new();
    readonly string path;
    readonly Mutex onPath;
    readonly Timer watch;
    FileStream hold;
    bool disposed;

    DataFolder(string path, Mutex onPath, FileStream hold)
    {
        (this.path, this.onPath, this.hold) = (path, onPath, hold);
        watch = new Timer(_ => KeepLockFile(), null, WatchInterval, WatchInterval);
    }

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(UserData, Environment.SpecialFolderOption.DoNotVerify), "Lexmoor");

    static Environment.SpecialFolder UserData =>
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;

    /// <summary>
    /// The 128-bit FNV-1a hash in 32 hex digits, which keeps paths apart as well as a cryptographic one would, since no one chooses
    /// them to collide, and spares the process the system's cryptography library and its megabytes.
    /// </summary>
    /// <remarks>
    /// In two 64-bit halves: code with the runtime's 128-bit numbers is left out of the precompiled image and compiled during
    /// start-up, and their formatting takes a slow road of its own, some 8 ms in all.
    /// </remarks>
    static string PathHash(ReadOnlySpan<byte> bytes)
    {
        // The prime is 2^88 + 0x13B, so a product is the low half times 0x13B, plus the low half moved up by 88 bits.
        const ulong PrimeLow = 0x13B;
        var (high, low) = (0x6C62272E07BB0142UL, 0x62B821756295C58DUL);
        foreach (var b in bytes)
        {
            low ^= b;
            // By halves, since the processor's own wide multiplication is not in every processor, and the precompiler then
            // leaves the whole method to be compiled during start-up.
            var carry = ((low >> 32) * PrimeLow + (((low & uint.MaxValue) * PrimeLow) >> 32)) >> 32;
            (high, low) = (high * PrimeLow + carry + (low << 24), low * PrimeLow);
        }
        return high.ToString("X16", CultureInfo.InvariantCulture) + low.ToString("X16", CultureInfo.InvariantCulture);
    }

    /// <exception cref="StartupException">The folder cannot be written to, or another copy of the game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);

            // A lock file left by an earlier run opens even in a folder that has since become read-only.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (e.IsFileFailure())
        {
            throw Unwritable(path, e);
        }

        var onPath = LockPath(path);
        try
        {
            return new DataFolder(path, onPath, Lock(path));
        }
        catch
        {
            onPath.ReleaseMutex();
            onPath.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            watch.Dispose();
            hold.Dispose();
        }
        onPath.ReleaseMutex();
        onPath.Dispose();
    }

    /// <summary>Machine-wide, by the folder's full path. The operating system lets go of it however the process ends.</summary>
    static Mutex LockPath(string path)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var name = @"Global\Lexmoor-" + PathHash(Encoding.UTF8.GetBytes(full));
        var mutex = new Mutex(initiallyOwned: false, name);
        try
        {
            if (mutex.WaitOne(TimeSpan.Zero))
                return mutex;
        }
        catch (AbandonedMutexException)
        {
            return mutex;
        }
        mutex.Dispose();
        throw AlreadyRunning(path);
    }

    /// <summary>The operating system lets go of the lock however the process ends, so it is never stale.</summary>
    static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException e)
        {
            throw Unwritable(path, e);
        }
        catch (IOException)
        {
            throw AlreadyRunning(path);
        }
    }

    /// <summary>Makes the lock file again, in a folder that was removed and made again since.</summary>
    void KeepLockFile()
    {
        lock (gate)
        {
            if (disposed || File.Exists(Path.Combine(path, LockName)) || !Directory.Exists(path))
                return;
            try
            {
                var renewed = Lock(path);
                hold.Dispose();
                hold = renewed;
                Log.Info($"Locked the data folder {path} again: it had been removed.");
            }
            catch (StartupException e)
            {
                Log.Warning($"Cannot lock the data folder again: {e.Message}");
            }
        }
    }

    static StartupException AlreadyRunning(string path) =>
        new($"Lexmoor is already running with the data folder {path}.", Texts.StartAlreadyRunning, path);

    static StartupException Unwritable(string path, Exception cause) =>
        new($"Cannot write to the data folder {path}: {cause.Message}", Texts.StartFolderUnwritable, path);
}
