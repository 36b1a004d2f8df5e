/*
 * Turns one row of a leaderboard reply into a PeopleRow in the scene's body, where LeaderBoardDB's
 * build sequence hands rows over one at a time. Both entry points settle the rank and the fallback
 * name, and AddRow does the rest.
 */
namespace Lexmoor.Game;

/// <summary>Adds players' rows to the board that the screen shows.</summary>
public static class BoardUsers
{
    static LeaderBoardScene Scene => LeaderBoardScene.instance;

    public static void BoardUser(LeaderboardRow row) => AddRow(row, row.UserRank, GuestName.Translated(row.UserName));

    /// <summary>Adds a friend, ranked by their place in the list and not by the server.</summary>
    public static void ListFriendsBoard(LeaderboardRow row, int position)
    {
        Log.Debug("----facebook u çekti yaaaa");
        if (FacebookManager.IsLoggedIn)
        {
            // Positions count from zero, so position 0 is shown as rank 1.
            var rank = (position + 1).ToText();
            Log.Debug($"_rank : {position}");
            Log.Debug($"UserID : {User.user_id}------ID : {row.UserID} USERRANK : {rank} USERSCORE : {row.UserScore}");
            AddRow(row, rank, row.UserName);
        }
        else
        {
            (Scene.loader.Active, Scene.facebookObject.Active) = (false, true);
        }
        // Frees the tabs in both branches, without waiting for the scene's one-second lock to run
        // out.
        Scene.ReleaseButtons();
    }

    static void AddRow(LeaderboardRow row, string rank, string gameName)
    {
        // Marks the signed-out player's own row, which ShowOwner later finds by this flag and
        // refreshes after a profile edit. Signed in, the row keeps the server's values.
        var view = new PeopleRow { FollowsProfile = row.UserID == User.user_id.ToText() && !FacebookManager.IsLoggedIn };
        Scene.body.Add(view);
        Log.Debug($"--USER IDS : {row.UserID}  Device ID : {row.UserName}  AvatarNo : {row.AvatarNo}");
        view.ShowRank(rank);
        view.point.Text = row.UserScore;
        view.name.Show(row.FBName.Length > 0 ? row.FBName : gameName);
        if (row.FBAvatar.Length > 0)
        {
            Log.Debug($"------fb avatar not null ? : {row.UserName}");
            LeaderBoardScene.GetFacebookAvatar(row.FBAvatar, view);
        }
        else
        {
            Log.Debug($"-------fb avatar is null : {row.UserName}");
            view.avatar.PhotoTexture = EditProfileScene.Avatar(Invariant.ParseInt(row.AvatarNo) ?? -1);
        }
        // The boards were fetched before any change in the profile editor.
        if (view.FollowsProfile)
            Scene.ShowProfileIn(view);
    }
}
