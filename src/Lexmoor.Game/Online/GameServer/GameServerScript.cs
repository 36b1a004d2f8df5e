namespace Lexmoor.Game;

/// <summary>The client of the game server. Replies are handled on the main thread; nothing is queued or retried.</summary>
public static partial class GameServerScript
{
    const int acceptVersion = 1;

    static readonly (string, string) JsonBody = ("Content-Type", "application/json; charset=UTF-8");
    static readonly (string, string) Version = ("Accept", $"application/json; indent=4; version={acceptVersion}");

    static string serverUrl = "";
    static string productServerUrl = "";

    /// <summary>Only the time check of a sale sets it, so the countdowns that wait for it stay idle.</summary>
    public static bool serverCheckTimeFinished { get; private set; }

    /// <summary>How far the server's clock was ahead of this computer's when it was last read.</summary>
    static long serverClockAhead;

    /// <summary>
    /// The server's time now, in Unix seconds: the last time read from it, moved on by this computer's clock since, or this
    /// computer's own time if the server has not been asked. <see cref="User.server_time"/> stands still between readings.
    /// </summary>
    public static int ServerNow => (int)(Clock.UnixSeconds + serverClockAhead);

    /// <summary>Days since 1970 by the server's clock. No request tells it yet.</summary>
    public static int serverDay => 0;

    /// <summary>The game's page in the app store. It is empty if the settings name none.</summary>
    public static string ANDROID_MARKET_URL => Configuration["links:store"] ?? "";

    static string SERVER_URL_SESSION => serverUrl + "session/";
    static string SERVER_URL_DAILY => serverUrl + "transaction/daily/";
    static string SERVER_URL_SYNC => serverUrl + "sync/";
    static string SERVER_URL_USER => serverUrl + "user/";
    static string SERVER_URL_FB_INVITE => serverUrl + "fb_invite/";
    static string SERVER_URL_SHARE_IMAGE => serverUrl + "share_image/";
    static string SERVER_URL_USER_PROGRESS => serverUrl + "user_progress/";
    static string SERVER_URL_USER_PROGRESS_LIST => serverUrl + "user_progress_list/?daily=true&last=30";
    static string SERVER_URL_SOURCE => serverUrl + "source/";
    static string SERVER_URL_DURATION => serverUrl + "duration/";
    static string SERVER_URL_SERVER => serverUrl + "server/";
    static string SERVER_URL_DICTIONARY => serverUrl + "words/pull/";
    static string SERVER_URL_DAILY_PUZZLE_DAY => serverUrl + "new_daily_puzzle/pull/?days=";
    static string SERVER_URL_DAILY_GOAL => serverUrl + "daily_goal/pull/";
    static string SERVER_URL_EVENT => serverUrl + "event/pull/";
    static string SERVER_URL_CAMPAIGN => productServerUrl + "/campaign/lexmoor/android/";
    static string SERVER_URL_DAILY_PUZZLE_CALENDAR { get; set; } = "";
    static string SERVER_URL_PRODUCT { get; set; } = "";

    static GameManager Game => GameManager.instance;

    static (string, string) ApiKey => ("Api-Key", ServerKeys.Configured.Game(Game.debugMode));

    static (string, string) DeviceCredentials => (User.device_token ?? "", User.device_secret ?? "");

    /// <summary>Chooses the development or the production servers, and fixes every address for this run.</summary>
    public static void SetVariables(bool debugMode)
    {
        if (debugMode)
            Log.Info("DEVELOPMENT!!!");
        serverUrl = Server.Game.Url(debugMode);
        productServerUrl = Server.Product.Url(debugMode).TrimEnd('/');
        SERVER_URL_PRODUCT = $"{productServerUrl}/product/lexmoor/android/?campaign=true"
            + (debugMode ? $"&user={User.user_id.ToText()}" : "");
        SERVER_URL_DAILY_PUZZLE_CALENDAR = $"{serverUrl}new_daily_puzzle/get_dates/?lang={Localization.currentLanguageCode}";
    }

    public static string GetMarketUrl() => ANDROID_MARKET_URL;

    /// <summary>Where a feature would ask for the server's time. For now it deliberately sends nothing.</summary>
    public static void UpdateServerTime() { }

    /// <summary>Null if any of the texts is not a whole number.</summary>
    public static int[]? StrArrToIntArr(IEnumerable<string> texts)
    {
        int?[] numbers = [.. texts.Select(Invariant.ParseInt)];
        return numbers.Contains(null) ? null : [.. numbers.OfType<int>()];
    }

    internal static void Reset() =>
        (serverCheckTimeFinished, isSavingTime, getInvitationListAction, serverClockAhead) = (false, false, null, 0);

    static WebRequest SignedGet(string url) => WebRequest.Get(url) with { Headers = [Version], Credentials = DeviceCredentials };

    static WebRequest SignedPost(string url, string? json) =>
        WebRequest.Post(url, json) with { Headers = [JsonBody, Version], Credentials = DeviceCredentials };

    static void SendAndLog(WebRequest request, string name) =>
        Web.Send(request, reply => reply.LogAfter($"{name} Finished with {reply.Status.ToText()} : "));

    /// <summary>The record of a successful reply. It is null if the request failed, or the reply holds something else.</summary>
    static T? RecordOf<T>(WebReply reply) where T : class => reply.IsSuccess ? ServerJson.Read<T>(reply.Text) : null;
}
