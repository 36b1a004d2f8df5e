namespace Lexmoor.Game;

/// <summary>A prize table, as the remote value gives it.</summary>
public sealed record RewardVariable(RewardVariables?[]? rewardsVariable);

/// <summary>One prize of the video gift.</summary>
/// <param name="r">Its coins.</param>
/// <param name="p">The percentage that is shown for it. The draw does not use it.</param>
public sealed record RewardVariables(int r, int p);

/// <summary>The prizes of the video gift, and the draw among them.</summary>
public static class GiftPrizes
{
    static readonly RewardVariables[] BuiltIn =
    [
        new(25, 10), new(30, 16), new(45, 23), new(60, 27), new(70, 8),
        new(75, 6), new(90, 4), new(105, 3), new(115, 2), new(130, 1),
    ];

    static readonly (float AtLeast, int Row)[] Thresholds =
    [
        (0.99f, 9), (0.98f, 8), (0.97f, 7), (0.96f, 6), (0.94f, 5), (0.92f, 4), (0.90f, 0),
        (0.84f, 1), (0.77f, 2), (0.73f, 3), (0.5f, 1), (0.4f, 2), (0, 3),
    ];

    /// <summary>The table in a remote value, or the built-in one if that is empty or cannot be drawn from.</summary>
    public static IReadOnlyList<RewardVariables> From(string json)
    {
        if (json.Length == 0)
            return BuiltIn;
        var rows = ServerJson.Read<RewardVariable>(json)?.rewardsVariable ?? [];
        if (rows.Length >= BuiltIn.Length && rows.All(row => row is { r: >= 0 }))
            return [.. rows.OfType<RewardVariables>()];
        Log.Warning("The remote video rewards are ignored: they need ten prizes.");
        return BuiltIn;
    }

    /// <summary>The row that a draw from 0 to 1 wins.</summary>
    public static int RowFor(float draw) => Thresholds.First(threshold => draw >= threshold.AtLeast).Row;
}
