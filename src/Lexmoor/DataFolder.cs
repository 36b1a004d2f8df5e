namespace Lexmoor;

/// <summary>The folder of the player's files, held against other copies of the game until it is disposed of.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "lexmoor.lock";

    readonly FileStream hold;

    DataFolder(FileStream hold) => this.hold = hold;

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(UserData, Environment.SpecialFolderOption.DoNotVerify), "Lexmoor");

    static Environment.SpecialFolder UserData =>
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;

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

        return new DataFolder(Lock(path));
    }

    public void Dispose() => hold.Dispose();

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
            throw new StartupException($"Lexmoor is already running with the data folder {path}.");
        }
    }

    static StartupException Unwritable(string path, Exception cause) =>
        new($"Cannot write to the data folder {path}: {cause.Message}");
}
