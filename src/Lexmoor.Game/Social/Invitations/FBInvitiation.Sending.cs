namespace Lexmoor.Game;

// Sending invitations, and the coins that enough of them earn.
public sealed partial class FBInvitiation
{
    readonly HashSet<FacebookFriendsViewModel.Friend> invitationInProgressList = [];

    /// <summary>The game server has said how many invitations earn how many coins.</summary>
    public static bool IsRewarded => User.fb_invite_condition > 0 && User.fb_invite_reward > 0;

    public void OnInviteBtnClicked()
    {
        Sfx.instance.click();
        var selected = SelectedItems.ToList();
        foreach (var item in selected)
        {
            item.IsSelected = false;
            invitationInProgressList.Add(item.Friend);
        }
        OnSelectedFriendChange();
        GameServerScript.getInvitationListAction -= OnFBInvitationComplete;
        GameServerScript.getInvitationListAction += OnFBInvitationComplete;
        GameServerScript.PostRequestFacebookInvite(new() { invited_users = selected.ConvertAll(item => item.Friend.Name) });
    }

    /// <summary>Counts the invitations that the server's history now bears out.</summary>
    public void OnFBInvitationComplete(GetInvitationList? list)
    {
        if (list is null)
        {
            OnInvitationFailed();
            return;
        }
        invitationList = list;
        GiveReward(invitationInProgressList.RemoveWhere(WasInvited));
        if (invitationInProgressList.Count == 0)
            GameServerScript.getInvitationListAction -= OnFBInvitationComplete;
        searchInputField.Text = "";
        OnLoadCompleteSuccessful();
    }

    static void OnInvitationFailed() => Log.Warning("Invitation failed");

    static void GiveReward(int newlyInvited)
    {
        var count = User.fb_invite_count + newlyInvited;
        var (rewards, towardsNext) = IsRewarded ? Math.DivRem(count, User.fb_invite_condition) : (0, count);
        User.FBInviteCountUpdate(towardsNext);
        var totalPrize = rewards * User.fb_invite_reward;
        if (totalPrize > 0)
            GameManager.instance.ShowCoinAnimation(totalPrize, User.TransactionType.FB_INVITE, AnimatedCoin.LocalGrant);
    }
}
