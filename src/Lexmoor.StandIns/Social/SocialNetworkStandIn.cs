using System.Text.Json.Nodes;

namespace Lexmoor.StandIns;

/// <summary>
/// A social network of one local profile. It has no friends unless it is given some, and nothing it sends leaves this computer.
/// </summary>
public sealed partial class SocialNetworkStandIn(FileStore files) : ISocialNetwork
{
    readonly StateFile<SocialProfile> file = new(files, "social-network.json", StateJson.Default.SocialProfile);

    /// <summary>Made when first asked for: the first formatting of an identifier compiles code, and the start need not wait for it.</summary>
    readonly Lazy<string> tokenString = new(() => Guid.NewGuid().ToString("N"));

    public bool IsInitialized { get; set; } = true;

    public int Activations { get; private set; }

    public AccessToken? CurrentToken => Profile.Permissions is { } granted ? new(Profile.Id, tokenString.Value, granted) : null;

    public string GraphUrl => $"https://{ProfilePictures.Host}/";

    /// <summary>The permissions that the player declines when asked.</summary>
    public HashSet<string> Declined { get; } = [];

    SocialProfile Profile => file.Value;

    public void Initialize(Action completed, Action<bool>? gameShown = null)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Activations++;

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> finished) =>
        Ask(Texts.StandInSignIn, Texts.SignIn, result =>
        {
            if (result.Succeeded)
                OpenSession(readPermissions);
            finished(result);
        });

    public void LogOut() => Keep(null);

    /// <summary>
    /// Reaches the friends named, or all of them when none are. With nobody to reach, the dialog can only be cancelled.
    /// </summary>
    public void AppRequest(string message, string title, IReadOnlyList<string> to, Action<SocialResult> finished)
    {
        IEnumerable<SocialPerson> everyone = CurrentToken is null
            ? []
            : Friends.Select((name, index) => new SocialPerson((index + 1).ToText(), name));
        var reached = everyone.Where(friend => to.Count == 0 || to.Contains(friend.Id)).ToList();
        if (reached.Count == 0)
            StandInPrompt.Tell(Texts.StandInNoFriends, () => finished(new SocialResult { Cancelled = true }));
        else
            StandInPrompt.Ask(Texts.StandInInvite, Texts.Ok, accepted => finished(accepted ? Sent(reached) : new() { Cancelled = true }));
    }

    static SocialResult Sent(List<SocialPerson> reached)
    {
        var reply = new JsonObject
        {
            ["request"] = Guid.NewGuid().ToString("N"),
            ["to"] = new JsonArray([.. reached.Select(friend => JsonValue.Create(friend.Id))]),
        };
        return new(reply.ToJsonString()) { Recipients = reached };
    }

    public void FeedShare(FeedPost post, Action<SocialResult> finished) => Ask(Texts.StandInSend, Texts.Ok, finished);

    public void ShareLink(string link, Action<SocialResult> finished) => Ask(Texts.StandInSend, Texts.Ok, finished);

    static void Ask(TextKey message, TextKey accept, Action<SocialResult> finished) =>
        StandInPrompt.Ask(message, accept, accepted => finished(new SocialResult { Cancelled = !accepted }));

    void OpenSession(IReadOnlyList<string> asked)
    {
        if (Profile.Id.Length == 0)
            Profile.Id = Dice.Range(100_000_000, 1_000_000_000).ToText();
        Keep([.. asked.Except(Declined).Union(Profile.Permissions ?? [])]);
    }

    void Keep(string[]? permissions)
    {
        Profile.Permissions = permissions;
        file.Save();
    }
}

/// <summary>What the stand-in social network remembers.</summary>
sealed record SocialProfile
{
    public string Id { get; set; } = "";

    /// <summary>Those of the open session. Null while there is none.</summary>
    public string[]? Permissions { get; set; }
}
