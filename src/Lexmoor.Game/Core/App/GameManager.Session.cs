namespace Lexmoor.Game;

// The loops that keep the view of the network current and feed the servers.
public sealed partial class GameManager
{
    const float SyncInterval = 5;
    const float ReconnectInterval = 3;
    const float DurationReportInterval = 15;
    const float UserRecordDelay = 15;

    Job? nextReconnect;
    Job? durationReports;

    /// <summary>Whether the network was there when it was last looked for.</summary>
    public bool isOnline { get; set; }

    /// <summary>Set for the length of one sync pass.</summary>
    public bool isSyncing { get; set; }

    /// <summary>A sync pass has found the network.</summary>
    public bool interstitial_ready { get; private set; }

    /// <summary>Logs in now, or as soon as the network is back.</summary>
    public void LoginWhenConnected()
    {
        nextReconnect?.Stop();
        isOnline = Device.IsReachable;
        if (!isOnline)
        {
            Log.Debug("Waiting for the network to log in.");
            nextReconnect = After(ReconnectInterval, LoginWhenConnected);
            return;
        }
        User.Login();
        if (Prefs.GetBool(PrefKeys.PaidUser))
        {
            User.paid_user = User.noAds_user = true;
            header.noAdsImage.Scale = 0;
        }
    }

    /// <summary>The play time last reported, in whole seconds written as milliseconds.</summary>
    public int firstSessionTime { get; private set; }

    /// <summary>From now on, reports how long the game has been running.</summary>
    public void StartFirstSessionTimer() => durationReports ??= Run(SendFirstSessionTime());

    IEnumerable<Wait> SendFirstSessionTime()
    {
        while (true)
        {
            var seconds = (int)Clock.Time;
            firstSessionTime = seconds * 1000;
            GameServerScript.PostRequestDuration(seconds);
            yield return Wait.RealSeconds(DurationReportInterval);
        }
    }

    static IEnumerable<Wait> SendUserData()
    {
        yield return Wait.Seconds(UserRecordDelay);
        OrvelDatabaseControl.instance.RecordAnalyticsUserData(
            new() { user_id = User.user_id, paid_user = User.noAds_user, language = Localization.currentLanguageCode });
    }

    void Sync()
    {
        isSyncing = true;
        isOnline = Device.IsReachable;
        interstitial_ready |= isOnline;
        if (isOnline && saveData.transactionData.Count > 0 && User.HasCredentials)
        {
            Log.Debug($"Sync started at {Clock.Time.ToText()}");
            User.SyncTransactionData();
        }
        else if (!isOnline && User.isLoggedIn)
        {
            User.isLoggedIn = false;
            LoginWhenConnected();
        }
        isSyncing = false;
    }
}
