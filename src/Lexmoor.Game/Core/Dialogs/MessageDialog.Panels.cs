namespace Lexmoor.Game;

public sealed partial class MessageDialog
{
    readonly List<Popup> openPanels = [];

    /// <summary>The topmost open window. Pop-ups that must not overlap others wait until there is none.</summary>
    public static Popup? activePanel => instance.openPanels is [.., var top] ? top : null;

    /// <summary>The dimming that all windows share. It lies just behind the active one.</summary>
    public Scrim BGPanel { get; } = new() { Name = nameof(BGPanel) };

    public static Wait UntilNoPanel => Wait.Until(static () => activePanel is null);

    /// <summary>
    /// The window that the back key tries first: the topmost one, passing over the side menu, which the key closes in its own
    /// turn.
    /// </summary>
    public Popup? RegisteredPanel => openPanels.LastOrDefault(static panel => panel is not MenuPanel);

    /// <summary>Closes <see cref="RegisteredPanel"/> if it is one that the back key closes; any other stays open.</summary>
    public void CloseActivePanel() => RegisteredPanel?.OnBackKey();

    internal void Register(Popup panel)
    {
        openPanels.Remove(panel);
        var above = panel.StaysOnTop ? [] : openPanels.FindAll(open => open.StaysOnTop);
        openPanels.RemoveAll(above.Contains);
        openPanels.Add(panel);
        openPanels.AddRange(above);
        panel.BringToFront();
        above.ForEach(open => open.BringToFront());
        DimBehind(activePanel!);
        ShowOnlyTheTop();
    }

    internal void Release(Popup panel)
    {
        if (!openPanels.Remove(panel))
            return;
        if (activePanel is { } next)
            DimBehind(next);
        else
            BGPanel.Hide();
        ShowOnlyTheTop();
    }

    // A window half hidden behind another, its ribbon and close mark still showing, would look like a part of it.
    void ShowOnlyTheTop()
    {
        var seen = true;
        for (var i = openPanels.Count - 1; i >= 0; i--)
        {
            var panel = openPanels[i];
            panel.SetSeen(seen || panel.IsPointer || panel.IsScreen);
            seen &= panel.IsPointer;
        }
    }

    // The panel keeps its place, or it would rise over a reward screen that was opened after it.
    void DimBehind(Popup panel)
    {
        panel.Parent?.Insert(panel.Parent.Children.TakeWhile(node => node != panel).Count(node => node != BGPanel), BGPanel);
        BGPanel.Show(panel.Dimming);
    }
}
