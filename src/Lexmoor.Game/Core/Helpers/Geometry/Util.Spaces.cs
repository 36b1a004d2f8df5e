namespace Lexmoor.Game;

// W is the root's space, S screen pixels from the lower left, V the screen from 0 to 1, L a node's own space, R its rectangle.
public static partial class Util
{
    public static Vector2 W2S(Vector2 p) => V2S(W2V(p));

    public static Vector2 W2V(Vector2 p) => p / Stage.Root.Size + half2f;

    public static Vector2 S2W(Vector2 p) => V2W(S2V(p));

    public static Vector2 V2W(Vector2 p) => (p - half2f) * Stage.Root.Size;

    public static Vector2 V2S(Vector2 p) => p * Screen.Size;

    public static Vector2 S2V(Vector2 p) => p / Screen.Size;

    public static Vector2 L2S(Node r, Vector2 p) => W2S(r.ToWorld(p));

    public static Vector2 L2V(Node r, Vector2 p) => W2V(r.ToWorld(p));

    public static Vector2 S2L(Node r, Vector2 p) => r.ToLocal(S2W(p));

    public static Vector2 V2L(Node r, Vector2 p) => r.ToLocal(V2W(p));

    public static MinMax2 W2S(MinMax2 mm) => new(W2S(mm.min), W2S(mm.max));

    public static MinMax2 W2V(MinMax2 mm) => new(W2V(mm.min), W2V(mm.max));

    public static MinMax2 R2S(Node tr) => W2S(tr.extractWorldBounds());

    public static MinMax2 R2V(Node tr) => W2V(tr.extractWorldBounds());

    public static Vector2 normalizeByScreen(Vector2 v, bool byHeight) =>
        byHeight ? v with { X = v.X * Screen.Height / Screen.Width } : v with { Y = v.Y * Screen.Width / Screen.Height };

    public static bool contains(Node tr0, Node tr1) => R2S(tr0).contains(R2S(tr1));

    /// <summary>Moves a box into another. One that is too large sticks out to the left or below.</summary>
    public static MinMax2 limitTo(MinMax2 r, MinMax2 l)
    {
        var (over, under) = (l.max - r.max, l.min - r.min);
        var move = new Vector2(over.X < 0 ? over.X : MathF.Max(under.X, 0), over.Y < 0 ? over.Y : MathF.Max(under.Y, 0));
        return new(r.min + move, r.max + move);
    }

    /// <summary>Moves a box into the nearest corner of another.</summary>
    public static MinMax2 snapTo(MinMax2 r, MinMax2 l) => r with
    {
        xcenter = r.xcenter > l.xcenter ? l.max.X - r.xradius : l.min.X + r.xradius,
        ycenter = r.ycenter > l.ycenter ? l.max.Y - r.yradius : l.min.Y + r.yradius,
    };

    /// <summary>The game is always laid out upright.</summary>
    public static bool isScreenLandscape() => false;

    public static bool isLandscape() => Screen.Width > Screen.Height;

    public static float calculateGridCellWidth(Grid lo, int columns, float width = 0) =>
        ((width > 0 ? width : lo.Width) - 2 * lo.Padding.X - (columns - 1) * lo.Spacing) / columns;

    /// <summary>Gives a grid so many columns, and its cells the size that fills its width.</summary>
    public static void makeFlexibleGrid(Grid lo, int columns, bool square, bool skipSize = false, float width = 0)
    {
        var cellWidth = calculateGridCellWidth(lo, columns, width);
        lo.Columns = columns;
        if (skipSize && !square)
            return;
        foreach (var cell in lo.Children)
            cell.Size = new(cellWidth, square ? cellWidth : cell.Height);
    }

    /// <summary>The largest size at which a "W" fits.</summary>
    public static int textFittedSize(FontWeight font, Vector2 extents) =>
        (int)TextLayout.Create("W", new TextFormat { Weight = font, Size = 1000 }, extents).FontSize;
}
