namespace Lexmoor.Game;

/// <summary>One of the things that the chest pays.</summary>
/// <param name="Picture">What stands for it.</param>
/// <param name="Amount">How many coins or free uses.</param>
/// <param name="FreeUsesKey">The preference that counts the free uses, or null for coins.</param>
public readonly record struct ChestReward(Picture Picture, int Amount, string? FreeUsesKey)
{
    const int RewardsPerChest = 2;

    internal static readonly Kind[] Kinds =
    [
        new(Pictures.Coins2, Least: 100, Most: 499, FromProgress: 0, null),
        new(Pictures.Rocket, Least: 1, Most: 2, FromProgress: 33, PrefKeys.BoosterFireworksCount),
        new(Pictures.Target, Least: 1, Most: 3, FromProgress: 43, PrefKeys.BoosterTouchCount),
        new(Pictures.Bulb, Least: 2, Most: 4, FromProgress: 0, PrefKeys.HintLetterCount),
    ];

    /// <summary>Two rewards of different kinds, from those that the player has come far enough for.</summary>
    public static ChestReward[] Draw(int progress, RandomSource dice)
    {
        var kinds = Kinds.Where(kind => progress >= kind.FromProgress).ToArray();
        dice.Shuffle(kinds.AsSpan());
        return [.. kinds.Take(RewardsPerChest).Select(kind => kind.Roll(dice))];
    }

    public void Pay()
    {
        if (FreeUsesKey is { } key)
            Prefs.SetInt(key, Prefs.GetInt(key) + Amount);
        else
            User.AddTransactionData(User.TransactionType.BONUSREWARD, User.Coin, Amount);
    }

    /// <summary>A sort of reward, its range of amounts, and the progress from which the chest may hold it.</summary>
    internal sealed record Kind(Picture Picture, int Least, int Most, int FromProgress, string? FreeUsesKey)
    {
        public ChestReward Roll(RandomSource dice) => new(Picture, dice.Range(Least, Most + 1), FreeUsesKey);
    }
}
