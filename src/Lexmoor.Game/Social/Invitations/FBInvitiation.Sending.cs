/*
 * Sends the ids of the ticked friends and waits for the game server's updated history, from which
 * the list is rebuilt.
 */
namespace Lexmoor.Game;

// Sending invitations to the friends ticked.
public sealed partial class FBInvitiation
{
    public void OnInviteBtnClicked()
    {
        Sfx.instance.click();
        // SelectedItems filters by the current ticks, so the copy must be made before they are
        // cleared.
        var selected = SelectedItems.ToList();
        if (selected.Count == 0)
            return;
        foreach (var item in selected)
            item.IsSelected = false;
        OnSelectedFriendChange();
        // Removing the handler first keeps a single subscription when an earlier sending is still
        // unanswered.
        GameServerScript.getInvitationListAction -= OnFBInvitationComplete;
        GameServerScript.getInvitationListAction += OnFBInvitationComplete;
        Invitations.Send(selected.ConvertAll(item => item.Friend.Id));
    }

    /// <summary>Leaves out the friends whom the server's history now names.</summary>
    public void OnFBInvitationComplete(GetInvitationList? list)
    {
        GameServerScript.getInvitationListAction -= OnFBInvitationComplete;
        if (list is null)
        {
            OnInvitationFailed();
            return;
        }
        invitationList = list;
        searchInputField.Text = "";
        OnLoadCompleteSuccessful();
    }

    static void OnInvitationFailed() => Log.Warning("Invitation failed");
}
