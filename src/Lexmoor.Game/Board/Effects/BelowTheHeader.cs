namespace Lexmoor.Game;

/// <summary>
/// Keeps the top edge of its node, which fills the window, at the foot of the header, whatever the window's shape. What
/// falls from that edge is born below the header's buttons and pills, so it never shows through their glass.
/// </summary>
public sealed class BelowTheHeader : Component
{
    protected override void OnCreate()
    {
        App.Stage.WindowMarginChanged += Fit;
        Fit();
    }

    protected override void OnDestroy() => App.Stage.WindowMarginChanged -= Fit;

    void Fit() => Node.Top = App.Stage.WindowMargin.Y + Header.BarHeight;
}
