using System.Numerics;

namespace Lexmoor.Game;

/// <summary>
/// A list of equal items in columns. With a recycling handler it makes only as many as fit in view and a few rows more, and
/// rewrites those that scroll out of view to stand for those that come into it.
/// </summary>
public sealed partial class ItemList : ScrollList
{
    readonly Dictionary<Node, int> indexOfItem = [];

    public ItemList() : base(new Node()) => Scrolled += () => recycleControl(absoluteUpdate: false);

    /// <summary>Tells the handler which of its lists this is.</summary>
    public int id { get; init; }

    public required IBaseItemListHandler listDelegate { get; init; }

    /// <summary>The width of a column and the height of a row.</summary>
    public required Vector2 fixedItemSize { get; init; }

    public int colmCount { get; init; } = 1;

    /// <summary>The rows kept beyond those in view.</summary>
    public int showingExtraItemMultiplyToRecycle { get; init; } = 2;

    /// <summary>The list takes the size of its content.</summary>
    public bool fitContent { get; init; }

    int Count => listDelegate.getListItemCount(id);

    int ShowingItemCount => listDelegate is IItemListRecycleHandler
        ? Math.Min(Count, ((int)MathF.Round(Height / fixedItemSize.Y) + showingExtraItemMultiplyToRecycle) * colmCount)
        : Count;

    /// <summary>Fills the list afresh.</summary>
    /// <param name="waitTimeForItem">Seconds between one new item and the next.</param>
    /// <param name="posNormalize">1 for the top and 0 for the bottom. With -1 a list that has items stays where it is.</param>
    public void showItems(float waitTimeForItem = 0, float posNormalize = -1)
    {
        var progress = posNormalize >= 0 ? 1 - posNormalize : indexOfItem.Count > 0 ? Progress : 0;
        StopSequences();
        removeItems();
        calcScale();
        Progress = progress;
        Run(Fill(waitTimeForItem));
    }

    /// <summary>Has the handler write the item at an index anew, if there is one.</summary>
    public void updateItem(int itemIndex)
    {
        if (getItemByIndex(itemIndex) is { } item)
            Rewrite(item, itemIndex);
    }

    public void addItem(Node item, int itemIndex)
    {
        Content.Add(item);
        setItemPosition(item, itemIndex);
    }

    public void removeItem(Node item)
    {
        if (indexOfItem.Remove(item))
            item.Destroy();
    }

    public void removeItemByIndex(int itemIndex)
    {
        if (getItemByIndex(itemIndex) is { } item)
            removeItem(item);
    }

    public void removeItems()
    {
        indexOfItem.Clear();
        Content.DestroyChildren();
    }

    public Node? getItemByIndex(int itemIndex) => indexOfItem.FirstOrDefault(entry => entry.Value == itemIndex).Key;

    /// <summary>-1 for an item of another list.</summary>
    public int getIndexByItem(Node item) => indexOfItem.GetValueOrDefault(item, -1);

    public IReadOnlyList<Node> getAllItems() => [.. Content.Children];

    /// <summary>Sizes the content for all of the handler's items.</summary>
    public void calcScale()
    {
        Content.Size = fixedItemSize * new Vector2(colmCount, (Count + colmCount - 1) / colmCount);
        if (fitContent)
            Size = new(fixedItemSize.X * colmCount, Content.Height);
    }

    public void alignItems()
    {
        foreach (var item in getAllItems())
            setItemPosition(item, indexOfItem[item]);
    }

    public void setItemPosition(Node item, int index)
    {
        indexOfItem[item] = index;
        (item.Left, item.Top, item.Scale) = (fixedItemSize.X * (index % colmCount), fixedItemSize.Y * (index / colmCount), 1);
    }

    /// <summary>Moves the items that have left the view to its other end, however far the list has jumped.</summary>
    /// <param name="absoluteUpdate">Rewrites those that stay, too.</param>
    public void recycleControl(bool absoluteUpdate)
    {
        var pool = ShowingItemCount;
        if (listDelegate is not IItemListRecycleHandler || pool == 0)
            return;
        var first = FirstKept(pool);
        foreach (var item in getAllItems())
        {
            var index = indexOfItem[item];
            // The one index in view that is a whole number of pools away from this one.
            var wanted = first + ((index - first) % pool + pool) % pool;
            if (wanted != index || absoluteUpdate)
                Rewrite(item, wanted);
        }
    }

    int FirstKept(int pool) => Math.Min((int)(Offset / fixedItemSize.Y) * colmCount, Count - pool);

    IEnumerable<Wait> Fill(float waitTimeForItem)
    {
        var pool = ShowingItemCount;
        foreach (var index in Enumerable.Range(FirstKept(pool), pool))
        {
            if (Fetch(index, null) is { } item)
                addItem(item, index);
            if (waitTimeForItem > 0)
                yield return Wait.Seconds(waitTimeForItem);
        }
        recycleControl(absoluteUpdate: false);
    }

    void Rewrite(Node item, int index)
    {
        var rewritten = Fetch(index, item) ?? item;
        if (rewritten == item)
        {
            setItemPosition(item, index);
            return;
        }
        removeItem(item);
        addItem(rewritten, index);
    }

    Node? Fetch(int index, Node? spare) => listDelegate switch
    {
        IItemListRecycleHandler recycler => recycler.getListItem(id, index, spare),
        IItemListHandler maker => maker.getListItem(id, index),
        _ => null,
    };
}
