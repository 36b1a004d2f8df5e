using static Lexmoor.Game.User;

namespace Lexmoor.Game;

/// <summary>
/// Coins that are the player's already, but join the balance only when their animation ends. The debt is stored at once,
/// so that the next start pays it if the game ends first.
/// </summary>
sealed class OwedCoins
{
    readonly TransactionType reason;
    readonly int amount;
    bool isBooked;

    public OwedCoins(TransactionType reason, int amount)
    {
        (this.reason, this.amount) = (reason, amount);
        ChangeDebt(reason, amount);
    }

    /// <summary>Pays what an earlier run still owed.</summary>
    public static void BookLeftovers()
    {
        foreach (var reason in Enum.GetValues<TransactionType>())
        {
            if (Prefs.GetInt(PrefKeys.OwedCoins(reason)) is > 0 and var amount)
                Pay(reason, amount);
        }
    }

    /// <summary>Only the first call counts.</summary>
    public void Book()
    {
        if (!isBooked)
            Pay(reason, amount);
        isBooked = true;
    }

    static void Pay(TransactionType reason, int amount)
    {
        ChangeDebt(reason, -amount);
        AddTransactionData(reason, Coin, amount);
    }

    static void ChangeDebt(TransactionType reason, int change)
    {
        var key = PrefKeys.OwedCoins(reason);
        if (Prefs.GetInt(key) + change is > 0 and var debt)
            Prefs.SetInt(key, debt);
        else
            Prefs.DeleteKey(key);
    }
}
