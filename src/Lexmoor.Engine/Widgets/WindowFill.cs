namespace Lexmoor.Engine;

/// <summary>
/// Stretches its node, whose parent fills the screen, out to the window's edges where the window is of another shape, and
/// draws it there. A backdrop with it leaves no bars beside the screen.
/// </summary>
public sealed class WindowFill : Component
{
    protected override void OnCreate()
    {
        Node.ShowsPastScreen = true;
        App.Stage.WindowMarginChanged += Fit;
        Fit();
    }

    protected override void OnDestroy() => App.Stage.WindowMarginChanged -= Fit;

    void Fit()
    {
        var margin = App.Stage.WindowMargin;
        (Node.Left, Node.Right, Node.Top, Node.Bottom) = (-margin.X, -margin.X, -margin.Y, -margin.Y);
    }
}
