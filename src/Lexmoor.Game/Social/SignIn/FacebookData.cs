namespace Lexmoor.Game;

/// <summary>The player's profile on the social network.</summary>
public sealed record FacebookData(string id, string first_name, string? email)
{
    /// <summary>Null if the reply names no user.</summary>
    public static FacebookData? Read(string json)
    {
        var profile = LooseJson.Parse(json);
        return profile.Text("id") is { Length: > 0 } id ? new(id, profile.Text("first_name") ?? "", profile.Text("email")) : null;
    }
}
