namespace Lexmoor.Game;

public sealed partial class BlankLetter
{
    const float HintPopTime = 0.35f;

    /// <summary>Its letter is hidden, and no mark sits on it.</summary>
    public bool CanBeHinted => hintCount == 0 && !hasLetterStar && !hasLetterCoin && !hasBird;

    /// <summary>The player has chosen this cell for the dart.</summary>
    public void ClickedButton() => Board.instance.ThrowDart(this);

    /// <summary>Shows the letter as a hint, with a bounce that draws the eye.</summary>
    public void PopHint()
    {
        ShowHint();
        letterText.Scale = 0;
        letterText.ScaleTo(1, HintPopTime, Ease.OutBack);
    }
}
