namespace Lexmoor.Game;

/// <summary>
/// Shades the landscape where a window of another shape shows it past the screen, so that the game's column stands out
/// and the reflected picture there stays in the background. It belongs in a node that fills the window.
/// </summary>
public sealed class WindowVeil : Node
{
    const float Shade = 0.3f;

    readonly Box left = Band(), right = Band(), above = Band(), below = Band();

    public WindowVeil()
    {
        (Inset, ShowsPastScreen, IgnoresInput) = (0, true, true);
        Add(left, right, above, below);
    }

    protected override void OnCreate()
    {
        App.Stage.WindowMarginChanged += Fit;
        Fit();
    }

    protected override void OnDestroy() => App.Stage.WindowMarginChanged -= Fit;

    static Box Band() => new() { Color = Palette.Ink.WithAlpha(Shade), Active = false };

    void Fit()
    {
        var margin = App.Stage.WindowMargin;
        (left.Active, right.Active, above.Active, below.Active) = (margin.X > 0, margin.X > 0, margin.Y > 0, margin.Y > 0);
        (left.Left, left.Top, left.Bottom, left.Width) = (0, 0, 0, margin.X);
        (right.Right, right.Top, right.Bottom, right.Width) = (0, 0, 0, margin.X);
        (above.Sides, above.Top, above.Height) = (margin.X, 0, margin.Y);
        (below.Sides, below.Bottom, below.Height) = (margin.X, 0, margin.Y);
    }
}
