namespace Lexmoor.Game;

/// <summary>What the save record holds about one puzzle, level or daily: a value for each cell or for each extra word.</summary>
public sealed class SavedEntry<T>
{
    readonly Func<T[]?> read;
    readonly Action<T[]> write;
    readonly Action remove;

    SavedEntry(Func<T[]?> read, Action<T[]> write, Action remove) => (this.read, this.write, this.remove) = (read, write, remove);

    /// <summary>Null until something is stored.</summary>
    public T[]? Values => read();

    public static SavedEntry<T> In<TKey>(Dictionary<TKey, T[]> entries, TKey key) where TKey : notnull =>
        new(() => entries.GetValueOrDefault(key), values => entries[key] = values, () => entries.Remove(key));

    public void Remove() => remove();

    /// <summary>The values to change. They are created, or cut or padded to this length, if need be.</summary>
    public T[] Edit(int length)
    {
        var values = Values;
        Array.Resize(ref values, length);
        write(values);
        return values;
    }
}
