namespace Lexmoor.Content;

/// <summary>A set of letters, known by the words that it spells.</summary>
/// <param name="words">The everyday words and then the others, each commonest first.</param>
sealed class Wheel(Word[] words)
{
    public IReadOnlyList<Word> Words => words;

    /// <summary>The words that may stand in its grid, commonest first.</summary>
    public IReadOnlyList<Word> Everyday { get; } = [.. words.Where(word => word.IsEveryday)];

    public int Size { get; } = words.Max(word => word.Length);

    /// <summary>The commonest word that uses every letter.</summary>
    public Word Longest => Everyday.First(word => word.Length == Size);
}
