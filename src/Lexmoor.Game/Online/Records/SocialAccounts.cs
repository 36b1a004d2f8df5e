namespace Lexmoor.Game;

/// <summary>Links the device account to a social-network account.</summary>
public sealed record FBToken
{
    public string? facebook_id { get; set; }
    public string? facebook_token { get; set; }

    /// <summary>Leaves out what must not reach a log.</summary>
    public override string ToString() => $"Token of {facebook_id}";
}

/// <summary>The game account that belongs to a social-network account.</summary>
public sealed record FacebookLogin
{
    public int id { get; set; }
    public string? email { get; set; }
    public string? facebook_id { get; set; }
    public string? facebook_token { get; set; }
    public List<LoginResources>? resources { get; set; }
    public int level { get; set; }
    public List<LoginState>? states { get; set; }

    /// <summary>Leaves out what must not reach a log.</summary>
    public override string ToString() => $"Account {id}";
}

/// <summary>The account that a player with two of them chose.</summary>
public sealed record AccountPick
{
    public int id { get; set; }
    public string? facebook_token { get; set; }
    public string? facebook_id { get; set; }

    /// <summary>Leaves out what must not reach a log.</summary>
    public override string ToString() => $"Pick of account {id}";
}

/// <summary>The names of invited friends.</summary>
public sealed record GetInvitationList
{
    public List<string> invited_users { get; set; } = [];
}
