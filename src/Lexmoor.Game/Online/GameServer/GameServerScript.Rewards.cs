namespace Lexmoor.Game;

// Rewards and goals that the server decides.
public static partial class GameServerScript
{
    const int SecondsPerDay = 86400;
    const int StreakDays = 9;

    /// <summary>Sends a list of transactions.</summary>
    public static void PostRequestSync(string json) => Web.Send(SignedPost(SERVER_URL_SYNC, json), static reply =>
    {
        reply.LogAfter($"Post Sync Finished with {reply.Status.ToText()} : ");
        Game.isSyncing = false;
    });

    /// <summary>Fetches and books the coins that the server has granted.</summary>
    public static void GetSync() => Web.Send(SignedGet(SERVER_URL_SYNC), static reply =>
    {
        var gifts = Array.FindAll(RecordOf<SyncData[]>(reply) ?? [], item => item is { name: User.Coin, amount: > 0 });
        foreach (var gift in gifts)
            User.AddTransactionData(User.TransactionType.GIFT, User.Coin, gift.amount, gift.id);
        if (gifts.Length > 0)
            Game.ShowJustTheCoinAnimation(int.CreateSaturating(gifts.Sum(gift => (long)gift.amount)));
    });

    /// <summary>Opens the daily reward if the server's calendar says that one is due.</summary>
    public static void GetDailyReward() => Web.Send(SignedGet(SERVER_URL_DAILY), static reply =>
    {
        if (RecordOf<DailyRewardData>(reply) is { server_time: > 0 } reward && DueStreakDay(reward) is { } day)
            DailyHintWindow.instance.ShowDailyHint(day);
    });

    public static void GetDailyGoal() => Web.Send(SignedGet(SERVER_URL_DAILY_GOAL), static reply =>
    {
        reply.LogAfter($"Get Daily Goal Finished with {reply.Status.ToText()} : ");

        // A server that is out of order says nothing about the goal, so the player keeps their progress.
        if (reply.Status is >= 300 and < 500)
            DailyQuest.instance.ResetProgress();
    });

    public static void GetEvent() => SendAndLog(SignedGet(SERVER_URL_EVENT), "Get Event");

    static int? DueStreakDay(DailyRewardData reward)
    {
        if (reward.last_daily_time == 0 || !Prefs.HasKey(PrefKeys.LastLoginStreak))
            return 0;
        return (reward.server_time / SecondsPerDay - Prefs.GetInt(PrefKeys.LastLoginDay)) switch
        {
            <= 0 => null,
            1 => (Prefs.GetInt(PrefKeys.LastLoginStreak) + 1) % StreakDays,
            _ => 0,
        };
    }
}
