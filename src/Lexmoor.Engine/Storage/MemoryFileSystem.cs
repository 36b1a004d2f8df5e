using System.Collections.Concurrent;

namespace Lexmoor.Engine;

/// <summary>A data folder in memory, which can be made to fail as a disk does.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    readonly ConcurrentDictionary<string, byte[]> files = new();
    int operations;
    int changes;

    public IEnumerable<string> Names => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>How many reads, writes, moves and deletions have been tried.</summary>
    public int Operations => operations;

    /// <summary>How many writes, flushes, renames and deletions have been tried: the steps that change the disk.</summary>
    public int Changes => changes;

    /// <summary>Is given the number of each operation, from 1, and says whether it fails.</summary>
    public Predicate<int>? Fails { get; set; }

    /// <summary>Is given the number of each change, from 1, and says whether it fails.</summary>
    public Predicate<int>? ChangeFails { get; set; }

    /// <summary>While set, every write stops half way and fails.</summary>
    public bool IsFull { get; set; }

    /// <summary>Is given the number of each change that writes, and says whether the disk is full by then.</summary>
    public Predicate<int>? FillsAt { get; set; }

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
        BeginChange(writes: true);
        if (IsFull)
            throw new IOException("The disk is full.");
        BeginChange(writes: false);
        files[name] = bytes.ToArray();
    }

    public void Move(string name, string newName)
    {
        BeginOperation();
        BeginChange(writes: false);
        files[newName] = files.TryRemove(name, out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, name);
    }

    public void Delete(string name)
    {
        BeginOperation();
        BeginChange(writes: false);
        files.TryRemove(name, out _);
    }

    void BeginOperation()
    {
        int number = Interlocked.Increment(ref operations);
        if (Fails?.Invoke(number) == true)
            throw new IOException($"Operation {number} failed.");
    }

    void BeginChange(bool writes)
    {
        int number = Interlocked.Increment(ref changes);
        if (ChangeFails?.Invoke(number) == true)
            throw new IOException($"Change {number} failed.");
        if (writes && FillsAt?.Invoke(number) == true)
            throw new IOException("The disk is full.");
    }
}
