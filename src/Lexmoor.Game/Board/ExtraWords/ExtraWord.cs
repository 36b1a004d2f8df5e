namespace Lexmoor.Game;

/// <summary>One extra word of the puzzle, and how much of it the player has seen.</summary>
public sealed class ExtraWord(int wordIndex, string word)
{
    public int wordIndex { get; } = wordIndex;

    public string Word { get; } = word;

    public bool IsGuessed { get; set; }

    /// <summary>The letters that hints have revealed.</summary>
    public int hintCount { get; set; }
}
