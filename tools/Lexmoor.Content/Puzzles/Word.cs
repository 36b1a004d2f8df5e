namespace Lexmoor.Content;

/// <summary>A word that the game accepts.</summary>
/// <param name="Rank">Its place in its own list, where the commonest word has 0.</param>
/// <param name="IsEveryday">Whether everyone knows it, so that it may stand in a grid.</param>
sealed record Word(string Text, int Rank, bool IsEveryday)
{
    public const int Shortest = 3;
    public const int Longest = 7;

    public int Length => Text.Length;
}
