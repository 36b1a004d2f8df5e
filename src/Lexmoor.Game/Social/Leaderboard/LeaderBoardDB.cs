namespace Lexmoor.Game;

// TODO(#9)
public sealed partial class LeaderBoardDB : Node
{
    public LeaderBoardDB() => instance = this;

    public static LeaderBoardDB instance { get; private set; } = null!;

    public void SetLeaderBoardData(string text) { }
}
