/*
 * Positions and sizes nodes relative to their parent, and reads their bounds. A node is placed
 * either by its position and size or by insets, which are gaps to the parent's edges that count
 * inwards; mmOffset therefore negates the upper right offsets. Fractions of the parent are turned
 * into lengths once, at the call, so they do not follow a later resize of the parent. The corner
 * setters go through PlaceCorner, and setWidth and setHeight through setSize.
 */
namespace Lexmoor.Game;

public static partial class Ext
{
    /// <summary>An edge of the parent.</summary>
    public enum Edge { Left, Right, Top, Bottom }

    /// <summary>
    /// Local coordinates start at the pivot. With pivot (0.5, 0.5) and size (100, 40) the corners
    /// are (-50, -20) and (50, 20) before ToWorld.
    /// </summary>
    public static MinMax2 extractWorldBounds(this Node r) =>
        new(r.ToWorld(-r.Pivot * r.Size), r.ToWorld((Vector2.One - r.Pivot) * r.Size));

    public static MinMax2 toViewport(this Node r) => Util.R2V(r);

    /// <summary>Spreads the node over a part of its parent as that is now, given in fractions.</summary>
    public static void mmAnchor(this Node r, MinMax2 mm) =>
        r.mmOffset(new MinMax2(mm.min * ParentSize(r), (mm.max - Vector2.One) * ParentSize(r)));

    /// <summary>Puts the node's corners at these offsets from its parent's corners.</summary>
    public static void mmOffset(this Node r, MinMax2 mm) =>
        (r.Left, r.Bottom, r.Right, r.Top) = (mm.min.X, mm.min.Y, -mm.max.X, -mm.max.Y);

    public static void setSizeDelta(this Node r, float x, float y) => r.Size = new(x, y);

    public static void setSizeDelta(this Node r, float e) => r.Size = new(e);

    /// <summary>
    /// Assigns the width alone; setWidth also shifts the insets.
    /// </summary>
    public static void setSizeDeltaX(this Node r, float value) => r.Width = value;

    public static void setSizeDeltaY(this Node r, float value) => r.Height = value;

    public static void setAnchoredPosition(this Node r, float x, float y) => r.Position = new(x, y);

    public static void setAnchoredPosition(this Node r, float e) => r.Position = new(e);

    public static void setAnchoredPositionX(this Node r, float value) => r.X = value;

    public static void setAnchoredPositionY(this Node r, float value) => r.Y = value;

    public static Vector2 getSize(this Node r) => r.Size;

    public static float getWidth(this Node r) => r.Width;

    public static float getHeight(this Node r) => r.Height;

    /// <summary>Resizes about the pivot, also a node that is held by edge insets.</summary>
    public static void setSize(this Node r, Vector2 sz)
    {
        // Splits the growth by the pivot, using the old size, so this has to come before the
        // assignments. From width 100 to 140 with pivot 0.25, the left inset shrinks by 10 and the
        // right one by 30. An inset that is null stays null.
        var (below, above) = ((sz - r.Size) * r.Pivot, (sz - r.Size) * (Vector2.One - r.Pivot));
        (r.Left, r.Bottom, r.Right, r.Top) = (r.Left - below.X, r.Bottom - below.Y, r.Right - above.X, r.Top - above.Y);
        r.Size = sz;
    }

    /// <summary>
    /// Passes the present height along, so only the horizontal insets change.
    /// </summary>
    public static void setWidth(this Node r, float s) => r.setSize(r.Size with { X = s });

    public static void setHeight(this Node r, float s) => r.setSize(r.Size with { Y = s });

    public static void setPivotAndAnchors(this Node r, Vector2 p) => r.Pivot = r.Anchor = p;

    public static void setPosPivot(this Node r, Vector2 p) => r.LocalPosition = p;

    /// <summary>
    /// The corner setters use the size at the time of the call, so set the size first.
    /// </summary>
    public static void setPosLowerLeft(this Node r, Vector2 p) => PlaceCorner(r, new(0, 0), p);

    public static void setPosUpperLeft(this Node r, Vector2 p) => PlaceCorner(r, new(0, 1), p);

    public static void setPosLowerRight(this Node r, Vector2 p) => PlaceCorner(r, new(1, 0), p);

    public static void setPosUpperRight(this Node r, Vector2 p) => PlaceCorner(r, new(1, 1), p);

    public static void setDefaultScale(this Node r) => (r.Scale, r.Stretch) = (1, Vector2.One);

    /// <summary>Places the node against one edge of its parent, with its gap and its size in fractions of the parent.</summary>
    public static Node setInsetAndSizeFromParentEdgeNormalized(this Node r, Edge edge, float inset, float size)
    {
        // Left and right measure against the parent's width, top and bottom against its height.
        // Only that axis of the node is changed.
        var isSide = edge is Edge.Left or Edge.Right;
        var room = isSide ? ParentSize(r).X : ParentSize(r).Y;
        // With a parent 400 wide, Edge.Right, inset 0.1 and size 0.5 give a right inset of 40, no
        // left inset and a width of 200.
        var length = room * Math.Clamp(size, 0, 1);
        if (isSide)
            (r.Left, r.Right, r.Width, r.X) = (GapAt(Edge.Left), GapAt(Edge.Right), length, 0);
        else
            (r.Top, r.Bottom, r.Height, r.Y) = (GapAt(Edge.Top), GapAt(Edge.Bottom), length, 0);
        return r;

        // Null releases the opposite edge, so the length is not also fixed by a second inset. A
        // negative inset puts the node partly or wholly outside the parent.
        float? GapAt(Edge side) => side == edge ? room * Math.Clamp(inset, -1, 1) : null;
    }

    /// <summary>
    /// Finds where the pivot must go for the corner to land on p. With a centred pivot and size
    /// (100, 40), an upper right corner at (200, 100) needs the pivot at (150, 80).
    /// </summary>
    static void PlaceCorner(Node r, Vector2 corner, Vector2 p) => r.LocalPosition = p + (r.Pivot - corner) * r.Size;

    /// <summary>
    /// Without a parent, fractions come out as 0 instead of failing.
    /// </summary>
    static Vector2 ParentSize(Node r) => r.Parent?.Size ?? Vector2.Zero;
}
