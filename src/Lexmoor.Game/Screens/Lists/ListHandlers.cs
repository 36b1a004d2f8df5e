namespace Lexmoor.Game;

/// <summary>Supplies a <see cref="PerformedItemList"/>.</summary>
public interface IIItemListHandler
{
    int ItemCount { get; }

    Node? GetItem(int index);

    /// <summary>Every item is shown and the player scrolls for more. A handler that fetches more refreshes the list.</summary>
    void LoadItem() { }
}

/// <summary>Supplies one or more recycling or plain item lists, told apart by their ids.</summary>
public interface IBaseItemListHandler
{
    int getListItemCount(int listId);
}

/// <summary>Makes a new item for every place.</summary>
public interface IItemListHandler : IBaseItemListHandler
{
    Node getListItem(int listId, int index);
}

/// <summary>Rewrites items that have scrolled out of view.</summary>
public interface IItemListRecycleHandler : IBaseItemListHandler
{
    /// <summary>Makes <paramref name="itemWillUpdate"/> show the entry at the index, or makes a new item if it is null.</summary>
    Node? getListItem(int listId, int index, Node? itemWillUpdate);
}
