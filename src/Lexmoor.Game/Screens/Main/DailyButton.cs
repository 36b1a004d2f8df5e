namespace Lexmoor.Game;

/// <summary>The main screen's way to the daily puzzle, with today's date on it.</summary>
public sealed class DailyButton : PillButton
{
    public DailyButton(Action onTap) : base("", Palette.Blue, onTap)
    {
        Size = new(600, 144);
        var style = Style.Heading.Sized(43).Light.Wrapping;
        Face.Add(Leaf, new Caption(style, Texts.DailyPuzzle) { Left = 196, Right = 48, Top = 8, Bottom = 8 });
    }

    /// <summary>It shows the month; the day is on the header's small daily button.</summary>
    public CalendarLeaf Leaf { get; } = new(showsDay: false) { Left = 48 };
}
