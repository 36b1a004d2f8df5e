/*
 * Carries the remote values from the service into the shared table that the getters of
 * RemoteConfigManage read. The availability check leads to the registration of defaults and the
 * fetch, and the fetch's callback fills the table on success before it invokes the delegate. If
 * the service is unavailable, the chain ends at the log entry and the delegate is not called.
 */
namespace Lexmoor.Game;

public static partial class RemoteConfigManage
{
    public delegate void RemoteConfigDelegate();

    /// <summary>Called when the fetch has ended, however it ended.</summary>
    public static RemoteConfigDelegate? remoteConfigDelegate { get; set; }

    /// <summary>The service is there, and the fetch has been started.</summary>
    public static bool isServicesInitialized { get; private set; }

    /// <summary>
    /// Stays false after a failed fetch, although the delegate runs then too, so a callback can
    /// tell the two outcomes apart here.
    /// </summary>
    public static bool remoteFetchIsCompleted { get; private set; }

    /// <summary>Starts the one fetch of this run.</summary>
    public static void StartRemoteConfig() => Services.RemoteConfig.CheckAvailability(static isAvailable =>
    {
        if (isAvailable)
            InitializeRemoteConfig();
        else
            Log.Error("The remote-configuration service is not available, so the built-in values hold.");
    });

    /// <summary>
    /// Emptying the table puts the getters back on their built-in values; a delegate must be
    /// assigned again afterwards.
    /// </summary>
    internal static void Reset()
    {
        values.Clear();
        (remoteConfigDelegate, isServicesInitialized, remoteFetchIsCompleted) = (null, false, false);
    }

    static void InitializeRemoteConfig()
    {
        Services.Analytics.EnableCollection();
        // Leaves out a key whose default is null, but registers one whose default is an empty
        // text.
        Services.RemoteConfig.SetDefaults(
            RemoteKey.All.Where(key => key.Default is not null).ToDictionary(key => key.Name, key => key.Default!));
        isServicesInitialized = true;
        Services.RemoteConfig.FetchAndActivate(FetchComplete);
    }

    static void FetchComplete(FetchResult result)
    {
        // A throttled, pending or failed fetch ends its task with an error: only a success completes it.
        remoteFetchIsCompleted = result.Status == FetchStatus.Success;
        Log.Debug(result.Status switch
        {
            FetchStatus.Success => $"The remote values were fetched at {result.Time.ToText("u")}.",
            FetchStatus.Pending => "The latest fetch of the remote values is still pending.",
            FetchStatus.Throttled => $"Fetching the remote values is throttled until {result.Time.ToText("u")}.",
            _ => "The fetch of the remote values failed for no known reason.",
        });
        // The table must be filled before the delegate runs, or its callback would still read the
        // built-in values.
        if (result.Status == FetchStatus.Success)
            RemoteCheck();
        remoteConfigDelegate?.Invoke();
    }

    static void RemoteCheck()
    {
        // Stores an entry for every key, even an empty one, which also ends the empty-table case
        // of watchVideoReward.
        foreach (var key in RemoteKey.All)
            values[key.Name] = Read(key);
        Log.Debug($"Easy start: {easyStart}. Minimum version: {min_version_remote}. Recommended: {final_version_remote}.");
        GameServerScript.InitUserRemoteConfig();
        Services.Analytics.SetUserProperty("User_Last_Login", GameServerScript.serverDay.ToText());
    }

    /// <summary>
    /// Falls back from a malformed text to the key's default: "-3" for interstitialCap is skipped
    /// with a warning, "" is stored, and InterstitialCap() then answers 70.
    /// </summary>
    static string Read(RemoteKey key)
    {
        var text = Services.RemoteConfig.GetText(key.Name);
        if (key.IsWellFormed(text))
            return text;
        if (text.Length > 0)
            Log.Warning($"The remote value \"{key.Name}\" is malformed, and was skipped.");
        return key.Default ?? "";
    }
}
