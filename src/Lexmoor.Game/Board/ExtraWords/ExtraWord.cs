namespace Lexmoor.Game;

/// <summary>One extra word of the puzzle, and how much of it the player has seen.</summary>
public sealed class ExtraWord(int wordIndex, string word)
{
    public event Action? Changed;

    public int wordIndex { get; } = wordIndex;

    public string Word { get; } = word;

    public bool IsGuessed { get; set => Change(ref field, value); }

    /// <summary>The letters that hints have revealed.</summary>
    public int hintCount { get; set => Change(ref field, Math.Clamp(value, 0, Word.Length)); }

    public bool CanBeHinted => !IsGuessed && hintCount < Word.Length;

    /// <summary>The letters seen so far, and a dash for each of the others.</summary>
    public string ShownText => IsGuessed
        ? Word
        : Word[..hintCount] + string.Concat(Enumerable.Repeat(Localization.IsArabic ? "- " : "-", Word.Length - hintCount));

    void Change<T>(ref T storage, T value)
    {
        storage = value;
        Changed?.Invoke();
    }
}
