namespace Lexmoor.Game;

/// <summary>The server's clock, in Unix seconds.</summary>
public sealed record ServerTime
{
    public int server_time { get; set; }
}

/// <summary>The server's view of the login streak. Times are Unix seconds.</summary>
public sealed record DailyRewardData
{
    public int server_time { get; set; }

    /// <summary>0 if there has been no reward yet.</summary>
    public int last_daily_time { get; set; }

    public int streak_index { get; set; }
}

/// <summary>A change of resources that the server has granted.</summary>
public sealed record SyncData
{
    public int id { get; set; }
    public string? name { get; set; }
    public int amount { get; set; }
    public List<LoginResources>? resources { get; set; }
    public string? reason { get; set; }
    public string? timestamp { get; set; }
    public string? level { get; set; }
    public string? puzzle { get; set; }
    public string? resource { get; set; }
    public string? lang { get; set; }

    /// <summary>Spelled as the server spells it.</summary>
    public bool commited { get; set; }
}

/// <summary>The last daily reward that the server booked.</summary>
public sealed record LastDailyData
{
    public int id { get; set; }
    public string? name { get; set; }
    public int amount { get; set; }
    public LoginResources? resources { get; set; }
    public string? reason { get; set; }
    public string? timestamp { get; set; }
    public string? level { get; set; }
    public string? resource { get; set; }
    public string? puzzle { get; set; }
    public string? lang { get; set; }
    public bool committed { get; set; }
}

/// <summary>Where an install came from.</summary>
public sealed record StatusType
{
    public string? af_status { get; set; }
    public string? campaign { get; set; }
    public string? media_source { get; set; }
    public string? utm_source { get; set; }
    public string? install_network { get; set; }
}
