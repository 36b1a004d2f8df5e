namespace Lexmoor.Game;

public sealed partial class OrvelDatabaseControl
{
    /// <summary>The player's profile. The friends' ids are joined with commas.</summary>
    public sealed record SetUser(string user_id, string fb_id, string fb_ids, SetUser.UserDetail user_detail)
    {
        public sealed record UserDetail(string fb_Avatar, string user_name, string fb_name, int avatarNo);
    }

    /// <summary>Asks for the boards of a player with these friends.</summary>
    public sealed record LeaderGetFriendsBoardData(string user_id, string fb_ids);

    /// <summary>A player's score.</summary>
    public sealed record SetLeaderB(string user_id, int score);

    // TODO(#6): all below
    public void PushSetMainUser(
        string user_id, string fb_id, string fb_ids, string fb_Avatar, string user_name, string fb_name, int avatarNo)
    {
    }

    public void PushSetUser(
        string user_id, string fb_id, string fb_ids, string fb_Avatar, string user_name, string fb_name, int avatarNo)
    {
    }

    public void GetLeaderBoard(string user_id, string fb_ids) { }

    public void GetLBForPublic() { }

    public void PushSetLeaderBoard(string user_id, int score) { }

    public IEnumerable<Wait> GetGift(int userID) => [];

    public IEnumerable<Wait> GetPrizes(int userID) => [];
}
