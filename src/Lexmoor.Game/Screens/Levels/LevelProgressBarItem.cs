namespace Lexmoor.Game;

/// <summary>A bar in tenths, under a level or a day.</summary>
public sealed class LevelProgressBarItem : ProgressBar
{
    public LevelProgressBarItem() => Color = Palette.Shadow;

    /// <summary>The tenths that are filled.</summary>
    public int Puzzle
    {
        get;
        set => (field, FillAmount) = (value, value / (float)GameManager.PuzzlesPerLevel);
    }
}
