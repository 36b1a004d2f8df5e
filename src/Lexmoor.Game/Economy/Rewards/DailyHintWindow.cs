/*
 * Makes the daily hint popup reachable through instance, which is null until the constructor has
 * run.
 */
namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class DailyHintWindow : Popup
{
    public DailyHintWindow() => instance = this;

    public static DailyHintWindow instance { get; private set; } = null!;

    public int currentDay { get; private set; }
    public void ShowDailyHint(int day) { }
}
