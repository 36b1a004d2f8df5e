using System.Numerics;

namespace Lexmoor.Game;

/// <summary>Fills its width with copies of one item, in columns, each copy keeping the item's proportions.</summary>
public abstract class TemplateGrid(Func<Node> itemTemplate) : Node
{
    public int itemCount { get; init; } = 10;

    public int columnCount { get; init; } = 1;

    /// <summary>Lays the copies out from the top left of <paramref name="parent"/>, and returns their height.</summary>
    protected float Fill(Node parent)
    {
        var height = 0f;
        for (var i = 0; i < itemCount; i++)
        {
            var (row, column) = Math.DivRem(i, columnCount);
            var item = itemTemplate();
            var cell = new Vector2(1, item.Height / item.Width) * Width / columnCount;
            item.Name = $"{Name} item at ({i.ToText()},{(row + 1).ToText()})";
            (item.Size, item.Left, item.Top) = (cell, column * cell.X, row * cell.Y);
            parent.Add(item);
            height = (row + 1) * cell.Y;
        }
        return height;
    }
}

/// <summary>A grid of copies that makes itself as high as they are.</summary>
public sealed class ScrollableList(Func<Node> itemTemplate) : TemplateGrid(itemTemplate)
{
    protected override void OnStart() => Height = Fill(this);
}

/// <summary>A grid of copies, two columns wide unless told otherwise, that scrolls within its own rectangle.</summary>
public sealed class ScrollViewScript : TemplateGrid
{
    readonly ScrollList list = new(new Node()) { Inset = 0 };

    public ScrollViewScript(Func<Node> itemTemplate) : base(itemTemplate)
    {
        columnCount = 2;
        Add(list);
    }

    protected override void OnCreate() => list.Content.Height = Fill(list.Content);
}
