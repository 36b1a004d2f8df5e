namespace Lexmoor.Content;

/// <summary>Random numbers that are the same on every machine and runtime, which <see cref="Random"/> does not promise.</summary>
sealed class Dice
{
    ulong state;

    public Dice(string seed)
    {
        foreach (var letter in seed)
            state = Step(state + letter);
    }

    /// <summary>A number from 0 up to, but not including, the limit.</summary>
    public int Below(int limit)
    {
        state = Step(state);
        return (int)((state >> 32) * (ulong)limit >> 32);
    }

    public T[] Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Below(int.MaxValue))];

    // A linear congruential step. Only its upper half is random enough to use.
    static ulong Step(ulong value) => value * 6364136223846793005 + 1442695040888963407;
}
