/*
 * Shows one day's progress in the calendar and lets a press select that day. The constructor reads
 * the stored share once and derives crown, badge and bar from it, so a cell does not follow later
 * progress; DailyCalendar builds new cells whenever it is enabled. ValidateCachedPuzzle uses no
 * cell state.
 */
namespace Lexmoor.Game;

/// <summary>One day of the calendar. A press selects the day and opens nothing.</summary>
public sealed class DailyLevelItem : Button
{
    const float SolvedShare = 0.99f;
    const float Proportion = 1.3f;

    public DailyLevelItem(DateTime day, float width)
    {
        date = day.ToDateKey();
        Size = new(width, width * Proportion);
        Tapped += OnDailyLevelButtonClicked;

        var share = Prefs.GetFloat(PrefKeys.DailyPercentage(date));
        // A share of 0.995 counts as solved and fills the bar. Without this case the cast below
        // would cut it to less than the full count of puzzles.
        var isSolved = share >= SolvedShare;
        // The day's numeral is sized from the cell, not from the zoom: a width of 400 gives a font
        // of 168 and, with a height of 520, a bottom edge at 218.4, above the bar and the badge.
        var leaf = new CalendarLeaf(zoom: 2.3f) { Inset = 0, Lip = 10, LipColor = Palette.PaperEdge };
        (leaf.Month.Key, leaf.Day.Text) = (Months.KeyOf(day.Month), Localization.Shaped(day.Day.ToText()));
        (leaf.Day.FontSize, leaf.Day.Bottom) = (width * 0.42f, Height * 0.42f);
        Add(
            leaf,
            new Image(Pictures.Crown) { Size = new(150), FromBottom = 190, Color = Palette.Ink.WithAlpha(0.12f) },
            crown = new Image(Pictures.Crown) { Size = new(150), FromBottom = 190, Active = isSolved },
            progressBar = new LevelProgressBarItem
            {
                Sides = 48,
                Bottom = 52,
                Color = Palette.PaperEdge,
                Puzzle = isSolved ? GameManager.PuzzlesPerLevel : (int)(share * GameManager.PuzzlesPerLevel),
            },
            checkIcon = new CheckBadge(76) { FromBottom = 74, FromRight = 70, Active = isSolved },
            key = new Medallion(Pictures.Key, diameter: 116) { FromTop = 50, FromRight = 50, Active = day == Clock.Today });
    }

    public string date { get; }

    public LevelProgressBarItem progressBar { get; }

    public Node checkIcon { get; }

    public Node crown { get; }

    /// <summary>Marks today.</summary>
    public Node key { get; }

    /// <summary>Whether a stored daily set has puzzles, each with words.</summary>
    public static bool ValidateCachedPuzzle(DailyPuzzleDayJSON _dp)
    {
        if (_dp.size == 0 || _dp.puzzles is not { Length: > 0 })
        {
            Log.Debug("Size = 0");
            return false;
        }
        // Finds the first puzzle whose word list is null or empty; finding none means the set is
        // valid.
        if (_dp.puzzles.FirstOrDefault(puzzle => puzzle.words is not { Count: > 0 }) is not { } empty)
            return true;
        Log.Debug("No Words found in cached daily puzzle -> " + empty.no.ToText());
        return false;
    }

    public void OnDailyLevelButtonClicked()
    {
        Sfx.instance.click();
        // IsSelectedDaySolved reads this date, but StartDaily overwrites it with today.
        GameManager.instance.selectedDailyPuzzleDate = date;
        Log.Debug("Dateee : " + date);
    }
}
