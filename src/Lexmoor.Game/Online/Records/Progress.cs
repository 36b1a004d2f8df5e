namespace Lexmoor.Game;

/// <summary>The report of a solved puzzle.</summary>
public sealed record UserProgress
{
    public bool daily { get; set; }

    /// <summary>The level index, or the date of a daily puzzle.</summary>
    public string? level { get; set; }

    public int puzzle { get; set; }
    public string? lang { get; set; }
    public string? spent_resource { get; set; } = "coin";
    public int spent_amount { get; set; }

    /// <summary>Whole seconds from set-up to solution.</summary>
    public int spent_time { get; set; }

    public ResourceUsage resource_usage { get; set; } = new();
}

/// <summary>The help that a puzzle took.</summary>
public sealed record ResourceUsage
{
    /// <summary>The revealed letters, or null if there were none.</summary>
    public int[]? letters { get; set; }

    public bool[]? categories { get; set; }
}

/// <summary>The player's place in one language.</summary>
public sealed record LoginState
{
    public bool daily { get; set; }
    public string? level { get; set; }
    public string? puzzle { get; set; }
    public string? lang { get; set; }

    /// <summary>Set by the server on a place that replaces the stored progress.</summary>
    public bool overwrite { get; set; }
}

/// <summary>The player's place in each language.</summary>
public sealed record LoginStates
{
    public List<LoginState>? states { get; set; }
}
