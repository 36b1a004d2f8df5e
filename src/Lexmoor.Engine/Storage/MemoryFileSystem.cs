using System.Collections.Concurrent;

namespace Lexmoor.Engine;

/// <summary>A data folder in memory, which can be made to fail as a disk does.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    readonly ConcurrentDictionary<string, byte[]> files = new();
    int operations;

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>How many reads, writes, moves and deletions have been tried.</summary>
    public int Operations => operations;

    /// <summary>Is given the number of each operation, from 1, and says whether it fails.</summary>
    public Predicate<int>? Fails { get; set; }

    /// <summary>While set, every write stops half way and fails.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name)
    {
        BeginOperation();
        return files.TryGetValue(name, out byte[]? bytes) ? [.. bytes] : throw new FileNotFoundException(null, name);
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        files[name] = bytes[..(bytes.Length / 2)].ToArray();
        BeginOperation();
        files[name] = IsFull ? throw new IOException("The disk is full.") : bytes.ToArray();
    }

    public void Move(string name, string newName)
    {
        BeginOperation();
        files[newName] = files.TryRemove(name, out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, name);
    }

    public void Delete(string name)
    {
        BeginOperation();
        files.TryRemove(name, out _);
    }

    void BeginOperation()
    {
        int number = Interlocked.Increment(ref operations);
        if (Fails?.Invoke(number) == true)
            throw new IOException($"Operation {number} failed.");
    }
}
