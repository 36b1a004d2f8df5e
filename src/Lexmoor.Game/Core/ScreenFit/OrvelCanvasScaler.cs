using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>
/// Decides whether the scene follows the screen's width or its height, and shapes its node to the safe area, cut to a
/// greatest width for its height. It acts once; its node's parent must fill the screen.
/// </summary>
/// <param name="maxRatio">The greatest width over height of the node.</param>
/// <param name="fit">The axis to follow, unless the screen is too narrow for that.</param>
public sealed class OrvelCanvasScaler(float maxRatio, OrvelCanvasScaler.Fit fit = OrvelCanvasScaler.Fit.height) : Component
{
    static readonly Vector2 Reference = SceneTree.ReferenceSize;

    public enum Fit { height, width }

    /// <summary>The node's size over the reference size, on the axis that is followed.</summary>
    public static float ratio { get; private set; }

    /// <summary>Below 1 by as much as the screen is narrower than the reference.</summary>
    public static float narrowScreenRatio { get; private set; }

    public Fit fit { get; private set; } = fit;

    public Vector2 gameSize { get; private set; }

    /// <summary>In pixels from the lower left.</summary>
    public SKRect safeArea()
    {
        var area = Screen.SafeArea;
        if (area.Width / area.Height <= maxRatio)
            return area;
        return fit == Fit.width
            ? SKRect.Inflate(area, (maxRatio * area.Height - area.Width) / 2, 0)
            : SKRect.Create(area.Left, area.Top, area.Width, area.Width / maxRatio);
    }

    public void calculateSafeArea(Node rectTransform)
    {
        var area = safeArea();
        var unitsPerPixel = Stage.UnitsPerPixel = fit == Fit.width ? Reference.X / Screen.Width : Reference.Y / Screen.Height;
        gameSize = new Vector2(area.Width, area.Height) * unitsPerPixel;
        rectTransform.setPivotAndAnchors(Vector2.Zero);
        (rectTransform.Size, rectTransform.Position) = (gameSize, new Vector2(area.Left, area.Top) * unitsPerPixel);
        ratio = fit == Fit.width ? gameSize.X / Reference.X : gameSize.Y / Reference.Y;
    }

    /// <summary>Scales a layout from the reference size to the fitted one. What fills its parent follows by itself.</summary>
    public void scaleUnit(Node r)
    {
        var totalScale = ratio * narrowScreenRatio;
        Log.Debug("totalScale " + totalScale.ToText());
        if (r is { Left: not null, Right: not null, Top: not null, Bottom: not null })
            Log.Debug(r.Name);
        else if (r.Anchor != Vector2.Zero)
            (r.Size, r.Position) = (r.Size * totalScale, r.Position * totalScale);
        else
            return;
        checkChilds(r);
    }

    public void checkChilds(Node t)
    {
        foreach (var child in t.Children)
            scaleUnit(child);
    }

    protected override void OnCreate()
    {
        var area = safeArea();
        narrowScreenRatio = MathF.Min(1, area.Width / area.Height / (Reference.X / Reference.Y));
        if (narrowScreenRatio < 1)
        {
            fit = Fit.width;
            Log.Debug("smaller ratio");
        }
        calculateSafeArea(Node);
    }
}
