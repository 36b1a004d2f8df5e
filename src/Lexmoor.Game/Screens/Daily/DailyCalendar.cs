namespace Lexmoor.Game;

/// <summary>The last thirty days, today first, and how far each one's puzzle was solved.</summary>
public sealed class DailyCalendar : Node
{
    const int Days = 30;

    /// <summary>The width that gaps and margins take from the cells.</summary>
    const float Reserved = 140;

    const float BannerRoom = 100;

    static readonly DateTime FirstDay = new(2017, 9, 20);

    readonly Grid dailyLevelGrid = new(columns: 2) { Spacing = 44, Padding = new(0, 24), Components = [new ReadingOrder()] };
    readonly ScrollList list;

    public DailyCalendar()
    {
        (Inset, Active) = (0, false);
        // The list runs on to the screen's edge, so a day half scrolled out is seen going on, not cut off above it;
        // room below the last day lets it scroll clear of the banner's strip.
        var days = new Column { Children = [dailyLevelGrid, new Node { Size = new(1, BannerRoom) }] };
        Add(list = new ScrollList(days) { Sides = 0, Top = Header.BarHeight + 64, Bottom = 0 });
    }

    public IReadOnlyList<DailyLevelItem> Cells => [.. dailyLevelGrid.Children.OfType<DailyLevelItem>()];

    protected override void OnEnable()
    {
        var width = (GameManager.instance.holder.Width - Reserved) / dailyLevelGrid.Columns;
        GameManager.RemovePuzzleItems(dailyLevelGrid);
        foreach (var day in Enumerable.Range(0, Days).Select(back => Clock.Today.AddDays(-back)).Where(day => day >= FirstDay))
            dailyLevelGrid.Add(new DailyLevelItem(day, width));
        list.Offset = 0;
    }
}
