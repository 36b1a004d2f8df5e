namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string SocialId = "fbID";
    public const string DisplayName = "user_name";
    public const string SignInRewardPaid = "FBLoginCoinSet";
    public const string SelectedAvatar = "SelectedAvatar";
    public const string SelectedUserName = "SelectedUserName";

    /// <summary>0 while a signed-in player goes by their social picture, 1 once they chose an avatar.</summary>
    public const string AvatarChangeWLogin = "AvatarChangeWLogin";

    /// <summary>1 once the profile editor has been closed.</summary>
    public const string LeaderBoardFirstOpen = "LeaderBoardFirstOpen";

    public const string OwnerName = "OwnerName";
    public const string OwnerPoint = "OwnerPoint";
    public const string OwnerAvatarNo = "OwnerAvatarNo";
    public const string Invitation = "invitation";
    public const string InviteCondition = "fb_invite_condition";
    public const string InviteReward = "fb_invite_reward";
}
