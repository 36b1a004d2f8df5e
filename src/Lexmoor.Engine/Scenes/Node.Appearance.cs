namespace Lexmoor.Engine;

public partial class Node
{
    /// <summary>The colour of what this node itself draws: a box's fill, a label's ink, an image's tint.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Fades this node and all below it. At 0 they are neither drawn nor hit.</summary>
    public float Opacity { get; set => Move(ref field, value); } = 1;

    /// <summary>Lifts this node and all below it over everything on a lower layer. Unset, it is on its parent's layer.</summary>
    public int? Layer
    {
        get;
        set
        {
            if (Change(ref field, value) && IsLive)
                App.Stage.InvalidateOrder();
        }
    }

    /// <summary>Cuts off what the children draw outside this node's rectangle, and presses on it.</summary>
    public bool ClipsChildren { get; set => Change(ref field, value); }

    /// <summary>
    /// Drawn on past the screen's edges, where the window around the screen is of another shape, instead of being cut off
    /// there. Holds for all below it.
    /// </summary>
    public bool ShowsPastScreen { get; set => Change(ref field, value); }

    /// <summary>A press on this node's rectangle stops here and does not reach what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Presses pass through this node and all below it, as if they were not there.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>Live, and neither scaled nor faded to nothing, by itself or from above.</summary>
    public bool IsShown => IsLive && !IsVanished && (Parent?.IsShown ?? true);

    internal bool IsVanished => MathF.Abs(Scale) < 0.001f || Stretch.X == 0 || Stretch.Y == 0 || Opacity <= 0;

    internal bool IsDeaf => IgnoresInput || Parent is { IsDeaf: true };

    /// <summary>Grows whenever the node would draw itself differently.</summary>
    internal int Revision { get; private set; }

    /// <summary>Draws again on the next frame. Properties that use <see cref="Change"/> need not call it.</summary>
    protected void Invalidate()
    {
        Revision++;
        if (IsLive)
            App.Stage.Invalidate();
    }

    /// <summary>The setter of a property that affects drawing. Tells whether the value is new.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Invalidate();
        return true;
    }
}
