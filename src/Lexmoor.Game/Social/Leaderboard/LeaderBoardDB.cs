namespace Lexmoor.Game;

/// <summary>Takes the leaderboard server's replies apart for the screen, and builds a board from them row by row.</summary>
public sealed class LeaderBoardDB : Node
{
    const float RowInterval = 0.01f;

    static readonly string[] ReplyKeys = ["country", "global", "facebook", "user", "second"];

    Sequence? build;

    public LeaderBoardDB() => instance = this;

    public static LeaderBoardDB instance { get; private set; } = null!;

    static LeaderBoardScene Scene => LeaderBoardScene.instance;

    /// <summary>Keeps the boards and the player's standing, and opens the screen. A strange reply changes nothing.</summary>
    public void SetLeaderBoardData(string text)
    {
        var reply = LooseJson.Parse(text);
        if (!ReplyKeys.All(key => reply.Member(key).Exists()))
        {
            Log.Warning("The leaderboard server's reply is not a set of boards.");
            return;
        }
        StopBuilding();
        Scene.regionData = reply.Member("country").GetRawText();
        Scene.globalData = reply.Member("global").GetRawText();
        Scene.friendsData = reply.Member("facebook").GetRawText();
        Log.Debug($"FriendsData : {Scene.friendsData}");
        Scene.ownerData = reply.Member("user").GetRawText();
        Scene.SetTimers(reply.Text("second"));
        SetUserData(Scene.ownerData);
        Scene.ShowLeaderBoardScene();
    }

    /// <summary>Takes over the player's own standing.</summary>
    public static void SetUserData(string text)
    {
        var owner = LooseJson.Parse(text);
        Scene.ownerRegionRank = owner.Text("country_rank") ?? "";
        Scene.ownerFriendsRank = owner.Text("fb_rank") ?? "";
        Scene.SetOwnerProgress(
            owner.Text("user_name") ?? Scene.ownerName,
            owner.Integer("country_score") ?? 0,
            owner.Integer("avatarNo") ?? 0,
            owner.Text("daily_rank") ?? "");
    }

    /// <summary>Takes the player's standing from their row on a board.</summary>
    public static void SetOwnerData(LeaderboardRow row)
    {
        if (row.UserRank != "-")
            (Scene.ownerAvatarNo, Scene.ownerName) = (Invariant.ParseInt(row.AvatarNo) ?? 0, row.UserName);
        Scene.userProgress.rank.Text = row.UserRank;
        Scene.ownerPoint = Invariant.ParseInt(row.UserScore) ?? 0;
        Log.Debug($"---UserScore point: {Scene.ownerPoint}");
    }

    /// <summary>Builds a board in place of any that is still being built.</summary>
    public void ListLeaderBoard(string text)
    {
        StopBuilding();
        build = Run(CallWDelay(text));
    }

    public void StopBuilding() => build?.Stop();

    static IEnumerable<Wait> CallWDelay(string text)
    {
        foreach (var item in LooseJson.Parse(text).Items())
        {
            yield return Wait.Seconds(RowInterval);
            if (LeaderboardRow.Read(item) is { } row)
                BoardUsers.BoardUser(row);
            else
                Log.Warning("A row of the leaderboard lacks a value and was left out.");
        }
        foreach (var wait in Scene.ShowBody())
            yield return wait;
    }
}
