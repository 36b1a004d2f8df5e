namespace Lexmoor.Game;

public sealed partial class TranslateScript
{
    /// <summary>Writes the board's title. Its number keeps Western digits in Arabic too.</summary>
    public void PuzzleText() =>
        Board.instance.puzzleText.Text = $"{Localization.Shaped(Texts.Level)} {(Board.instance.currentPuzzle + 1).ToText()}";
}
