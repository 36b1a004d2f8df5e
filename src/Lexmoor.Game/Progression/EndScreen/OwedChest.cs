namespace Lexmoor.Game;

/// <summary>
/// The rewards of a chest that has been won but not yet opened on screen. They are drawn and stored at the solve, so that the
/// next start pays those that the chest did not get to release.
/// </summary>
sealed class OwedChest
{
    /// <summary>What one kind of reward is stored as when it is coins rather than free uses.</summary>
    const string Coins = "coin";

    const int MostOfOne = 999;

    readonly ChestReward[] rewards;
    readonly bool[] paid;

    OwedChest(ChestReward[] rewards)
    {
        this.rewards = rewards;
        paid = new bool[rewards.Length];
        Store();
    }

    public IReadOnlyList<ChestReward> Rewards => rewards;

    /// <summary>Draws the rewards, and owes them from now on.</summary>
    public static OwedChest Draw(int progress, RandomSource dice) => new(ChestReward.Draw(progress, dice));

    /// <summary>Pays what an earlier run's chest still held.</summary>
    public static void BookLeftovers()
    {
        var stored = Prefs.GetString(PrefKeys.OwedChest);
        if (stored == "")
            return;
        Prefs.DeleteKey(PrefKeys.OwedChest);
        foreach (var entry in stored.Split(','))
        {
            if (Parse(entry) is { } reward)
                reward.Pay();
            else
                Log.Warning($"An owed chest reward was refused: \"{entry}\" is not a reward.");
        }
    }

    /// <summary>Pays one reward, once, and stores what is still owed.</summary>
    public void Pay(int slot)
    {
        if (paid[slot])
            return;
        paid[slot] = true;
        rewards[slot].Pay();
        Store();
    }

    /// <summary>Pays whatever the chest has not released yet.</summary>
    public void PayRest()
    {
        for (var slot = 0; slot < rewards.Length; slot++)
            Pay(slot);
    }

    void Store()
    {
        var owed = string.Join(',', rewards.Where((_, slot) => !paid[slot]).Select(Describe));
        if (owed == "")
            Prefs.DeleteKey(PrefKeys.OwedChest);
        else
            Prefs.SetString(PrefKeys.OwedChest, owed);
    }

    static string Describe(ChestReward reward) => $"{reward.FreeUsesKey ?? Coins}:{reward.Amount.ToText()}";

    static ChestReward? Parse(string entry)
    {
        var parts = entry.Split(':');
        if (parts is not [var kind, var digits] || Invariant.ParseInt(digits) is not { } amount || amount is <= 0 or > MostOfOne)
            return null;
        return ChestReward.Kinds.FirstOrDefault(known => (known.FreeUsesKey ?? Coins) == kind) is { } match
            ? new ChestReward(match.Picture, amount, match.FreeUsesKey)
            : null;
    }
}
