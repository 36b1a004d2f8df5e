/*
 * Keeps the friends in narrowing stages: invitableFriends leaves out those in the history,
 * showingFriendList holds those that match the search, and friendInvitationItems holds the rows
 * built so far. New friends or a new history go through OnLoadCompleteSuccessful, which recomputes
 * the first and then the second through OnSearchTextChanged. Show begins with an empty view and
 * asks for the history; BeforeHide and OnDestroy end that wait.
 */
using Friend = Lexmoor.Game.FacebookFriendsViewModel.Friend;

namespace Lexmoor.Game;

/// <summary>Lists the player's friends who have not been invited yet, to be searched, ticked and invited.</summary>
public sealed partial class FBInvitiation : Node, IIItemListHandler
{
    readonly Dictionary<Friend, FBInvitationItem> friendInvitationItems = [];
    List<Friend> invitableFriends = [];
    List<Friend> showingFriendList = [];

    public InviteListState State { get => (InviteListState)uiUpdater.State; private set => uiUpdater.State = (int)value; }

    public int ItemCount => showingFriendList.Count;

    IEnumerable<FBInvitationItem> SelectedItems => friendInvitationItems.Values.Where(item => item.IsSelected);

    public void Show()
    {
        Active = true;
        ShowTerms(canPay: true);
        searchInputField.Placeholder.Text = Texts.Search;
        ClearView();
        State = InviteListState.Loading;
        AskForHistory();
    }

    public void BeforeHide()
    {
        StopWaitingForHistory();
        ClearView();
        Active = false;
    }

    /// <summary>
    /// A row is built when first asked for and then reused, so its tick survives a search that
    /// hides it.
    /// </summary>
    public Node GetItem(int index)
    {
        var friend = showingFriendList[index];
        if (!friendInvitationItems.TryGetValue(friend, out var item))
            friendInvitationItems[friend] = item = new FBInvitationItem(friend, OnSelectedFriendChange);
        return item;
    }

    public void OnSearchTextChanged(string text)
    {
        // An empty search text is contained in any name, so clearing the field brings back all
        // invitable friends.
        showingFriendList =
            invitableFriends.FindAll(friend => friend.FirstName.Contains(text, StringComparison.OrdinalIgnoreCase));
        var showing = showingFriendList.ToHashSet();
        foreach (var (friend, item) in friendInvitationItems)
            item.Active = showing.Contains(friend);
        performedItemList.Refresh();
    }

    protected override void OnDestroy()
    {
        // The event is static and would go on calling a destroyed node if the handlers stayed on
        // it.
        StopWaitingForHistory();
        GameServerScript.getInvitationListAction -= OnFBInvitationComplete;
    }

    void ClearView()
    {
        performedItemList.ClearArgs();
        performedItemList.Content.DestroyChildren();
        // The rows have just been destroyed, and GetItem would hand them out again if they stayed
        // here.
        friendInvitationItems.Clear();
        (showingFriendList, searchInputField.Text) = ([], "");
        OnSelectedFriendChange();
    }

    void OnSelectedFriendChange()
    {
        var count = SelectedItems.Count();
        inviteBtn.Interactable = count > 0;
        // The ticked friends count as if already invited: 3 ticked and 5 counted, with a condition
        // of 20, fill 0.4 of the bar. The lower bound of 1 avoids division by zero.
        userCountSlider.FillAmount = (count + User.fb_invite_count) / (float)Math.Max(1, User.fb_invite_condition);
    }

    /// <summary>Shows the loaded friends whose names are not in the history.</summary>
    void OnLoadCompleteSuccessful()
    {
        if (facebookFriends is null || invitationList is null)
            return;
        invitableFriends = facebookFriends.Friends.FindAll(friend => !WasInvited(friend));
        // The copy is needed because the loop removes entries from the dictionary it reads.
        foreach (var friend in friendInvitationItems.Keys.Where(WasInvited).ToList())
        {
            friendInvitationItems.Remove(friend, out var item);
            item?.Destroy();
        }
        // Having no friends is tested first, since invitableFriends is then empty too and would
        // read as AllInvited.
        State = facebookFriends.Friends.Count == 0 ? InviteListState.NoFriends
            : invitableFriends.Count == 0 ? InviteListState.AllInvited
            : InviteListState.List;
        ShowTerms(canPay: State == InviteListState.List);
        // The current text is applied again, so a page that arrives during a search is filtered as
        // well.
        OnSearchTextChanged(searchInputField.Text);
        OnSelectedFriendChange();
    }

    /// <summary>Coins are promised only while they can be earned: with terms, and with friends left to invite.</summary>
    void ShowTerms(bool canPay)
    {
        var isRewarded = canPay && Invitations.IsRewarded;
        userCountSlider.Active = isRewarded;
        FBInviteWindow.instance.ShowTerms(isRewarded);
    }

    /// <summary>
    /// The history holds names, so the full Name is compared and not the first name or the id.
    /// Without a history nobody counts as invited.
    /// </summary>
    bool WasInvited(Friend friend) => invitationList?.invited_users?.Contains(friend.Name) ?? false;
}
