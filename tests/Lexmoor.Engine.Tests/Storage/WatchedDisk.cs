using System.Collections.Concurrent;

namespace Lexmoor.Engine.Tests;

/// <summary>A data folder in memory that notes which thread did what to it, and can hold every write until it is let go.</summary>
sealed class WatchedDisk : IFileSystem
{
    /// <summary>Long enough for any test, short enough that a test which waits for a held write fails instead of hanging.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly ManualResetEventSlim open = new(initialState: true);

    public MemoryFileSystem Memory { get; } = new();

    /// <summary>Released each time a write begins.</summary>
    public SemaphoreSlim WriteBegun { get; } = new(0);

    /// <summary>What was done, and by which thread, in order. Tests may add steps of their own.</summary>
    public ConcurrentQueue<(string Step, int Thread)> Steps { get; } = new();

    public void Hold() => open.Reset();

    public void LetGo() => open.Set();

    public void Note(string step) => Steps.Enqueue((step, Environment.CurrentManagedThreadId));

    public bool Exists(string name) => Memory.Exists(name);

    public byte[] Read(string name) => Memory.Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        WriteBegun.Release();
        if (!open.Wait(Patience))
            throw new IOException("The disk was held for too long.");
        Memory.Write(name, bytes);
        Note("wrote " + name);
    }

    public void Move(string name, string newName)
    {
        Memory.Move(name, newName);
        Note($"moved {name} to {newName}");
    }

    public void Delete(string name)
    {
        Memory.Delete(name);
        Note("deleted " + name);
    }
}
