using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>A window onto longer content, moved by dragging, with inertia, or by the mouse wheel.</summary>
public class ScrollList : Node, IDraggable, IPressable, IUpdatable
{
    /// <summary>How far one notch of the mouse wheel scrolls.</summary>
    public const float WheelStep = 180;

    const float Friction = 4;
    const float WheelFriction = 14;
    const float RestingSpeed = 12;
    const float SpeedSmoothing = 20;

    readonly bool horizontal;
    float speed;
    float friction;
    float draggedInFrame;
    bool dragging;

    /// <summary>A list of rows as wide as itself.</summary>
    public ScrollList() : this(new Column()) { }

    /// <param name="content">What scrolls. It is given the list's width, or its height if the list is horizontal.</param>
    /// <param name="horizontal">Scrolls sideways.</param>
    public ScrollList(Node content, bool horizontal = false)
    {
        (Content, this.horizontal) = (content, horizontal);
        ClipsChildren = BlocksInput = true;
        (content.Left, content.Top) = (0, 0);
        if (horizontal)
            content.Bottom = 0;
        else
            content.Right = 0;
        Add(content);
    }

    /// <summary>Raised whenever <see cref="Offset"/> has changed.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>How far it is scrolled from the top, or from the left.</summary>
    public float Offset
    {
        get => horizontal ? -Content.X : Content.Y;
        set
        {
            value = Math.Clamp(value, 0, MaxOffset);
            if (value == Offset)
                return;
            Content.Position = horizontal ? new Vector2(-value, 0) : new Vector2(0, value);
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0, horizontal ? Content.Width - Width : Content.Height - Height);

    /// <summary><see cref="Offset"/> as a share: 0 at the start, 1 at the end.</summary>
    public float Progress { get => MaxOffset > 0 ? Offset / MaxOffset : 0; set => Offset = value * MaxOffset; }

    bool IDraggable.CanDrag => MaxOffset > 0;

    /// <summary>The offset that brings a node of the content as near to the middle as the list can.</summary>
    public float OffsetOf(Node item)
    {
        var place = Vector2.Zero;
        foreach (var node in item.Lineage().TakeWhile(node => node != this))
            place = Vector2.Transform(place, node.LocalTransform);
        place -= (new Vector2(0.5f) - Pivot) * Size;
        return Math.Clamp(Offset + (horizontal ? place.X : -place.Y), 0, MaxOffset);
    }

    public void ScrollTo(Node item)
    {
        speed = 0;
        Offset = OffsetOf(item);
    }

    void IPressable.OnPress() => speed = 0;

    void IPressable.OnRelease(Vector2 world, bool tapped) { }

    void IDraggable.OnDrag(Vector2 worldDelta)
    {
        var distance = (horizontal ? -worldDelta.X : worldDelta.Y) / MathF.Max(WorldScale, 0.01f);
        dragging = true;
        draggedInFrame += distance;
        Offset += distance;
    }

    void IDraggable.OnDragEnd() => (dragging, friction) = (false, Friction);

    // A glide covers its starting speed divided by the friction, so each notch adds exactly one step.
    void IDraggable.OnWheel(float notches) => (speed, friction) = (speed - notches * WheelStep * WheelFriction, WheelFriction);

    public virtual void Update()
    {
        var seconds = App.Clock.RealDelta;
        if (dragging && seconds > 0)
            speed = float.Lerp(speed, draggedInFrame / seconds, MathF.Min(1, SpeedSmoothing * seconds));
        else if (speed != 0)
            Glide(seconds);
        else if (Offset > 0 && Offset > MaxOffset)
            Offset = MaxOffset;
        draggedInFrame = 0;

        // The speed must go on falling while a finger rests, or lifting it later would fling the list.
        if (speed != 0)
            Invalidate();
    }

    protected override void OnDisable() => (speed, dragging) = (0, false);

    void Glide(float seconds)
    {
        var slower = speed * MathF.Exp(-friction * seconds);
        Offset += (speed - slower) / friction;
        var blocked = speed < 0 ? Offset <= 0 : Offset >= MaxOffset;
        speed = blocked || MathF.Abs(slower) < RestingSpeed ? 0 : slower;
    }
}
