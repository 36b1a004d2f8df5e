namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class DailySpinWindow : Node
{
    public DailySpinWindow() => instance = this;

    public static DailySpinWindow instance { get; private set; } = null!;

    public bool spinNotifSent { get; set; }
    /// <summary>Whether the main screen shows its spin button.</summary>
    public static bool IsSpinOffered => false;
    public void ShowDailyHint() { }
    public IEnumerable<Wait> SpinDaily() => [];
}
