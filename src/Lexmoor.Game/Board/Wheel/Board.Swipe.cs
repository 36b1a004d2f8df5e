namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>The letters of the swipe, in order.</summary>
    public List<Letter> userLettersList { get; } = [];

    public bool TakesSwipes => true; // TODO(#4)

    /// <summary>Ends the swipe: lets go of its letters, hides the line, and plays the result on the typed word.</summary>
    public void HideCurvedLineRenderer(WordCheckResult wordType)
    {
        // TODO(#4)
    }

    /// <summary>Drops the swipe, its line and the typed word at once, without checking it.</summary>
    public void CancelSwipe()
    {
        // TODO(#4)
    }

    /// <summary>Rocks the extra-words button.</summary>
    public void ShakeExtraWordsButton() => extraWordsButton.ShakeRotation(50 / 60f, 10, vibrato: 16);
}
