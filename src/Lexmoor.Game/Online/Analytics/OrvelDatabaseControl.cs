/*
 * Posts analytics records as JSON to the analytics server. The constructor publishes the node as
 * the shared instance and then fills the static address and keys from the configuration, so the
 * node has to be built before a record is sent. The public methods choose a path for their record
 * and end in one generic sender, which adds the headers and does not wait. The outcome goes to the
 * debug log alone, so a caller gets no sign of a failure.
 */
namespace Lexmoor.Game;

/// <summary>The client of the analytics server and of the leaderboard server. Nothing is queued or retried.</summary>
public sealed partial class OrvelDatabaseControl : Node
{
    const string ANALYTICS_SERVER_URL_CLASSES = "classes/";

    public OrvelDatabaseControl()
    {
        instance = this;
        InitDatabase();
    }

    public static OrvelDatabaseControl instance { get; private set; } = null!;

    /// <summary>Chooses the development keys and leaderboard, whatever the game's own debug flag says.</summary>
    public bool debugMode { get; } = Configuration.GetBool("debugDatabase");

    static string ANALYTICS_SERVER_URL { get; set; } = "";

    static string ANALITYCS_API_KEY { get; set; } = "";

    static string ANALITYCS_SECRET_KEY { get; set; } = "";

    static string ANALITYCS_APP { get; set; } = "";

    public void RecordAnalyticsUserData(AnalyticsUser data) => Record("user", data);

    public void RecordAnalyticsData(AnalyticsData data) => RecordInClass("analyticsData", data);

    public void RecordAnalyticsUserProgressData(AnalyticsUserProgress data) => RecordInClass("progress", data);

    public void RecordAnalyticsDailyUserProgressData(AnalyticsDailyUserProgress data) => RecordInClass("Dailyprogress", data);

    public void RecordAnalyticsTransactionData(AnalyticsTransactionData data) => RecordInClass("transaction", data);

    public void RecordMission(Mission data) => RecordInClass("mission", data);

    public void RecordAnalyticsSpinData(AnalyticsSpinData data) => RecordInClass("analyticsSpinData", data);

    public void RecordDailyQuest(DailyQuest data)
    {
        // The record is written out twice, here for the log and again in Record for the request's
        // body.
        Log.Debug($"----JSONNE  : {ServerJson.Write(data)}");
        RecordInClass("quest", data);
    }

    void InitDatabase()
    {
        // debugMode already has its value, because property initialisers run before the
        // constructor's body.
        if (debugMode)
            Log.Debug("Init Database");
        var keys = ServerKeys.Configured;
        // The address and the user key are the same in both modes. debugMode changes the secret
        // and the app name.
        ANALYTICS_SERVER_URL = Server.Analytics.Url(development: false);
        ANALITYCS_API_KEY = keys.Analytics;
        ANALITYCS_SECRET_KEY = keys.AnalyticsSecret(debugMode);
        ANALITYCS_APP = debugMode ? "qvr_android_dev" : "qvr_android";
    }

    /// <summary>
    /// Puts the class name behind the shared prefix, so "mission" is posted to "classes/mission"
    /// below the server's address. The user record goes to Record directly and has no prefix.
    /// </summary>
    static void RecordInClass<T>(string className, T data) => Record(ANALYTICS_SERVER_URL_CLASSES + className, data);

    static void Record<T>(string path, T data)
    {
        var request = WebRequest.Post(ANALYTICS_SERVER_URL + path, ServerJson.Write(data)) with
        {
            Headers =
            [
                ("Content-Type", "application/json"),
                ("user", ANALITYCS_API_KEY),
                ("secret", ANALITYCS_SECRET_KEY),
                ("app", ANALITYCS_APP),
            ],
        };
        Web.Send(request, static reply => Log.Debug(reply.Error is null
            ? $"Received (Session Request): {reply.Text}"
            : $"Error While Sending AnalyticsData Request: {reply.Error}"));
    }
}
