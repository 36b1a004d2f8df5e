namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>The puzzle's extra words, in catalogue order.</summary>
    public List<ExtraWord> extraWords { get; } = [];

    // TODO(#5): extra words and their rewards.
    public void CreateExtraWords() { }

    public float CheckExtraWords() => 0;

    public void RevealExtraWordLetter(int wordIndex, int letterIndex, bool isHintJustUsed) { }

    public void ExtraWordsButtonClicked() { }

    /// <summary>At set-up: shows the stars that the stored extra words have earned.</summary>
    public void RestoreExtraWordsStars() { }

    /// <summary>Gives the button the look of a reward that is waiting, or of one still being earned.</summary>
    public void RefreshExtraWordsButton() { }

    public void ExtraWordsScaleUp() { }

    public IEnumerable<Wait> ExtraWordsStarAnimation() => [];
}
