using System.Text.Json;

namespace Lexmoor.Game;

public static partial class User
{
    /// <summary>The name under which ordinary coin changes are booked.</summary>
    public const string Coin = "coin";

    public const int WelcomeCoins = 200;

    /// <summary>Raised after <see cref="coins"/> has changed.</summary>
    public static event Action? CoinsChanged;

    /// <summary>The balance. Change it through the ledger, which also stores and reports it.</summary>
    public static int coins
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            CoinsChanged?.Invoke();
        }
    }

    static List<string> Queue => GameManager.instance.saveData.transactionData;

    /// <summary>Books a signed amount. It never refuses: a caller that must not overdraw tests the balance first.</summary>
    public static void AddTransactionData(TransactionType reason, string name, int amount)
    {
        SetBalance((long)coins + amount);
        AnalyticExtension.LogTransaction(reason.ToString(), amount);
        var transaction = Enqueue(Describe(reason, name, amount));
        SyncTransactionData();
        ReportResourceFlow(reason, amount);
        Log.Debug($"-----*****NEWRESOURCEEEVNT : : {reason}    Name : {name}Amount :{Magnitude(amount)}");
        if (!GameManager.instance.isOnline)
            return;
        ReportCurrencyEvent(reason, amount);
        ReportToServer(transaction);
        if (amount < 0)
            Log.Debug($"Paymet : {amount}");
    }

    /// <summary>Books coins that the game server granted. The transaction waits for the next sync.</summary>
    public static void AddTransactionData(TransactionType reason, string name, int amount, int id)
    {
        SetBalance((long)coins + amount);
        Log.Debug($"-----000*** --Amounttt : {amount} Reason : {reason}");
        var transaction = Enqueue(new TransactionWithIDJson(id, Describe(reason, name, amount)));
        Services.GameAnalytics.LogResourceEvent(ResourceFlow.Source, reason.ToString(), amount, Coin, name);
        Log.Debug("-----*****NEWRESOURCEEEVNT :");
        ReportToServer(transaction);
        KeepOfflineAward(reason);
    }

    /// <summary>Sets the balance to <paramref name="amount"/>.</summary>
    public static void RemoveTransactionData(TransactionType reason, string name, int amount)
    {
        SetBalance(amount);
        AnalyticExtension.LogTransaction(reason.ToString(), amount);
        Enqueue(Describe(reason, name, amount));
        KeepOfflineAward(reason);
    }

    /// <summary>Records a daily reward without changing the balance.</summary>
    public static void AddTransactionDataDaily(string name, int amount)
    {
        AnalyticExtension.LogTransaction(nameof(TransactionType.DAILY), amount);
        Enqueue(Describe(TransactionType.DAILY, name, amount));
        if (HasCredentials)
            SyncTransactionData();
    }

    /// <summary>Empties the queue into the log, and writes the save file.</summary>
    public static void SyncTransactionData()
    {
        Log.Debug($"--------Transaction Data: {{\"transactions\": [{string.Join(',', Queue)}]}}");
        Queue.Clear();
        SaveLoad.saveGameState();

        // The day of a login reward is stored together with its coins.
        if (!GameManager.instance.dailyRewardIsBeingGiven)
            return;
        Prefs.SetInt(PrefKeys.LastLoginStreak, DailyHintWindow.instance.currentDay);
        Log.Debug($"DailyRewardedIsBegin and Set : {DailyHintWindow.instance.currentDay}");
    }

    static void KeepOfflineAward(TransactionType reason)
    {
        if (reason == TransactionType.LEVEL && !GameManager.instance.isOnline)
            SaveLoad.saveGameState();
    }

    static void SetBalance(long balance) => Prefs.SetInt(PrefKeys.Coins, coins = int.CreateSaturating(balance));

    static TransactionJson Describe(TransactionType reason, string name, int amount)
    {
        var (level, puzzle) = Math.DivRem(GameManager.instance.Progress, GameManager.PuzzlesPerLevel);
        return new TransactionJson(
            reason.ToString().ToLowerInvariant(), name, amount, Clock.UtcNow.ToText("O"), level + 1, puzzle + 1, coins,
            Localization.currentLanguageCode);
    }

    static TransactionJson Enqueue(TransactionJson transaction)
    {
        Queue.Add(JsonSerializer.Serialize(transaction, transaction.GetType(), TransactionJsonContext.Default));
        return transaction;
    }
}
