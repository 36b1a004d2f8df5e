using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A node that draws.</summary>
public abstract class Drawable : Node
{
    /// <summary>What the renderer last drew for this node.</summary>
    internal DrawnState Drawn;

    /// <summary>All that <see cref="Draw"/> may touch, in drawing space. Ink outside it would be left on the screen.</summary>
    protected internal virtual SKRect InkBounds => SKRect.Create(Width, Height);

    /// <summary>Hides all that lies behind its rectangle, which therefore need not be drawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Draws in drawing space: the origin is the node's top left corner and y goes down.</summary>
    /// <remarks>
    /// A large frame is painted in bands by a few threads at once, so this may run on two of them together, each with its own
    /// painter. It reads the node and changes nothing: what it needs to work out first, <see cref="InkBounds"/> works out.
    /// </remarks>
    protected internal abstract void Draw(Painter painter);
}
