/*
 * Describes a box by two corners and derives size, centre and the other corners from them. Setters
 * rewrite the corners in place through assign, centerSize and their one-axis forms, so nothing
 * else has to be kept in step. The tests and the containment methods expect min to be at or below
 * max on both axes, which no constructor checks. As a struct it is copied by value, and a change
 * to a copy leaves the source as it was.
 */
using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>An upright box by its lower left and upper right corners. If they are swapped, its sizes are negative.</summary>
public record struct MinMax2(Vector2 min, Vector2 max)
{
    /// <summary>
    /// An empty box at the point (1, 1); the unit square is range01.
    /// </summary>
    public static readonly MinMax2 one = new(Vector2.One, Vector2.One);
    public static readonly MinMax2 zero = new(Vector2.Zero, Vector2.Zero);
    public static readonly MinMax2 range01 = new(Vector2.Zero, Vector2.One);

    public MinMax2(float xmin, float ymin, float xmax, float ymax) : this(new Vector2(xmin, ymin), new Vector2(xmax, ymax)) { }

    /// <summary>Setting it resizes about the centre.</summary>
    public Vector2 size { readonly get => max - min; set => centerSize(center, value); }

    /// <summary>
    /// Keeps the horizontal centre and leaves y alone: a box from 0 to 10 set to 4 runs from 3 to
    /// 7.
    /// </summary>
    public float xsize { readonly get => size.X; set => xcenterSize(xcenter, value); }

    public float ysize { readonly get => size.Y; set => ycenterSize(ycenter, value); }

    /// <summary>Setting it moves the box.</summary>
    public Vector2 center { readonly get => (min + max) / 2; set => centerSize(value, size); }

    public float xcenter { readonly get => center.X; set => xcenterSize(value, xsize); }

    public float ycenter { readonly get => center.Y; set => ycenterSize(value, ysize); }

    /// <summary>
    /// Half the size, measured from the centre to an edge on each axis.
    /// </summary>
    public readonly Vector2 radius => size / 2;

    public readonly float xradius => radius.X;

    public readonly float yradius => radius.Y;

    /// <summary>
    /// A box without height gives infinity or NaN, not an exception.
    /// </summary>
    public readonly float aspectRatio => xsize / ysize;

    public readonly float area => xsize * ysize;

    /// <summary>
    /// Setting a corner moves the two edges that meet there; the opposite corner stays, so the box
    /// changes size.
    /// </summary>
    public Vector2 upperLeft { readonly get => new(min.X, max.Y); set => assign(value.X, min.Y, max.X, value.Y); }

    public Vector2 upperRight { readonly get => max; set => max = value; }

    public Vector2 lowerLeft { readonly get => min; set => min = value; }

    public Vector2 lowerRight { readonly get => new(max.X, min.Y); set => assign(min.X, value.Y, value.X, max.Y); }

    /// <summary>
    /// The numbers are carried over without turning the y axis: Top becomes min.Y, and the cast
    /// back restores it.
    /// </summary>
    public static explicit operator MinMax2(SKRect rect) => new(rect.Left, rect.Top, rect.Right, rect.Bottom);

    public static explicit operator SKRect(MinMax2 box) => new(box.min.X, box.min.Y, box.max.X, box.max.Y);

    /// <summary>
    /// The second argument is half the size, which is why centerSize halves its own before calling
    /// this.
    /// </summary>
    public static MinMax2 centerExtend(Vector2 c, Vector2 e) => new(c - e, c + e);

    public static MinMax2 lerp(MinMax2 a, MinMax2 b, float k) =>
        new(Vector2.Lerp(a.min, b.min, Math.Clamp(k, 0, 1)), Vector2.Lerp(a.max, b.max, Math.Clamp(k, 0, 1)));

    public void assign(float xmin, float ymin, float xmax, float ymax) => this = new(xmin, ymin, xmax, ymax);

    public void xcenterSize(float c, float s) => assign(c - s / 2, min.Y, c + s / 2, max.Y);

    public void ycenterSize(float c, float s) => assign(min.X, c - s / 2, max.X, c + s / 2);

    public void centerSize(float x, float y, float xs, float ys) => centerSize(new Vector2(x, y), new Vector2(xs, ys));

    public void centerSize(Vector2 c, Vector2 s) => this = centerExtend(c, s / 2);

    /// <summary>
    /// Each side moves by r, so the size grows by twice that. A negative r shrinks the box and
    /// swaps the corners once it exceeds half the size.
    /// </summary>
    public void grow(Vector2 r) => this = new(min - r, max + r);

    public void grow(float r) => grow(new Vector2(r));

    /// <summary>The edges count as inside, here and in the other tests.</summary>
    public readonly bool intersects(Vector2 a) => Vector2.LessThanOrEqualAll(min, a) && Vector2.LessThanOrEqualAll(a, max);

    /// <summary>
    /// Boxes meet if their centres are no further apart than their half sizes together. On one
    /// axis, 0 to 2 and 2 to 5 have a distance of 2.5 and half sizes of 1 and 1.5, so they touch.
    /// </summary>
    public readonly bool intersects(MinMax2 a) => !Vector2.GreaterThanAny(Vector2.Abs(center - a.center), radius + a.radius);

    /// <summary>
    /// Two opposite corners are enough, because both boxes are upright.
    /// </summary>
    public readonly bool contains(MinMax2 a) => intersects(a.min) && intersects(a.max);

    /// <summary>The point in fractions of the box.</summary>
    public readonly Vector2 normalizePoint(Vector2 point) => (point - min) / size;

    /// <summary>Where a movement ends if it keeps its direction but stops at the box's edge.</summary>
    public readonly Vector2 contained(Vector2 p0, Vector2 movement)
    {
        // One share for both axes keeps the direction. In a box from (0, 0) to (10, 10), moving
        // from (5, 5) by (10, 2) passes the right edge halfway, so the share is 0.5 and the end is
        // (10, 6).
        var share = 1f;
        for (var axis = 0; axis < 2; axis++)
        {
            var end = p0[axis] + movement[axis];
            // An axis without movement is left out, as it would divide by zero. The start should
            // lie inside the box; from outside, the share can turn negative and lead backwards.
            if (movement[axis] != 0 && (end > max[axis] || end < min[axis]))
                share = MathF.Min(share, ((end > max[axis] ? max : min)[axis] - p0[axis]) / movement[axis]);
        }
        return p0 + movement * share;
    }

    /// <summary>Moves the point, on the chosen axes, until a box of the given size around it fits inside this one.</summary>
    public readonly Vector2 containedWithSize(Vector2 p0, Vector2 size, bool xaxis, bool yaxis)
    {
        // The range for the centre is this box less half the size on each side: 0 to 10 with size
        // 4 leaves 2 to 8, so 9 becomes 8.
        var (least, most) = (min + size / 2, max - size / 2);
        return new(xaxis ? Fit(p0.X, least.X, most.X) : p0.X, yaxis ? Fit(p0.Y, least.Y, most.Y) : p0.Y);

        // Does not throw when the size is too large and least exceeds most, as Math.Clamp would.
        static float Fit(float value, float least, float most) => value < least ? least : MathF.Min(value, most);
    }

    public override readonly string ToString() => $"[min:{Describe(min)}, max:{Describe(max)}]";

    internal static string Describe(Vector2 point) => $"({point.X.ToText("F1")}, {point.Y.ToText("F1")})";
}
