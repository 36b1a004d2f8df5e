namespace Lexmoor.Game;

/// <summary>A prize table, as the remote value gives it.</summary>
public sealed record RewardVariable(RewardVariables?[]? rewardsVariable);

/// <summary>One prize of the video gift.</summary>
/// <param name="r">Its coins.</param>
/// <param name="p">Its chance, as a share of the chances of the whole table: in percent when they add up to 100.</param>
public sealed record RewardVariables(int r, int p);

/// <summary>The prizes of the video gift, and the draw among them.</summary>
public static class GiftPrizes
{
    const int MostPercent = 100;

    static readonly RewardVariables[] BuiltIn =
    [
        new(25, 10), new(30, 16), new(45, 23), new(60, 27), new(70, 8),
        new(75, 6), new(90, 4), new(105, 3), new(115, 2), new(130, 1),
    ];

    /// <summary>The table in a remote value, or the built-in one if that is empty or cannot be drawn from.</summary>
    public static IReadOnlyList<RewardVariables> From(string json)
    {
        if (json.Length == 0)
            return BuiltIn;
        var rows = ServerJson.Read<RewardVariable>(json)?.rewardsVariable ?? [];
        if (rows.Length >= BuiltIn.Length && rows.All(row => row is { r: >= 0, p: >= 0 }) && rows.Sum(row => (long)row!.p) > 0)
            return [.. rows.OfType<RewardVariables>()];
        Log.Warning("The remote video rewards are ignored: they need ten prizes with chances.");
        return BuiltIn;
    }

    /// <summary>The row that a draw from 0 to 1 wins: each row by its share of the chances, so as often as it says.</summary>
    public static int RowFor(float draw, IReadOnlyList<RewardVariables> prizes)
    {
        var target = Math.Clamp(draw, 0, 1) * Total(prizes);
        long below = 0;
        for (var row = 0; row < prizes.Count; row++)
        {
            below += prizes[row].p;
            if (target < below)
                return row;
        }
        return LastDrawable(prizes);
    }

    /// <summary>The chance of each row in whole percent, as the table shows it.</summary>
    public static int PercentOf(RewardVariables prize, IReadOnlyList<RewardVariables> prizes) =>
        (int)Math.Round(prize.p * (double)MostPercent / Total(prizes), MidpointRounding.AwayFromZero);

    static long Total(IReadOnlyList<RewardVariables> prizes) => prizes.Sum(prize => (long)prize.p);

    // A draw of exactly 1 lies at the very end, which belongs to the last row that can be won.
    static int LastDrawable(IReadOnlyList<RewardVariables> prizes)
    {
        for (var row = prizes.Count - 1; row > 0; row--)
        {
            if (prizes[row].p > 0)
                return row;
        }
        return 0;
    }
}
