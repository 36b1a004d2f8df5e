/*
 * Shows a zero-based index as a number from one, and opens the catalogue entry of that index when
 * pressed.
 */
namespace Lexmoor.Game;

/// <summary>One puzzle of a daily set.</summary>
public sealed class DailyPuzzleItem : PuzzleTile
{
    public DailyPuzzleItem(DailyPuzzleData dailyPuzzle, int index, Standing standing, float side) : base(side)
    {
        (puzzleNo, puzzleText.Text) = (index, (index + 1).ToText());
        // A locked tile is given no letters, and a missing word counts as empty.
        Dress(standing, standing == Standing.Locked ? "" : dailyPuzzle.the_shuffled_word ?? "");
        Tapped += OnDailyPuzzleButtonClicked;
    }

    public void OnDailyPuzzleButtonClicked()
    {
        Sfx.instance.click();
        GameManager.instance.OpenDailyPuzzle(entry: puzzleNo, puzzleNo);
    }
}
