namespace Lexmoor.StandIns;

/// <summary>The latest lines of one run. They stay in memory until they are saved. Any thread may call.</summary>
public sealed class BoundedLog(FileStore files, string fileName)
{
    public const int Capacity = 500;

    readonly Queue<string> lines = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    internal void Add(string line)
    {
        lock (lines)
        {
            if (lines.Count == Capacity)
                lines.Dequeue();
            lines.Enqueue(line);
        }
    }

    internal void Save() => files.WriteText($"{StandInHub.Folder}/{fileName}", string.Concat(Lines.Select(line => line + "\n")));
}
