namespace Lexmoor.StandIns;

/// <summary>A social network of one local profile. It has no friends unless it is given some, and it sends nothing anywhere.</summary>
public sealed partial class SocialNetworkStandIn : ISocialNetwork
{
    const string ProfileFile = "social-profile.txt";

    readonly FileStore files;
    readonly string tokenString = Guid.NewGuid().ToString("N");
    string profileId;

    /// <param name="files">Keeps the profile's id and, on further lines, the permissions of its open session.</param>
    public SocialNetworkStandIn(FileStore files)
    {
        this.files = files;
        var lines = (files.ReadText(ProfileFile) ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        profileId = lines is [var id, ..] && id.All(char.IsAsciiDigit) ? id : "";
        if (profileId.Length > 0 && lines.Length > 1)
            CurrentToken = new AccessToken(profileId, tokenString, lines[1..]);
    }

    public bool IsInitialized { get; set; } = true;

    public int Activations { get; private set; }

    public AccessToken? CurrentToken { get; private set; }

    public string GraphUrl => $"https://{ProfilePictures.Host}/";

    /// <summary>The permissions that the player declines when asked.</summary>
    public HashSet<string> Declined { get; } = [];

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

    public void AppRequest(string message, string title, Action<SocialResult> finished) => Ask(Texts.StandInSend, Texts.Ok, finished);

    public void FeedShare(FeedPost post, Action<SocialResult> finished) => Ask(Texts.StandInSend, Texts.Ok, finished);

    public void ShareLink(string link, Action<SocialResult> finished) => Ask(Texts.StandInSend, Texts.Ok, finished);

    static void Ask(TextKey message, TextKey accept, Action<SocialResult> finished) =>
        StandInPrompt.Ask(message, accept, accepted => finished(new SocialResult { Cancelled = !accepted }));

    void OpenSession(IReadOnlyList<string> asked)
    {
        if (profileId.Length == 0)
            profileId = Dice.Range(100_000_000, 1_000_000_000).ToText();
        Keep(new AccessToken(profileId, tokenString, [.. asked.Except(Declined).Union(CurrentToken?.Permissions ?? [])]));
    }

    void Keep(AccessToken? session)
    {
        CurrentToken = session;
        files.WriteText(ProfileFile, string.Join('\n', [profileId, .. session?.Permissions ?? []]));
    }
}
