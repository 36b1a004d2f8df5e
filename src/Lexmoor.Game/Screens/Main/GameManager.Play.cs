namespace Lexmoor.Game;

// The way from the play button to the board.
public sealed partial class GameManager
{
    const float ButtonAnimationTime = 0.5f;

    /// <summary>The first puzzle that is not solved, or the last one if all are.</summary>
    public PuzzlePlace NextPuzzle => PuzzlePlace.At(Math.Max(0, Math.Min(Progress, LevelPuzzleCount - 1)));

    public PuzzlePlace Selection => new(selectedLevel, selectedPuzzle);

    internal static int LevelPuzzleCount => PuzzleDB.levels.Count * PuzzlesPerLevel;

    public void OnPlayButtonClicked()
    {
        if (!userInteractionEnabled)
            return;
        userInteractionEnabled = false;
        if (Prefs.HasKey(PrefKeys.LevelItemCategoryNo))
            levelItemCategoryNo = Prefs.GetInt(PrefKeys.LevelItemCategoryNo);
        else
            Prefs.SetInt(PrefKeys.LevelItemCategoryNo, 0);
        Sfx.instance.click();
        HoldThen(playButton, PlayButton);
    }

    /// <summary>Opens the selected puzzle.</summary>
    public void PlayButton()
    {
        header.ChangeState(Header.MenuState.Game);
        LoadPuzzle();
    }

    /// <summary>Sets the board up for the selected puzzle. The board turns input on when it is ready.</summary>
    public void LoadPuzzle() => Board.instance.ReadPuzzleData(selectedLevel, selectedPuzzle);

    /// <summary>Selects the puzzle after the selected one.</summary>
    internal void AdvanceSelection(bool levelComplete) =>
        (selectedLevel, selectedPuzzle) = levelComplete ? (selectedLevel + 1, 0) : (selectedLevel, selectedPuzzle + 1);

    /// <summary>Selects <see cref="NextPuzzle"/>, and no daily one.</summary>
    internal void ResetSelection()
    {
        (selectedLevel, selectedPuzzle) = NextPuzzle;
        (dailyPuzzleModeActive, selectedDailyPuzzleDate, selectedDailyPuzzleNo) = (false, "", 0);
    }

    /// <summary>Lets a pressed button bounce before its action follows. Meanwhile the screen takes no presses.</summary>
    void HoldThen(PillButton button, Action action)
    {
        const float Swell = 1.06f;
        holder.IgnoresInput = true;
        button.Face.Pulse(Swell, ButtonAnimationTime / 2);
        After(ButtonAnimationTime, () =>
        {
            holder.IgnoresInput = false;
            action();
        });
    }
}
