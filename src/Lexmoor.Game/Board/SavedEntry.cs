namespace Lexmoor.Game;

/// <summary>What the save record holds about one puzzle, level or daily: a value for each cell or for each extra word.</summary>
public sealed class SavedEntry<T>
{
    readonly Func<T[]?> read;
    readonly Action<T[]> write;

    SavedEntry(Func<T[]?> read, Action<T[]> write) => (this.read, this.write) = (read, write);

    /// <summary>Null until something is stored.</summary>
    public T[]? Values => read();

    public static SavedEntry<T> In<TKey>(IDictionary<TKey, T[]> entries, TKey key) =>
        new(() => entries.TryGetValue(key, out var values) ? values : null, values => entries[key] = values);

    /// <summary>The values to change. They are created, or cut or padded to this length, if need be.</summary>
    public T[] Edit(int length)
    {
        var values = Values;
        Array.Resize(ref values, length);
        write(values);
        return values;
    }
}
