namespace Lexmoor.Game;

/// <summary>One of the servers that the game talks to, under its name in the settings.</summary>
public sealed record Server(string Name)
{
    /// <summary>Its top-level domain is reserved never to exist, so no real server can answer for it.</summary>
    const string StandInDomain = "stand-in.invalid";

    public static readonly Server Game = new("game");
    public static readonly Server Product = new("product");
    public static readonly Server Analytics = new("analytics");
    public static readonly Server Leaderboard = new("leaderboard");

    /// <summary>Tells whether the player must be asked for consent. Its address is that of the document itself.</summary>
    public static readonly Server Consent = new("consent");

    /// <summary>The host under which its stand-in answers while the settings give no address.</summary>
    public string StandInHost => $"{Name}.{StandInDomain}";

    public bool IsStandIn(bool development) => Address(development) is null;

    /// <summary>The base address, which always ends in "/".</summary>
    public string Url(bool development) =>
        Address(development) is { } address ? address.AbsoluteUri.TrimEnd('/') + "/" : $"https://{StandInHost}/";

    Uri? Address(bool development) => Configuration.GetAddress($"{(development ? "developmentServers" : "servers")}:{Name}");
}
