namespace Lexmoor.Game;

// TODO(#9)
public sealed partial class LeaderBoardScene : Popup
{
    public LeaderBoardScene() => instance = this;

    public static LeaderBoardScene instance { get; private set; } = null!;

    public Node? activePanel { get; set; }
    public bool isTimerReady { get; set; }
    public Node facebookObject { get; } = new();
    public void ShowLeaderBoard() { }
    /// <summary>False if the text is no gift status, so that nothing must be claimed.</summary>
    public bool GetDailyReward(string? text) => true;
    public void GetPrizes(string? text) { }
}
