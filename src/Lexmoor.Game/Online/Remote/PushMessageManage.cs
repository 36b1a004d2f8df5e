/*
 * Links the push service's two events to the game. Init subscribes the handlers and CancelMessage
 * removes the same ones; between the two calls, each message is logged and its data pairs are
 * searched for the coin key. A positive amount goes to the reward dialog and is then recorded as a
 * gift transaction.
 */
namespace Lexmoor.Game;

/// <summary>Turns a push message that carries coins into a gift, if it comes while the main screen is up.</summary>
public static class PushMessageManage
{
    const string CoinKey = "Coin";

    /// <summary>
    /// Pair each call with CancelMessage: a second subscription would run the handler twice and
    /// give each gift twice.
    /// </summary>
    public static void Init()
    {
        Services.PushMessages.MessageReceived += OnMessageReceived;
        Services.PushMessages.TokenReceived += OnTokenReceived;
    }

    public static void CancelMessage()
    {
        StopTokenRegistration();
        Services.PushMessages.MessageReceived -= OnMessageReceived;
        Services.PushMessages.TokenReceived -= OnTokenReceived;
    }

    public static void StopTokenRegistration() => Services.PushMessages.RegistersTokenOnInit = false;

    static void OnTokenReceived(object? sender, string token) => Services.PushMessages.RegistersTokenOnInit = true;

    static void OnMessageReceived(object? sender, PushMessage message)
    {
        Log.Debug($"Push message from {message.From}: {message.Notification} {message.Link}");
        foreach (var (key, value) in message.Data)
        {
            if (key == CoinKey && Header.instance.menuState == Header.MenuState.Main)
                Give(value);
        }
    }

    static void Give(string amount)
    {
        // A null from the parser fails this pattern too; "25" gives 25 coins, while "0" or "-5"
        // ends in the warning.
        if (Invariant.ParseInt(amount) is not (> 0 and var coins))
        {
            Log.Warning("A pushed gift was ignored, because its amount is not a positive whole number.");
            return;
        }
        MessageDialog.instance.ShowReward(Texts.Congratulations, Texts.YouWonCoins.With(coins), coins);
        User.AddTransactionData(User.TransactionType.GIFT, "notification", coins);
    }
}
