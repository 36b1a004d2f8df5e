namespace Lexmoor.Game;

/// <summary>The social network: its session, its graph of people and its dialogs. Callbacks come on the main thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    AccessToken? CurrentToken { get; }

    /// <summary>The base address of the graph, with a closing slash. Profile pictures lie below it.</summary>
    string GraphUrl { get; }

    /// <param name="completed">Called whether or not it worked.</param>
    /// <param name="gameShown">Told false when a screen of the network's own covers the game, and true when it leaves.</param>
    void Initialize(Action completed, Action<bool>? gameShown = null);

    /// <summary>Reports the install or the launch.</summary>
    void ActivateApp();

    /// <summary>Asks the player to sign in, or to grant further permissions.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> finished);

    void LogOut();

    /// <summary>Reads a path of the graph as the signed-in player.</summary>
    void Query(string path, Action<SocialResult> answered, IReadOnlyDictionary<string, string>? fields = null);

    /// <summary>
    /// Sends an invitation to the friends named by id, or, with none named, to those whom the player picks in the network's
    /// own dialog. The result names the people whom the network has sent it to.
    /// </summary>
    void AppRequest(string message, string title, IReadOnlyList<string> to, Action<SocialResult> finished);

    void FeedShare(FeedPost post, Action<SocialResult> finished);

    void ShareLink(string link, Action<SocialResult> finished);
}

/// <summary>The session of a signed-in player.</summary>
public sealed record AccessToken(string UserId, string TokenString, IReadOnlyList<string> Permissions)
{
    /// <summary>Leaves out what must not reach a log.</summary>
    public override string ToString() => $"Token of {UserId}";
}

/// <summary>How a query or a dialog of the social network ended.</summary>
public sealed record SocialResult(string RawResult = "")
{
    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    public string PostId { get; init; } = "";

    /// <summary>Those whom an invitation has reached.</summary>
    public IReadOnlyList<SocialPerson> Recipients { get; init; } = [];

    public bool HasError => Error.Length > 0;

    public bool Succeeded => !HasError && !Cancelled;
}

/// <summary>Someone on the social network, under the full name that the network shows.</summary>
public sealed record SocialPerson(string Id, string Name);

/// <summary>A post for the player's own feed.</summary>
public sealed record FeedPost(string Link, string Name, string Caption, string Description, string Picture);
