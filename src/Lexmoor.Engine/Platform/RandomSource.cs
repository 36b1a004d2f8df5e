namespace Lexmoor.Engine;

/// <summary>Random numbers for play, repeatable from a seed. Not for secrets.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>At least 0 and less than 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>At least <paramref name="least"/> and less than <paramref name="limit"/>, if that leaves any.</summary>
    public int Range(int least, int limit) => limit > least ? random.Next(least, limit) : least;

    public float Range(float least, float most) => float.Lerp(least, most, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);

    /// <summary>A source of its own for decoration, whose draws then do not shift those of the game.</summary>
    public RandomSource Fork() => new(random.Next());
}
