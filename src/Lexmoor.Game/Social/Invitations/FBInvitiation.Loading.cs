/*
 * Brings together the history of invited names from the game server and the friends from the
 * social network. Show calls AskForHistory, and the reply leads to Load, which checks the
 * permission or reuses the friends already read. Pages gather in facebookFriends, which is kept
 * when the window closes, and OnPage reads on while there is a cursor.
 */
using static Lexmoor.Game.FBExtension;

namespace Lexmoor.Game;

// First the history from the game server, then the permission, then the friends page by page.
public sealed partial class FBInvitiation
{
    const int loadFriendFromFacebookLimit = 1000;

    // The game server's client does not report a request that failed.
    const float HistoryPatience = 10;

    FacebookFriendsViewModel? facebookFriends;
    GetInvitationList? invitationList;
    DelayedCall? historyTimeout;
    bool isInvitationHistoryLoaded;
    /// <summary>
    /// True while a friends query is out, so that reopening the window meanwhile does not ask for
    /// the same page twice.
    /// </summary>
    bool isQueryContinue;

    public void Load()
    {
        if (!isInvitationHistoryLoaded)
            return;
        if (facebookFriends is null)
        {
            State = InviteListState.Loading;
            CheckPermission();
            return;
        }
        // Friends from an earlier showing are filtered by the new history, and reading resumes at
        // the cursor where it stopped.
        ShowFriendsAndReadOn(facebookFriends);
    }

    public void OnLastFBInvitationsLoad(LastFBInvitationResponseView? view)
    {
        if (view is null)
            State = InviteListState.Error;
        else
            OnLoadCompleteSuccessful();
    }

    public void GetFBPermissionBtnClicked()
    {
        Sfx.instance.click();
        GetNewPermission(FacebookManager.FriendsPermission, result =>
        {
            // A refusal or an error leaves the view as it is, so the player can press the button
            // again.
            if (result != SCOPE_RESULTS.TRUE)
                return;
            State = InviteListState.Loading;
            RunInviteFriendQuery();
        });
    }

    void AskForHistory()
    {
        // A retry would otherwise leave the old timeout running and subscribe the handler twice.
        StopWaitingForHistory();
        isInvitationHistoryLoaded = false;
        // The timeout only changes the view. The handler stays subscribed, so a late reply still
        // loads the list.
        historyTimeout = After(HistoryPatience, () => State = InviteListState.Error);
        GameServerScript.getInvitationListAction += GetInvitationListFunction;
        GameServerScript.GetInvitations();
    }

    void StopWaitingForHistory()
    {
        historyTimeout?.Stop();
        GameServerScript.getInvitationListAction -= GetInvitationListFunction;
    }

    void GetInvitationListFunction(GetInvitationList list)
    {
        (invitationList, isInvitationHistoryLoaded) = (list, true);
        StopWaitingForHistory();
        Load();
    }

    void CheckPermission() => IsFacebookScopeExist(FacebookManager.FriendsPermission, result =>
    {
        if (result == SCOPE_RESULTS.TRUE)
            RunInviteFriendQuery();
        else
            State = result == SCOPE_RESULTS.FALSE ? InviteListState.PermissionNeeded : InviteListState.Error;
    });

    void RunInviteFriendQuery(string after = "")
    {
        if (isQueryContinue)
            return;
        isQueryContinue = true;
        var fields = new Dictionary<string, string>
        {
            ["limit"] = loadFriendFromFacebookLimit.ToText(),
            ["fields"] = "picture.width(75).height(75),first_name,name",
        };
        if (after.Length > 0)
            fields["after"] = after;
        Services.SocialNetwork.Query("me/invitable_friends", OnPage, fields);
    }

    void OnPage(SocialResult result)
    {
        isQueryContinue = false;
        if (result.HasError || FacebookFriendsViewModel.Read(result.RawResult) is not { } page)
        {
            // A later page that fails leaves the shown list alone, and Next keeps its cursor for
            // another try.
            if (facebookFriends is null)
                State = InviteListState.Error;
            return;
        }
        facebookFriends?.PushFriendList(page);
        facebookFriends ??= page;
        // If the node is no longer live, the page is kept but neither shown nor followed by
        // another query.
        if (IsLive)
            ShowFriendsAndReadOn(facebookFriends);
    }

    void ShowFriendsAndReadOn(FacebookFriendsViewModel loaded)
    {
        OnLoadCompleteSuccessful();
        if (loaded.IsNextPageAvaiable)
            RunInviteFriendQuery(loaded.Next);
    }
}
