namespace Lexmoor.Game;

/// <summary>One puzzle of the puzzle select.</summary>
public sealed class PuzzleItem : PuzzleTile
{
    public PuzzleItem(float side) : base(side) => Tapped += OnPuzzleButtonClicked;

    /// <summary>Becomes the item of a puzzle, for a player who has solved <paramref name="progress"/> of them.</summary>
    public PuzzleItem Show(PuzzlePlace place, int progress)
    {
        var isInCurrentLevel = place.Level == PuzzlePlace.At(progress).Level;
        var standing = isInCurrentLevel ? PuzzlePlace.StandingOf(place.Index, progress) : Standing.Solved;
        var showsLetters = !isInCurrentLevel || standing == Standing.Current;
        (puzzleNo, Name) = (place.Puzzle, "Puzzle" + (place.Puzzle + 1).ToText());
        Dress(standing, showsLetters ? PuzzleDB.levels[place.Level].Puzzles[place.Puzzle].TheShuffledWord : "");
        TranslateScript.instance.TranslateToArabic(this, puzzleNo);
        return this;
    }

    public void OnPuzzleButtonClicked()
    {
        Sfx.instance.click();
        GameManager.instance.selectedPuzzle = puzzleNo;
        GameManager.instance.PlayButton();
    }
}
