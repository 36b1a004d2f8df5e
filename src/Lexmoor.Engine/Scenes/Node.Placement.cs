using System.Numerics;

namespace Lexmoor.Engine;

// Lengths are logical units, x to the right and y up. A node's own space has its origin at its pivot.
public partial class Node
{
    Vector2 size;

    /// <summary>The point of the parent that <see cref="Position"/> counts from: (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Anchor { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>The point of this node that is placed, scaled about and turned about, in the same fractions.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>The offset from where the anchor, the edge insets or a layout put the node.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>The gap to the parent's left edge. With <see cref="Right"/> set too, the node stretches between them.</summary>
    public float? Left { get; set => Resize(ref field, value); }

    public float? Right { get; set => Resize(ref field, value); }

    /// <summary>The gap to the parent's top edge. With <see cref="Bottom"/> set too, the node stretches between them.</summary>
    public float? Top { get; set => Resize(ref field, value); }

    public float? Bottom { get; set => Resize(ref field, value); }

    /// <summary>Fills the parent but for this gap on all four sides.</summary>
    public float Inset { set => Left = Right = Top = Bottom = value; }

    /// <summary>Spans the parent's width but for this gap on both sides.</summary>
    public float Sides { set => Left = Right = value; }

    /// <summary>Puts the pivot this far below the parent's top edge.</summary>
    public float FromTop { set => (Anchor, Y) = (Anchor with { Y = 1 }, -value); }

    public float FromBottom { set => (Anchor, Y) = (Anchor with { Y = 0 }, value); }

    public float FromLeft { set => (Anchor, X) = (Anchor with { X = 0 }, value); }

    public float FromRight { set => (Anchor, X) = (Anchor with { X = 1 }, -value); }

    public float Width
    {
        get => Left is { } left && Right is { } right && Parent is not null ? Parent.Width - left - right : OwnWidth(size.X);
        set => Resize(ref size, size with { X = value });
    }

    public float Height
    {
        get => Top is { } top && Bottom is { } bottom && Parent is not null ? Parent.Height - top - bottom : OwnHeight(size.Y);
        set => Resize(ref size, size with { Y = value });
    }

    public Vector2 Size { get => new(Width, Height); set => Resize(ref size, value); }

    /// <summary>At 0 the node and all below it are neither drawn nor hit, but stay live.</summary>
    public float Scale { get; set => Move(ref field, value); } = 1;

    /// <summary>A further scale for each axis; a negative one mirrors.</summary>
    public Vector2 Stretch { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>Where the pivot is in the parent's own space, however it got there.</summary>
    public Vector2 LocalPosition { get => RestingPlace() + Position; set => Position = value - RestingPlace(); }

    /// <summary>Where the pivot is in the root's space, whose origin is the middle of the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The middle of the node's rectangle in the root's space.</summary>
    public Vector2 WorldCenter => ToWorld((new Vector2(0.5f) - Pivot) * Size);

    /// <summary>The product of this node's <see cref="Scale"/> and those above it.</summary>
    public float WorldScale => Scale * (Parent?.WorldScale ?? 1);

    // Shakes have their own offsets, so that one cut short cannot leave the node out of place.
    internal Vector2 ShakeOffset { get; set => Move(ref field, value); }

    internal float ShakeAngle { get; set => Move(ref field, value); }

    internal Matrix3x2 LocalTransform
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Stretch * Scale);
            if (Rotation + ShakeAngle != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation + ShakeAngle));
            transform.Translation = LocalPosition + ShakeOffset;
            return transform;
        }
    }

    Matrix3x2 WorldTransform => Parent is null ? LocalTransform : LocalTransform * Parent.WorldTransform;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldTransform);

    /// <summary>A node scaled to nothing has no inside, so every point maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldTransform, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>Converts a point of the root's space to the drawing space: from the top left corner, y down.</summary>
    public Vector2 ToDrawingSpace(Vector2 world)
    {
        var fromLowerLeft = ToLocal(world) + Pivot * Size;
        return fromLowerLeft with { Y = Height - fromLowerLeft.Y };
    }

    /// <summary>The width when not stretched. Layouts and labels work it out from their content if none was given.</summary>
    protected virtual float OwnWidth(float given) => given;

    protected virtual float OwnHeight(float given) => given;

    /// <summary>For layouts: where a child's middle goes, from this node's top left corner with y down.</summary>
    protected virtual Vector2? SlotOf(Node child) => null;

    /// <summary>Call when <see cref="OwnWidth"/> or <see cref="OwnHeight"/> would now answer differently.</summary>
    protected void InvalidateSize()
    {
        Parent?.OnChildrenChanged();
        Invalidate();
    }

    Vector2 RestingPlace()
    {
        if (Parent is null)
            return Vector2.Zero;
        var room = Parent.Size;
        var own = Size;
        var free = Parent.SlotOf(this) is { } slot
            ? new Vector2(slot.X, room.Y - slot.Y) + (Pivot - new Vector2(0.5f)) * own
            : Anchor * room;
        var x = Left + Pivot.X * own.X ?? room.X - Right - (1 - Pivot.X) * own.X ?? free.X;
        var y = Bottom + Pivot.Y * own.Y ?? room.Y - Top - (1 - Pivot.Y) * own.Y ?? free.Y;
        return new Vector2(x, y) - Parent.Pivot * room;
    }

    void Move<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;
        storage = value;
        if (IsLive)
            App.Stage.Invalidate();
    }

    void Resize<T>(ref T storage, T value)
    {
        if (Change(ref storage, value))
            Parent?.OnChildrenChanged();
    }
}
