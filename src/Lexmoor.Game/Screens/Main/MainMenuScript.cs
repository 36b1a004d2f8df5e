namespace Lexmoor.Game;

/// <summary>The main screen. It plays its entrance each time it is shown.</summary>
public sealed partial class MainMenuScript : Node
{
    public static MainMenuScript instance { get; private set; } = null!;

    // TODO(#4)
    static void OpenLeaderBoard() { }
    static void OpenDailySpin() { }
    static void OpenDailyGoal() { }
    static void OpenMission() { }
}
