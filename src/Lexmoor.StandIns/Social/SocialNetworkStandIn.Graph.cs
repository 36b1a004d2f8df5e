using System.Text.Json.Nodes;

namespace Lexmoor.StandIns;

// Answers to graph queries.
public sealed partial class SocialNetworkStandIn
{
    /// <summary>The full names of the profile's friends. Their ids count from 1, in this order.</summary>
    public List<string> Friends { get; } = [];

    /// <summary>The most friends in one answer, whatever limit a query names.</summary>
    public int PageSize { get; set; } = 1000;

    /// <summary>Queries for these paths end in an error.</summary>
    public HashSet<string> FailingPaths { get; } = [];

    public void Query(string path, Action<SocialResult> answered, IReadOnlyDictionary<string, string>? fields = null)
    {
        var after = Invariant.ParseInt(fields?.GetValueOrDefault("after")) ?? 0;
        var reply = CurrentToken is { } session && !FailingPaths.Contains(path) ? Answer(path, session, after) : null;
        var result = reply is null
            ? new SocialResult { Error = $"\"{path}\" cannot be read." }
            : new SocialResult(reply.ToJsonString());
        // As from a real network, no answer comes before the caller has gone on.
        Stage.Root.After(0, () => answered(result));
    }

    static JsonObject ListOf(IEnumerable<JsonObject> items) => new() { ["data"] = new JsonArray([.. items]) };

    static JsonObject Granted(string permission) => new() { ["permission"] = permission, ["status"] = "granted" };

    JsonObject? Answer(string path, AccessToken session, int after) => path.Trim('/').Split('/') switch
    {
        ["me"] => new() { ["id"] = session.UserId, ["first_name"] = Texts.LocalProfileName.ToString() },
        [_, "permissions"] => ListOf(session.Permissions.Select(Granted)),
        [_, "friends"] => ListOf(Friends.Select(Friend)),
        [_, "invitable_friends"] => PageOfFriends(after),
        [_, "likes", _] => ListOf([]),
        _ => null,
    };

    JsonObject PageOfFriends(int after)
    {
        var page = ListOf(Friends.Select(Friend).Skip(after).Take(PageSize));
        var paging = new JsonObject { ["cursors"] = new JsonObject { ["after"] = (after + PageSize).ToText() } };
        if (after + PageSize < Friends.Count)
            paging["next"] = $"{GraphUrl}me/invitable_friends";
        page["paging"] = paging;
        return page;
    }

    JsonObject Friend(string name, int index) => new()
    {
        ["id"] = (index + 1).ToText(),
        ["name"] = name,
        ["first_name"] = name.Split(' ')[0],
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = $"{GraphUrl}{index + 1}/picture" } },
    };
}
