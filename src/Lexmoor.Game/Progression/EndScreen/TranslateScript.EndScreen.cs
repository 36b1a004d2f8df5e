namespace Lexmoor.Game;

public sealed partial class TranslateScript
{
    /// <summary>Shapes the end screen's button if <paramref name="nextLevelButton"/> is set, and else its two lines.</summary>
    public void PuzzleCompleteTextes(bool nextLevelButton)
    {
        var screen = LevelCompleteScreen.instance;
        ShapeInPlace(nextLevelButton ? [screen.nextLevelButton.Label] : [screen.gzText, screen.completedLevelText]);
    }

    /// <summary>Writes the date of the selected daily puzzle.</summary>
    public void DailyPuzzleCompleteText(Label monthText, Label dayText)
    {
        var date = Invariant.ParseDateKey(GameManager.instance.selectedDailyPuzzleDate) ?? Clock.Now;
        monthText.Text = Localization.Shaped(GameManager.instance.GetMonthText(date.Month.ToText(), acronym: false));
        dayText.Text = Localization.Shaped(date.ToText("dd"));
    }
}
