namespace Lexmoor.Game;

/// <summary>What one of the three hint tools costs: a free use while there are any, and then its price.</summary>
/// <param name="Button">Shows the free uses.</param>
/// <param name="Price">In coins.</param>
/// <param name="FreeUsesKey">The preference that counts the free uses.</param>
/// <param name="Reason">Under which a paid use is booked.</param>
sealed record HintTool(HintButton Button, int Price, string FreeUsesKey, User.TransactionType Reason)
{
    const int WelcomeUses = 2;

    public bool IsAffordable => FreeUses > 0 || User.coins >= Price;

    int FreeUses => Prefs.GetInt(FreeUsesKey);

    public void ShowFreeUses() => Button.FreeUses = FreeUses;

    /// <summary>Shows or hides a booster. The first time that it is unlocked, it comes with free uses.</summary>
    public void Offer(bool unlocked)
    {
        if (unlocked && !Prefs.HasKey(FreeUsesKey))
            Prefs.SetInt(FreeUsesKey, WelcomeUses);
        Button.Active = unlocked;
        ShowFreeUses();
    }

    public void Charge()
    {
        if (FreeUses > 0)
            Prefs.SetInt(FreeUsesKey, FreeUses - 1);
        else
            User.AddTransactionData(Reason, User.Coin, -Price);
        ShowFreeUses();
    }
}
