using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>
/// Gives each active child a place, and centres the lot in its own rectangle. Where it was given no width or height, it
/// takes that of its content. A child's <see cref="Node.Position"/> counts from its place, and edge insets override it;
/// a child that stretches both ways is a background and takes no room.
/// </summary>
public abstract class Layout : Node, IMirrorable
{
    readonly Dictionary<Node, Vector2> slots = [];
    readonly List<Node> members = [];
    Vector2 extent;
    bool arranged;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>The gap around the content, on each side and above and below.</summary>
    public Vector2 Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Mirrors the order along x, for languages that are read that way.</summary>
    public bool RightToLeft { get; set => Rearrange(ref field, value); }

    /// <summary>Where content that is smaller than the layout sits: (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = new(0.5f);

    Vector2 Extent
    {
        get
        {
            if (arranged)
                return extent;
            arranged = true;
            slots.Clear();
            members.Clear();
            members.AddRange(Children.Where(child => child.Active && !IsBackground(child)));
            return extent = members.Count == 0 ? Vector2.Zero : Arrange(members, slots);
        }
    }

    /// <summary>Notes each member's middle, from the content's top left with y down, and returns the content's size.</summary>
    protected abstract Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> slots);

    protected override float OwnWidth(float given) => given > 0 ? given : Extent.X + 2 * Padding.X;

    protected override float OwnHeight(float given) => given > 0 ? given : Extent.Y + 2 * Padding.Y;

    protected override Vector2? SlotOf(Node child)
    {
        var content = Extent;
        var slot = slots.GetValueOrDefault(child);
        if (RightToLeft)
            slot.X = content.X - slot.X;
        return slot + Padding + (Size - content - 2 * Padding) * (Alignment with { Y = 1 - Alignment.Y });
    }

    protected override void OnChildrenChanged()
    {
        arranged = false;
        InvalidateSize();
    }

    protected void Rearrange<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
            OnChildrenChanged();
    }

    static bool IsBackground(Node child) => child is { Left: not null, Right: not null, Top: not null, Bottom: not null };

    /// <summary>Lines members up along x or y. One that stretches across the line has no say in its thickness.</summary>
    private protected Vector2 LineUp(List<Node> line, Dictionary<Node, Vector2> places, bool alongX)
    {
        var thickness = line.Max(node => alongX
            ? node is { Top: not null, Bottom: not null } ? 0 : node.Height
            : node is { Left: not null, Right: not null } ? 0 : node.Width);
        var reached = 0f;
        foreach (var node in line)
        {
            var length = alongX ? node.Width : node.Height;
            places[node] = Oriented(reached + length / 2, thickness / 2);
            reached += length + Spacing;
        }
        return Oriented(reached - Spacing, thickness);

        Vector2 Oriented(float along, float across) => alongX ? new(along, across) : new(across, along);
    }
}

/// <summary>Children side by side.</summary>
public class Row : Layout
{
    protected override Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> slots) =>
        LineUp(members, slots, alongX: true);
}

/// <summary>Children from top to bottom.</summary>
public class Column : Layout
{
    protected override Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> slots) =>
        LineUp(members, slots, alongX: false);
}

/// <summary>Children in rows of equal cells, each cell as large as the largest child.</summary>
public class Grid(int columns) : Layout
{
    public int Columns { get; set => Rearrange(ref field, value); } = columns;

    protected override Vector2 Arrange(List<Node> members, Dictionary<Node, Vector2> slots)
    {
        var cell = members.Aggregate(Vector2.Zero, (largest, node) => Vector2.Max(largest, node.Size));
        var pitch = cell + new Vector2(Spacing);
        for (var i = 0; i < members.Count; i++)
            slots[members[i]] = new Vector2(i % Columns, i / Columns) * pitch + cell / 2;
        return new Vector2(Columns, (members.Count + Columns - 1) / Columns) * pitch - new Vector2(Spacing);
    }
}
