namespace Lexmoor.Game;

/// <summary>What a device registers with.</summary>
public sealed record UserJson
{
    public @device device { get; set; } = new();
    public Username user { get; set; } = new();
}

/// <summary>The device that registers.</summary>
public sealed record @device
{
    public string? brand_model { get; set; }
    public string? brand_name { get; set; }
    public string? platform_name { get; set; }
    public string? platform_version { get; set; }

    /// <summary>The unique device identifier.</summary>
    public string? token { get; set; }

    public string? language { get; set; }
}

/// <summary>A player's real name.</summary>
public sealed record Username
{
    public string? first_name { get; set; }
    public string? last_name { get; set; }
}

/// <summary>The reply to a registration.</summary>
public sealed record LoginData
{
    /// <summary>The id of this session.</summary>
    public int id { get; set; }

    public LoginUser? user { get; set; }
    public LoginDevice? device { get; set; }
    public List<LoginResources>? resources { get; set; }
    public List<LoginProduct>? products { get; set; }
    public List<LoginConfiguration>? configuration { get; set; }
    public List<DailyRewardData>? daily { get; set; }
    public Username? usernames { get; set; }
}

/// <summary>The player's account on the game server.</summary>
public sealed record LoginUser
{
    public int id { get; set; }
    public string? email { get; set; }
    public string? facebook_id { get; set; }
    public List<LoginState>? states { get; set; }
    public bool paid { get; set; }
}

/// <summary>A registered device and its credentials.</summary>
public sealed record LoginDevice
{
    public int id { get; set; }
    public string? token { get; set; }
    public string? secret { get; set; }
    public string? language { get; set; }

    /// <summary>Leaves out what must not reach a log.</summary>
    public override string ToString() => $"Device {id}";
}

/// <summary>An amount of something that a player owns, such as "coin".</summary>
public sealed record LoginResources
{
    public string? name { get; set; }
    public int amount { get; set; }
}

/// <summary>One entry of the server's configuration for a player.</summary>
public sealed record LoginConfiguration
{
    public string? name { get; set; }
    public string? value { get; set; }
    public string? group { get; set; }
}
