/*
 * Checks the list controls without their usual screens: paged, recycling, scrolling and grid
 * lists, and the switch between views. Place gives a list a fixed size of 400 by 300, three rows
 * of 100, and adds it to the running game's popups, so that layout and frames reach it. The game
 * is a field, created anew for each test because xUnit makes a new instance per test, and is
 * closed in Dispose. Rows supplies plain nodes and counts how often more are asked for.
 */
namespace Lexmoor.Game.Tests;

public sealed class ListTests : IDisposable
{
    const float RowHeight = 100;

    readonly GameDriver game = GameDriver.Start(progress: 23);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_paged_list_grows_by_a_page_at_its_end_and_then_asks_for_more()
    {
        var rows = new Rows(12);
        var list = PagedList(rows);
        // A small scroll away from the top is not yet the end, so the first count must still be
        // one page of 5.
        list.Offset = 1;
        foreach (var shown in (int[])[5, 10, 12])
        {
            Assert.Equal((shown, 0), (list.Content.Children.Count, rows.Loads));
            // Each jump to the end adds a page, 5, 10, then the remaining 2; only the jump made
            // when all 12 are shown asks the handler to load more.
            list.Progress = 1;
        }
        Assert.Equal(1, rows.Loads);
    }

    [Fact]
    public void A_paged_list_starts_again_without_doubles_when_an_item_is_removed()
    {
        var rows = new Rows(11);
        var list = PagedList(rows);
        list.Progress = 1;
        var removed = rows.Nodes[1];
        // The row leaves the handler first, because the list fills its first page again from the
        // handler when it is told of the removal.
        rows.Nodes.Remove(removed);
        list.Remove(removed);

        Assert.Equal(rows.Nodes.Take(5), list.Items);
        Assert.Equal(rows.Nodes.Take(5), list.Content.Children.Where(row => row.IsShown));
        list.Progress = 1;
        Assert.Equal(rows.Nodes, list.Content.Children);
    }

    [Fact]
    public void A_page_that_takes_too_long_goes_on_one_item_a_frame()
    {
        // Any elapsed time exceeds a limit of -1, so each step stops after one item: one from Show
        // and one from the next frame.
        var list = Place(new PerformedItemList(new Column()) { Handler = new Rows(5), addItemMaxWaitTime = -1 });
        list.Show();
        game.Frame();
        Assert.Equal(2, list.Items.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(57, 57)]
    [InlineData(200, 85)]
    public void A_recycling_list_keeps_a_few_items_and_rewrites_them_for_the_rows_in_view(int rowsScrolled, int firstLevel)
    {
        GameManager.instance.PopulateLevelSelectScreen();
        var list = Place(new ItemList { listDelegate = GameManager.instance, fixedItemSize = new(200, RowHeight) });
        list.showItems();
        var items = list.getAllItems();
        // Jumping to the end first forces the items to be rewritten backwards as well as forwards
        // when the offset is set.
        list.Progress = 1;
        list.Offset = rowsScrolled * RowHeight;

        Assert.Equal(items, list.getAllItems());
        // Five items serve the three rows in view, and reuse leaves them out of row order, hence
        // the sorting. Scrolling 200 rows goes past the end and stops at levels 85 to 89.
        Assert.Equal(Enumerable.Range(firstLevel, 5), items.Cast<LevelItem>().Select(item => item.levelNo).Order());
        Assert.All(items.Cast<LevelItem>(), item => Assert.Equal(item.levelNo * RowHeight, item.Top));
    }

    /// <summary>
    /// The list reaches 150 units either way from its centre: 120 lies within an edge and moves the
    /// offset by 50 in a second, while the centre and 400, which is outside, move nothing.
    /// </summary>
    [Theory]
    [InlineData(-120, 1050)]
    [InlineData(0, 1000)]
    [InlineData(120, 950)]
    [InlineData(400, 1000)]
    public void A_list_can_scroll_by_the_pointer_resting_inside_its_top_or_bottom_edge(float pointerY, float offset)
    {
        GameManager.instance.PopulateLevelSelectScreen();
        var list = Place(new ItemList { listDelegate = GameManager.instance, fixedItemSize = new(200, RowHeight) });
        list.showItems();
        game.PointerMove(list.WorldCenter + new Vector2(0, pointerY));

        (list.Offset, list.pointerMoveActive) = (1000, true);
        game.Wait(1);

        Assert.Equal(offset, list.Offset, 0.5f);
    }

    /// <summary>
    /// The position is the focused index over the last index, 6 / 8 = 0.75; a single control has 0
    /// as its last index and must still give 0.
    /// </summary>
    [Theory]
    [InlineData(9, 6, 0.75f)]
    [InlineData(1, 0, 0)]
    public void A_list_can_start_at_the_control_that_has_the_focus(int controls, int focused, float progress)
    {
        TextField[] fields =
            [.. Enumerable.Range(0, controls).Select(_ => new TextField(Style.Body.Format, Palette.Ink) { Height = RowHeight })];
        var list = Place(new ScrollList(new Column { Children = [.. fields] }) { Components = [new AutoScrollRect()] });

        Input.Focus = fields[focused];
        game.Frame();

        Assert.Equal(progress, list.Progress, 0.001f);
    }

    [Theory]
    [InlineData(4, 3)]
    [InlineData(1, 10)]
    public void A_grid_of_copies_is_as_high_as_its_rows(int columns, int rows)
    {
        var grid = Place(new ScrollableList(() => new Node { Size = new(20, 10) }) { columnCount = columns });
        game.Frame();
        // Copies keep their 2 to 1 shape: four columns in a width of 400 make cells of 100 by 50,
        // so three rows are 150 high.
        Assert.Equal(rows * grid.Width / columns / 2, grid.Height);
    }

    [Fact]
    public void A_scrolling_grid_of_copies_keeps_its_size_and_scrolls_to_its_last_row()
    {
        var grid = Place(new ScrollViewScript(() => new Node { Size = new(20, 10) }) { Name = "Tiles" });
        game.Frame();
        var list = grid.Children.OfType<ScrollList>().Single();

        Assert.Equal(2 * RowHeight, list.MaxOffset);
        Assert.Equal("Tiles item at (9,5)", list.Content.Children[^1].Name);
    }

    [Fact]
    public void The_state_switch_shows_one_view_and_acts_only_on_a_change()
    {
        // A state may have no view, as the null shows, and must then simply be passed over.
        Node first = new(), last = new();
        var views = new UIUpdaterByState(first, null, last) { State = 2 };
        Assert.Equal((false, true), (first.Active, last.Active));

        // Switching the view on by hand reveals whether setting the same state again does
        // anything; a state beyond the last view hides them all.
        first.Active = true;
        views.State = 2;
        Assert.True(first.Active);
        views.State = 7;
        Assert.False(first.Active || last.Active);
    }

    static PerformedItemList PagedList(Rows rows)
    {
        var list = Place(new PerformedItemList(new Column()) { Handler = rows });
        list.Show();
        return list;
    }

    static T Place<T>(T list) where T : Node
    {
        list.Size = new(400, 3 * RowHeight);
        GameManager.instance.popups.Add(list);
        return list;
    }

    sealed class Rows(int count) : IIItemListHandler
    {
        public List<Node> Nodes { get; } = [.. Enumerable.Range(0, count).Select(_ => new Node { Height = RowHeight })];

        public int Loads { get; private set; }

        public int ItemCount => Nodes.Count;

        public Node GetItem(int index) => Nodes[index];

        public void LoadItem() => Loads++;
    }
}
