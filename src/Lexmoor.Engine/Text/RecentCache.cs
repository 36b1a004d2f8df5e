namespace Lexmoor.Engine;

/// <summary>Keeps at least the <paramref name="capacity"/> values used last, and at most twice as many. Thread-safe.</summary>
sealed class RecentCache<TKey, TValue>(int capacity) where TKey : notnull where TValue : class
{
    readonly Lock gate = new();
    Dictionary<TKey, TValue> recent = [];
    Dictionary<TKey, TValue> older = [];

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> create)
    {
        TValue? value;
        lock (gate)
        {
            if (recent.TryGetValue(key, out value))
                return value;
            older.Remove(key, out value);
        }

        // Outside the lock, so that a thread that is loading fonts holds up no other.
        value ??= create(key);
        lock (gate)
        {
            if (recent.Count >= capacity)
                (older, recent) = (recent, []);
            return recent[key] = value;
        }
    }
}
