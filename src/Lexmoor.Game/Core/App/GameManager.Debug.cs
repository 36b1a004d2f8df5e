namespace Lexmoor.Game;

// The developer's keys, and the log that can be laid over the game.
public sealed partial class GameManager
{
    /// <summary>As many lines as the overlay has room for.</summary>
    const int HistoryLength = 40;

    const int DevPanelTouches = 2;
    const int LogOverlayTouches = 5;

    readonly Queue<string> delegateHistory = [];

    public LogOverlay DBBG { get; } = new();

    Caption DBText => DBBG.Lines;

    /// <summary>Writes to the log, and to the history that the overlay shows.</summary>
    public void AddLog(string text)
    {
        Log.Debug(text);
        delegateHistory.Enqueue(text + "\n");
        if (delegateHistory.Count > HistoryLength)
            delegateHistory.Dequeue();
    }

    /// <summary>Hides the developer panel, or shows it if it is hidden.</summary>
    public void HideDevPanel()
    {
        var panel = DeveloperPanel.instance;
        Log.Debug(panel.userID.Text = RemoteConfigManage.iosSupportActive.ToString());
        panel.devPanel.Active = !panel.devPanel.Active;
    }

    public void CursorHide()
    {
        if (debugMode)
            Device.HideCursor();
    }

    static bool TouchesReach(int count) => Input.TouchBegan && Input.TouchCount == count;

    void ReadDebugInput()
    {
        if (Input.WasPressed(Key.K) || Input.WasPressed(Key.D) || TouchesReach(DevPanelTouches))
            HideDevPanel();
        if (Input.WasPressed(Key.C))
            DailyHintWindow.instance.ShowDailyHint(0);
        if (Input.WasPressed(Key.Backslash) || TouchesReach(LogOverlayTouches))
            ToggleLogOverlay();
    }

    void ToggleLogOverlay()
    {
        DBBG.Active = !DBBG.Active;
        DBText.Text = string.Concat(delegateHistory);
    }
}
