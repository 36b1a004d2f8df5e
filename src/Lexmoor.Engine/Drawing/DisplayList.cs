using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A shown node with all that it inherits. <paramref name="Transform"/> starts from its drawing space.</summary>
readonly record struct DisplayItem(Node Node, Matrix3x2 Transform, Vector2 Size, float Opacity, SKRect Clip, int Layer);

/// <summary>The shown nodes from back to front. Drawing and hit tests both use it, so that they cannot disagree.</summary>
sealed class DisplayList
{
    public static readonly SKRect Everywhere = new(-1e6f, -1e6f, 1e6f, 1e6f);

    readonly List<DisplayItem> items = [];
    SKRect window;

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(items);

    /// <param name="window">The clip of what <see cref="Node.ShowsPastScreen"/>, if larger than <paramref name="clip"/>.</param>
    public void Build(Node root, Matrix3x2 view, SKRect clip, Func<Node, bool> wanted, SKRect? window = null)
    {
        items.Clear();
        this.window = window ?? clip;
        Visit(root, view, opacity: 1, clip, layer: 0, wanted);
    }

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static SKRect Map(SKRect rect, in Matrix3x2 transform)
    {
        var middle = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), transform);
        var reachX = (MathF.Abs(transform.M11) * rect.Width + MathF.Abs(transform.M21) * rect.Height) / 2;
        var reachY = (MathF.Abs(transform.M12) * rect.Width + MathF.Abs(transform.M22) * rect.Height) / 2;
        return new SKRect(middle.X - reachX, middle.Y - reachY, middle.X + reachX, middle.Y + reachY);
    }

    void Visit(Node node, in Matrix3x2 parent, float opacity, SKRect clip, int layer, Func<Node, bool> wanted)
    {
        if (!node.IsLive || node.IsVanished)
            return;
        var own = node.LocalTransform * parent;
        var size = node.Size;
        var drawing = new Matrix3x2(1, 0, 0, -1, -node.Pivot.X * size.X, (1 - node.Pivot.Y) * size.Y) * own;
        opacity *= MathF.Min(node.Opacity, 1);
        layer = node.Layer ?? layer;
        if (node.ShowsPastScreen)
            clip = window;

        if (wanted(node))
            Insert(new DisplayItem(node, drawing, size, opacity, clip, layer));
        if (node.ClipsChildren)
            clip = SKRect.Intersect(clip, Map(SKRect.Create(size.X, size.Y), drawing));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], own, opacity, clip, layer, wanted);
    }

    void Insert(DisplayItem item)
    {
        var index = items.Count;
        while (index > 0 && items[index - 1].Layer > item.Layer)
            index--;
        items.Insert(index, item);
    }
}
