/*
 * Sets up access to the analytics and leaderboard servers, and posts the analytics records. The
 * constructor publishes the node as the shared instance and reads addresses and keys into get-only
 * properties, so a changed configuration takes effect only in a new node. The recording methods
 * name a path and end in one sender, which serialises the data, adds the headers and leaves the
 * outcome to the log. Leaderboard requests share the JSON header and the log helper, but have
 * their own address and secret.
 */
namespace Lexmoor.Game;

/// <summary>The client of the analytics server and of the leaderboard server. Nothing is queued or retried.</summary>
public sealed partial class OrvelDatabaseControl : Node
{
    const string ANALYTICS_SERVER_URL_CLASSES = "classes/";

    /// <summary>
    /// Both Record and Exchange replace a request's headers as a whole, so each has to list this
    /// one again.
    /// </summary>
    static readonly (string, string) JsonContent = ("Content-Type", "application/json");
    static readonly LogLines RecordLog = new("Received (Session Request): ", "Error While Sending AnalyticsData Request: ");

    public OrvelDatabaseControl()
    {
        instance = this;
        if (debugMode)
            Log.Debug("Init Database");
        // debugMode leaves the analytics address and user key alone. It decides the analytics
        // secret, the app name, and both the address and the secret of the leaderboard.
        var keys = ServerKeys.Configured;
        (ANALYTICS_SERVER_URL, ANALITYCS_API_KEY) = (Server.Analytics.Url(development: false), keys.Analytics);
        (ANALITYCS_SECRET_KEY, ANALITYCS_APP) = (keys.AnalyticsSecret(debugMode), debugMode ? "qvr_android_dev" : "qvr_android");
        (LEADERBOARD_SERVER_URL, LEADERBOARD_SECRET_KEY) = (Server.Leaderboard.Url(debugMode), keys.LeaderboardSecret(debugMode));
    }

    public static OrvelDatabaseControl instance { get; private set; } = null!;

    /// <summary>Chooses the development secrets and leaderboard, whatever the game's own debug flag says.</summary>
    bool debugMode { get; } = Configuration.GetBool("debugDatabase");

    string ANALYTICS_SERVER_URL { get; }

    string ANALITYCS_API_KEY { get; }

    string ANALITYCS_SECRET_KEY { get; }

    string ANALITYCS_APP { get; }

    public void RecordAnalyticsUserData(AnalyticsUser data) => Record("user", data);

    public void RecordAnalyticsData(AnalyticsData data) => RecordInClass("analyticsData", data);

    public void RecordAnalyticsUserProgressData(AnalyticsUserProgress data) => RecordInClass("progress", data);

    public void RecordAnalyticsDailyUserProgressData(AnalyticsDailyUserProgress data) => RecordInClass("Dailyprogress", data);

    public void RecordAnalyticsTransactionData(AnalyticsTransactionData data) => RecordInClass("transaction", data);

    public void RecordMission(Mission data) => RecordInClass("mission", data);

    public void RecordAnalyticsSpinData(AnalyticsSpinData data) => RecordInClass("analyticsSpinData", data);

    public void RecordDailyQuest(DailyQuest data)
    {
        // Written out here for the log, and once more in Record for the body.
        Log.Debug($"----JSONNE  : {ServerJson.Write(data)}");
        RecordInClass("quest", data);
    }

    /// <summary>
    /// "quest" becomes "classes/quest" below the server's address. Only the user record is posted
    /// without this prefix.
    /// </summary>
    void RecordInClass<T>(string className, T data) => Record(ANALYTICS_SERVER_URL_CLASSES + className, data);

    /// <summary>
    /// Returns as soon as the request is handed over. A failure shows up in the log and nowhere
    /// else.
    /// </summary>
    void Record<T>(string path, T data)
    {
        var request = WebRequest.Post(ANALYTICS_SERVER_URL + path, ServerJson.Write(data)) with
        {
            Headers = [JsonContent, ("user", ANALITYCS_API_KEY), ("secret", ANALITYCS_SECRET_KEY), ("app", ANALITYCS_APP)],
        };
        Web.Send(request, RecordLog.Write);
    }

    /// <summary>How the log introduces a request's reply, and the reason why none came.</summary>
    sealed record LogLines(string Reply, string Error)
    {
        /// <summary>
        /// A null Error means that a reply came, the same test by which Exchange chooses between
        /// its two handlers.
        /// </summary>
        public void Write(WebReply reply) => reply.LogAfter(reply.Error is null ? Reply : Error);
    }
}
