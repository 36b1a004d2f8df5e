using System.Diagnostics;
using System.Numerics;

namespace Lexmoor.Game;

/// <summary>A list that asks its handler for a page of items at a time, as the player scrolls towards its end.</summary>
public sealed class PerformedItemList : ScrollList
{
    readonly List<Node> items = [];
    Sequence? fill;

    /// <param name="content">The column, row or grid that receives the items.</param>
    /// <param name="moveWay">The way of scrolling that asks for more.</param>
    public PerformedItemList(Node content, MOVE_WAY moveWay = MOVE_WAY.TOP_TO_BOTTOM)
        : base(content, horizontal: moveWay is MOVE_WAY.LEFT_TO_RIGHT or MOVE_WAY.RIGHT_TO_LEFT)
    {
        this.moveWay = moveWay;
        Scrolled += Show;
    }

    /// <summary>A way of scrolling through the list.</summary>
    public enum MOVE_WAY { TOP_TO_BOTTOM, BOTTOM_TO_TOP, LEFT_TO_RIGHT, RIGHT_TO_LEFT }

    public MOVE_WAY moveWay { get; }

    /// <summary>Scrolling past this loads the next page. (0, 0) is the lower left end, (1, 1) the upper right.</summary>
    public Vector2 refreshTreshold { get; init; } = new(0.8f, 0.2f);

    /// <summary>Make it more than fit in view, or there is nothing to scroll.</summary>
    public int pageItemCount { get; init; } = 5;

    /// <summary>The seconds that filling a page may take before the rest is added one item a frame.</summary>
    public float addItemMaxWaitTime { get; init; } = 0.1f;

    /// <summary>If unset, a component of this list is used.</summary>
    public IIItemListHandler? Handler { get; set; }

    /// <summary>How many pages have been asked for.</summary>
    public int Page { get; private set; }

    public IReadOnlyList<Node> Items => items;

    public bool isFillRunning { get; private set; }

    bool IsPastThreshold => moveWay switch
    {
        MOVE_WAY.TOP_TO_BOTTOM => 1 - Progress < refreshTreshold.Y,
        MOVE_WAY.BOTTOM_TO_TOP => 1 - Progress > refreshTreshold.Y,
        MOVE_WAY.LEFT_TO_RIGHT => Progress > refreshTreshold.X,
        MOVE_WAY.RIGHT_TO_LEFT => Progress < refreshTreshold.X,
        _ => false,
    };

    /// <summary>Fills the first page, or the next one if the list is scrolled far enough.</summary>
    public void Show()
    {
        if (!IsLive)
            return;
        Handler ??= GetComponent<IIItemListHandler>()
            ?? throw new InvalidOperationException("Handler is not take from same object or not setted");
        if (isFillRunning || (Page > 0 && !IsPastThreshold))
            return;
        if (Page * pageItemCount >= Handler.ItemCount)
        {
            Handler.LoadItem();
            return;
        }
        Page++;
        fill = Run(FillPage(Handler));
    }

    /// <summary>Starts again from the first page.</summary>
    public void Refresh()
    {
        ClearArgs();
        Show();
    }

    public void Add(Node? item)
    {
        if (item is null || items.Contains(item))
            return;
        (item.Scale, item.Active) = (1, true);
        Content.Insert(items.Count, item);
        items.Add(item);
    }

    public void AddRange(IEnumerable<Node?> range)
    {
        foreach (var item in range)
            Add(item);
    }

    /// <summary>Destroys an item that the handler no longer has, and starts again from the first page.</summary>
    public void Remove(Node item)
    {
        items.Remove(item);
        item.Destroy();
        Refresh();
    }

    public void Clear()
    {
        foreach (var item in Enumerable.Reverse(items))
            item.Destroy();
        ClearArgs();
    }

    /// <summary>Forgets the pages and hides the items, which the handler may hand out again.</summary>
    public void ClearArgs()
    {
        fill?.Stop();
        (isFillRunning, Page, Content.Position) = (false, 0, Vector2.Zero);
        foreach (var item in items)
            item.Active = false;
        items.Clear();
    }

    protected override void OnEnable() => ClearArgs();

    IEnumerable<Wait> FillPage(IIItemListHandler handler)
    {
        var started = Stopwatch.GetTimestamp();
        isFillRunning = true;
        for (var i = pageItemCount * (Page - 1); i < pageItemCount * Page && i < handler.ItemCount; i++)
        {
            Add(handler.GetItem(i));
            if (Stopwatch.GetElapsedTime(started).TotalSeconds > addItemMaxWaitTime)
                yield return Wait.Frame;
        }
        isFillRunning = false;
    }
}
