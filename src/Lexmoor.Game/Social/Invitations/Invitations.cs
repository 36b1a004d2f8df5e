namespace Lexmoor.Game;

/// <summary>
/// Tells the game server whom the social network has invited, and pays for them as the server's terms say: so many coins for
/// every so many friends. Only what the network reports as sent is told or paid, and a friend counts once.
/// </summary>
public static class Invitations
{
    /// <summary>Reached by the network and told to the server, whose history has yet to bear them out.</summary>
    static readonly HashSet<string> awaited = [];

    /// <summary>The game server has said how many invitations earn how many coins.</summary>
    public static bool IsRewarded => User.fb_invite_condition > 0 && User.fb_invite_reward > 0;

    /// <summary>The friends invited so far, as the game server told them last.</summary>
    public static IReadOnlyList<string> History =>
        ServerJson.Read<GetInvitationList>(Prefs.GetString(PrefKeys.InviteHistory))?.invited_users ?? [];

    /// <summary>Opens the network's invitation, to the friends named by id or, with none, to those whom the player picks.</summary>
    /// <param name="sent">Told whom the invitation reached; not called when it was cancelled or reached nobody.</param>
    public static void Send(IReadOnlyList<string> to, Action<IReadOnlyList<SocialPerson>>? sent = null) =>
        Services.SocialNetwork.AppRequest(Texts.InviteMessage, Texts.GameName, to, result =>
        {
            Log.Debug($"FBINVITE Result : {result.RawResult} is {result.Cancelled}");
            if (result.Succeeded && result.Recipients.Count > 0)
            {
                Report(result.Recipients);
                sent?.Invoke(result.Recipients);
                return;
            }
            Log.Debug($"userInteractionEnabled : {GameManager.instance.userInteractionEnabled}");
            GameManager.instance.userInteractionEnabled = true;
        });

    internal static void Reset() => awaited.Clear();

    static void Report(IReadOnlyList<SocialPerson> reached)
    {
        List<string> names = [.. reached.Select(person => person.Name).Distinct()];
        awaited.UnionWith(names.Except(History));
        GameServerScript.getInvitationListAction -= OnHistory;
        GameServerScript.getInvitationListAction += OnHistory;
        GameServerScript.PostRequestFacebookInvite(new() { invited_users = names });
    }

    static void OnHistory(GetInvitationList history)
    {
        var newlyInvited = awaited.RemoveWhere(name => history.invited_users!.Contains(name));
        if (awaited.Count == 0)
            GameServerScript.getInvitationListAction -= OnHistory;
        GiveReward(newlyInvited);
    }

    static void GiveReward(int newlyInvited)
    {
        if (newlyInvited == 0)
            return;
        var count = User.fb_invite_count + newlyInvited;
        var (rewards, towardsNext) = IsRewarded ? Math.DivRem(count, User.fb_invite_condition) : (0, count);
        User.FBInviteCountUpdate(towardsNext);
        var totalPrize = rewards * User.fb_invite_reward;
        if (totalPrize > 0)
            GameManager.instance.ShowCoinAnimation(totalPrize, User.TransactionType.FB_INVITE, AnimatedCoin.LocalGrant);
    }
}
