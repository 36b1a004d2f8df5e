/*
 * Answers the time to anyone, registers a device that comes without credentials, and matches other
 * callers to an account by the hash of their token and secret before choosing an action by method
 * and path. Registering and reopening a session both end in OpenSession, which builds the login
 * reply. The accounts are one list in memory, loaded on first use, and a method that changes them
 * must save the file before it answers.
 */
using System.Text.Json.Nodes;

namespace Lexmoor.StandIns;

/// <summary>Registers devices, keeps their progress, social link and invitations, and tells the time and meanings.</summary>
sealed class GameServerStandIn(FileStore files, MeaningBook meanings, ServerKeys keys, TimeProvider time)
    : StandInServer(Server.Game)
{
    const int MostAccounts = 100;
    const int MostInvitations = 1000;

    readonly StateFile<List<Account>> accounts = new(files, "game-server.json", StateJson.Default.Accounts);

    public override Answer Handle(Call call)
    {
        if (call is { Method: "GET", Path: "server/" })
            return Answer.Record(new ServerTime { server_time = (int)time.GetUtcNow().ToUnixTimeSeconds() });
        // Credentials that are present but wrong do not lead to registration: they fail the
        // account search below and get a 401, even for "session/".
        if (call.Credentials is not { } credentials)
            return call is { Method: "POST", Path: "session/" } ? Register(call.Read<UserJson>()?.device) : Answer.Unauthorized;
        if (accounts.Value.Find(account => account.IsOpenedBy(credentials)) is not { } caller)
            return Answer.Unauthorized;

        // A path that ends in "/" splits into a last empty part, hence the "" in the patterns:
        // "user/7/" becomes "user", "7" and "".
        return (call.Method, call.Path.Split('/')) switch
        {
            ("POST", ["session", ""]) => OpenSession(caller, credentials),
            ("POST", ["user_progress", ""]) => KeepPlace(caller, call.Read<UserProgress>()),
            ("POST", ["duration" or "share_image" or "source", ""]) => Answer.Done,
            ("PATCH", ["user", var id, ""]) => id == caller.Id.ToText() ? Link(caller, call.Read<FBToken>()) : Answer.Forbidden,
            ("GET", ["fb_invite", ""]) => InvitationsOf(caller),
            ("POST", ["fb_invite", ""]) => Invite(caller, call.Read<GetInvitationList>()),
            ("GET", ["words", "pull", ""]) => Accepts(call.Header("Api-Key"), keys.Game) ? Explain(call) : Answer.Forbidden,
            _ => Answer.NotFound,
        };
    }

    Answer Register(@device? newcomer)
    {
        if (newcomer?.token is not { Length: > 0 } identifier)
            return Answer.Malformed;
        // A known device gets its old account back, progress included, but its earlier token and
        // secret stop working. The new hash reaches the file through the save in OpenSession.
        var account = accounts.Value.Find(known => known.DeviceIdentifier == identifier) ?? CreateAccount(identifier);
        return OpenSession(account, account.IssueCredentials());
    }

    /// <summary>
    /// Leaves saving to the caller. New accounts go at the end, so the last one has the highest id
    /// and the first is the oldest. With ids 1 to 100 stored, the next gets 101 and account 1 is
    /// dropped.
    /// </summary>
    Account CreateAccount(string identifier)
    {
        var all = accounts.Value;
        all.Add(new Account { Id = all is [.., var newest] ? newest.Id + 1 : 1, DeviceIdentifier = identifier });
        if (all.Count > MostAccounts)
            all.RemoveAt(0);
        return all[^1];
    }

    /// <summary>
    /// The credentials are passed in because the account keeps just their hash and could not supply
    /// them for the reply.
    /// </summary>
    Answer OpenSession(Account account, (string Token, string Secret) credentials)
    {
        account.Sessions++;
        accounts.Save();
        return Answer.Record(new LoginData
        {
            id = account.Sessions,
            user = new() { id = account.Id, facebook_id = account.SocialId, states = [.. account.Places.Values] },
            device = new() { id = account.Id, token = credentials.Token, secret = credentials.Secret },
            resources = [],
            products = ProductServerStandIn.Products,
            configuration = [new() { name = "fb_invite", value = "friend-3,coin-50" }],
        });
    }

    Answer KeepPlace(Account account, UserProgress? solved)
    {
        if (solved?.lang is not { } language || !Languages.All.Contains(language))
            return Answer.Malformed;
        // A daily puzzle is acknowledged but leaves the stored place alone, as it is not a step
        // through the levels.
        if (!solved.daily)
        {
            account.Places[language] = new LoginState { level = solved.level, puzzle = solved.puzzle.ToText(), lang = language };
            accounts.Save();
        }
        return Answer.Done;
    }

    /// <summary>A social account stays with the first game account that it was linked to.</summary>
    Answer Link(Account caller, FBToken? token)
    {
        if (token is not { facebook_id.Length: > 0, facebook_token.Length: > 0 })
            return Answer.Malformed;
        // If account 1 holds the social id and account 2 asks for it, the reply carries the id and
        // places of account 1, and account 2 stays unchanged.
        var owner = accounts.Value.Find(account => account.SocialId == token.facebook_id) ?? caller;
        owner.SocialId = token.facebook_id;
        accounts.Save();
        return Answer.Record(new FacebookLogin
        {
            id = owner.Id,
            facebook_id = token.facebook_id,
            facebook_token = token.facebook_token,
            resources = [],
            states = [.. owner.Places.Values],
        });
    }

    Answer Invite(Account account, GetInvitationList? invitations)
    {
        if (invitations?.invited_users is not { } names)
            return Answer.Malformed;
        // Union keeps the stored names first and drops repeats, so the oldest go when there are
        // too many: 990 stored and 20 new ones make 1010, and the first 10 are lost.
        account.Invited = [.. account.Invited.Union(names).TakeLast(MostInvitations)];
        accounts.Save();
        return InvitationsOf(account);
    }

    static Answer InvitationsOf(Account account) => Answer.Record(new GetInvitationList { invited_users = account.Invited });

    Answer Explain(Call call)
    {
        var texts = meanings.Of(call.Query("language"), call.Query("word") ?? "");
        JsonArray found = [.. texts.Select(text => JsonValue.Create(text))];
        return found.Count == 0 ? Answer.Empty : Answer.Json(found);
    }
}
