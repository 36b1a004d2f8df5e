/*
 * Strokes a path of straight lines through a copied list of points. SetPoints replaces the list
 * and asks for a redraw only if the points differ. The points have y up, so InkBounds and Draw
 * both negate it for the canvas.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A line with round ends through points of the node's own space. Leave its size at zero.</summary>
public class Polyline : Drawable
{
    readonly List<Vector2> points = [];

    public float Thickness { get; set => Change(ref field, value); } = 1;

    public IReadOnlyList<Vector2> Points => points;

    protected internal override SKRect InkBounds
    {
        get
        {
            if (points.Count < 2)
                return SKRect.Empty;
            var (least, most) = (points[0], points[0]);
            foreach (var point in points)
                (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
            // Negating y swaps the ends: the highest point becomes the top edge. Half the
            // thickness makes room for the stroke and its round ends.
            return SKRect.Inflate(new SKRect(least.X, -most.Y, most.X, -least.Y), Thickness / 2, Thickness / 2);
        }
    }

    public void SetPoints(ReadOnlySpan<Vector2> through)
    {
        if (through.SequenceEqual(CollectionsMarshal.AsSpan(points)))
            return;
        points.Clear();
        points.AddRange(through);
        Invalidate();
    }

    protected internal override void Draw(Painter painter)
    {
        var paint = painter.Stroke(Color, Thickness);
        var from = 0;
        for (var to = 1; to < points.Count; to++)
        {
            // Points along a straight run are skipped, so (0, 0), (5, 0), (10, 0) becomes one
            // line. The last point is never skipped, or the line would end short.
            if (to + 1 < points.Count && GoesStraightOn(points[from], points[to], points[to + 1]))
                continue;
            painter.Canvas.DrawLine(points[from].X, -points[from].Y, points[to].X, -points[to].Y, paint);
            from = to;
        }
    }

    /// <summary>
    /// Compares the detour through the middle point with the direct way. Turning back counts as a
    /// bend: 0 to 10 to 5 is 15 long against 5.
    /// </summary>
    static bool GoesStraightOn(Vector2 from, Vector2 via, Vector2 to) =>
        Vector2.Distance(from, via) + Vector2.Distance(via, to) - Vector2.Distance(from, to) < 0.001f;
}
