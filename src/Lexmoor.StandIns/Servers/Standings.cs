namespace Lexmoor.StandIns;

/// <summary>Everyone who has played on this computer, with their points of one day.</summary>
sealed class Standings
{
    const int MostPlayers = 100;

    /// <summary>
    /// The coins that a day's rank earns, by the last rank of each band. They are a fifth of the game's prize table, since
    /// one solved puzzle is usually enough to come first here.
    /// </summary>
    static readonly (int LastRank, int Coins)[] Prizes = [(1, 100), (2, 80), (3, 60), (10, 40), (30, 20), (60, 10), (100, 5)];

    public DateTime Day { get; set; }

    public List<Competitor> Players { get; set; } = [];

    /// <summary>Those who have scored, best first.</summary>
    public List<Competitor> Ranking() => [.. Players.Where(player => player.Score > 0).OrderByDescending(player => player.Score)];

    public Competitor? Find(int? id) => Players.Find(player => player.Id == id);

    public Competitor Enter(int id)
    {
        if (Find(id) is { } known)
            return known;
        if (Players.Count >= MostPlayers)
            Players.Remove(Players.MinBy(player => player.Score)!);
        Players.Add(new Competitor { Id = id });
        return Players[^1];
    }

    /// <summary>Once the day is over, awards its prizes and starts the next from nothing.</summary>
    public void MoveOnTo(DateTime today)
    {
        if (today <= Day)
            return;
        foreach (var (index, player) in Ranking().Index())
            (player.Gift, player.Score) = (new Gift(Array.Find(Prizes, band => index < band.LastRank).Coins, index + 1), 0);
        Day = today;
    }
}

/// <summary>One player of the leaderboard.</summary>
sealed class Competitor
{
    public int Id { get; set; }

    public string SocialId { get; set; } = "";

    public OrvelDatabaseControl.SetUser.UserDetail Profile { get; set; } = new("", "GUEST", "", 0);

    public int Score { get; set; }

    /// <summary>The latest prize, until it is claimed.</summary>
    public Gift? Gift { get; set; }
}

/// <summary>What a day's rank has earned.</summary>
sealed record Gift(int Coins, int Rank);
