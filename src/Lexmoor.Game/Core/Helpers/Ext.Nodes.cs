using SkiaSharp;

namespace Lexmoor.Game;

public static partial class Ext
{
    /// <summary>The children go at the end of the frame. Until then they are still counted and found; go itself stays.</summary>
    public static void destroyChildren(this Node go)
    {
        foreach (var child in go.Children)
            child.DestroyAtEndOfFrame();
    }

    public static void setAlpha(this Node img, float a) => img.Color = img.Color.WithAlpha(a);

    /// <summary>Fills an image with a blend that runs across it in the direction (kx, ky).</summary>
    public static void withGradient(this Image img, Color c0, Color c1, float kx, float ky)
    {
        img.Color = Color.White;
        img.Picture = Picture.Painted((canvas, size) =>
        {
            SKPoint middle = new(size.Width / 2, size.Height / 2), reach = new(kx * middle.X, -ky * middle.Y);
            using var blend = SKShader.CreateLinearGradient(
                middle - reach, middle + reach, (SKColor[])[c0, c1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = blend };
            canvas.DrawPaint(paint);
        });
    }

    /// <summary>From the top to the bottom.</summary>
    public static void withGradientVertical(this Image img, Color color1, Color color2) =>
        img.withGradient(color1, color2, 0, -1);

    public static void forAllComponents(this Node go, Action<Node> fn) => go.Subtree().ToList().ForEach(fn);

    public static Image toSprite(this Picture tex, Vector2 size, float pixelsPerUnit = 1) =>
        tex.toSprite(Util.half2f, size, pixelsPerUnit);

    /// <summary>An image of a picture whose size is given in pixels.</summary>
    public static Image toSprite(this Picture tex, Vector2 pivot, Vector2 size, float pixelsPerUnit = 1) =>
        new(tex) { Pivot = pivot, Size = size / pixelsPerUnit, Fit = ImageFit.Stretch };

    /// <summary>The first node or component of a type, at or below this node.</summary>
    public static T? findInSelfOrChildren<T>(this Node go) where T : class => FirstOf<T>(go.Subtree());

    /// <summary>The first node or component of a type, at or above this node.</summary>
    public static T? findInParents<T>(this Node go) where T : class => FirstOf<T>(go.Lineage());

    /// <summary>Acts on the nearest handler of a type above this node, if there is one.</summary>
    public static T? doForParents<T>(this Node transform, Action<T> action) where T : class
    {
        var handler = transform.Parent?.findInParents<T>();
        if (handler is not null)
            action(handler);
        return handler;
    }

    public static T getOrAddComponent<T>(this Node go) where T : Component, new() => go.GetComponent<T>() ?? go.Attach(new T());

    /// <summary>The length of the node's oldest running tween, which is what a clip is here.</summary>
    /// <exception cref="InvalidOperationException">Nothing animates the node.</exception>
    public static float lengthFirst(this Node animator) => animator.Tweens.First().Duration;

    /// <summary>Restarts the node's oldest running tween and returns its length, or 0 if there is none.</summary>
    public static float playFirst(this Node animator) => animator.Tweens.FirstOrDefault()?.Restart().Duration ?? 0;

    static T? FirstOf<T>(IEnumerable<Node> nodes) where T : class =>
        nodes.Select(node => node as T ?? node.GetComponent<T>()).FirstOrDefault(found => found is not null);
}
