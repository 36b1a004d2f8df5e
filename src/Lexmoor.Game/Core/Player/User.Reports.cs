/*
 * Passes a coin change on to the analytics services and the analytics server, for the ledger
 * methods that book it. The sign of the amount selects spending or earning throughout. The ledger
 * sets the balance before it describes the transaction, so the resource sent here already includes
 * the change.
 */
using static Lexmoor.Game.OrvelDatabaseControl;

namespace Lexmoor.Game;

// What the analytics services and the analytics server are told of a coin change. An amount of 0 counts as a gain.
public static partial class User
{
    /// <summary>Coins earned while online.</summary>
    public static int totalCoinEarn => Prefs.GetInt(PrefKeys.TotalCoinEarn);

    /// <summary>Coins spent while online.</summary>
    public static int totalCoinPayment => Prefs.GetInt(PrefKeys.TotalCoinPayment);

    static void ReportResourceFlow(TransactionType reason, int amount)
    {
        var (flow, currency, itemId) = amount < 0
            ? (ResourceFlow.Sink, "coinSunk", "decrease")
            : (ResourceFlow.Source, "coinGet", "increase");
        Services.GameAnalytics.SetEventSubmission(true);
        Services.GameAnalytics.LogResourceEvent(flow, currency, Magnitude(amount), reason.ToString(), itemId);
    }

    /// <summary>
    /// Does nothing until the remote services are initialized. Unlike the other reports, it passes
    /// the amount with its sign, so spending arrives negative.
    /// </summary>
    static void ReportCurrencyEvent(TransactionType reason, int amount)
    {
        if (!RemoteConfigManage.isServicesInitialized)
            return;
        if (amount < 0)
            FBEventManager.evSpendVirtualCurrency(reason.ToString(), amount);
        else
            FBEventManager.evEarnVirtualCurrency(reason.ToString(), amount);
    }

    static void ReportToServer(TransactionJson transaction)
    {
        var (spent, size) = (transaction.amount < 0, Magnitude(transaction.amount));
        var totalKey = spent ? PrefKeys.TotalCoinPayment : PrefKeys.TotalCoinEarn;
        // The total is stored before the reports are built, because totalCoinPayment and
        // totalCoinEarn read it back. With 100 paid so far, an amount of -30 stores 130; the
        // progress report then carries 130, and the transaction report 30 as "deduct".
        Prefs.SetInt(totalKey, int.CreateSaturating((long)Prefs.GetInt(totalKey) + size));

        OrvelDatabaseControl.instance.RecordAnalyticsUserProgressData(new AnalyticsUserProgress
        {
            totalCoinPayment = spent ? totalCoinPayment : 0,
            totalCoinEarn = spent ? 0 : totalCoinEarn,
            query = new() { user_id = user_id, language = transaction.lang },
        });
        OrvelDatabaseControl.instance.RecordAnalyticsTransactionData(new AnalyticsTransactionData
        {
            user_id = user_id,
            language = transaction.lang,
            amount = size,
            level = transaction.level,
            puzzle = transaction.puzzle,
            resource = transaction.resource,
            amount_type = spent ? "deduct" : "add",
            reason = transaction.reason,
            totalEarn = spent ? 0 : size,
            totalPayment = spent ? size : 0,
            appVersion = "android " + Device.AppVersion,
        });
    }

    /// <summary>
    /// Widened to long because Math.Abs throws for int.MinValue; -2147483648 gives 2147483647.
    /// </summary>
    static int Magnitude(int amount) => int.CreateSaturating(Math.Abs((long)amount));
}
