namespace Lexmoor.Game;

// The link to the social network, and invitations.
public static partial class GameServerScript
{
    /// <summary>Delivers the names of all friends invited so far.</summary>
    public static event Action<GetInvitationList>? getInvitationListAction;

    /// <summary>Links this device's account to the social-network account that has just signed in.</summary>
    public static void PatchRequestFacebookLogin(FBToken token)
    {
        Game.AddLog("PATCH STARTED");
        var request = SignedPost($"{SERVER_URL_USER}{User.user_id.ToText()}/", ServerJson.Write(token));
        Web.Send(request with { Method = HttpMethod.Patch }, reply => OnPatchRequestFacebookLoginFinished(reply, token));
    }

    /// <summary>Asks for the friends invited so far, which come through <see cref="getInvitationListAction"/>.</summary>
    public static void GetInvitations() => Web.Send(SignedGet(SERVER_URL_FB_INVITE), OnInvitations);

    /// <summary>Reports newly invited friends. The whole list comes back through <see cref="getInvitationListAction"/>.</summary>
    public static void PostRequestFacebookInvite(GetInvitationList invited) =>
        Web.Send(SignedPost(SERVER_URL_FB_INVITE, ServerJson.Write(invited)), OnInvitations);

    static void OnPatchRequestFacebookLoginFinished(WebReply reply, FBToken token)
    {
        if (reply.Error is not null)
        {
            Log.Warning($"The social link got no reply: {reply.ForLog()}");
            return;
        }
        if (RecordOf<FacebookLogin>(reply) is not { id: not 0 } account)
        {
            var answer = reply.ForLog(token.facebook_token);
            Game.AddLog($"{User.user_id.ToText()} Sync error Facebook! - {reply.Status.ToText()} - {answer}");
            return;
        }

        if (!Prefs.HasKey(PrefKeys.SignInRewardPaid))
            FacebookSignPanel.instance.CoinAnimation();
        if (account.id == User.user_id)
        {
            Game.AddLog("It's your account!!");
            return;
        }
        Game.AddLog("YOU ALREADY HAVE ANOTHER ACCOUNT!");
        Game.OpenAccountPickWindow(account);
    }

    static void OnInvitations(WebReply reply)
    {
        if (RecordOf<GetInvitationList>(reply) is not { invited_users: not null } history)
        {
            reply.LogAfter($"The invitation request failed with {reply} : ");
            return;
        }
        Prefs.SetString(PrefKeys.InviteHistory, ServerJson.Write(history));
        getInvitationListAction?.Invoke(history);
    }
}
