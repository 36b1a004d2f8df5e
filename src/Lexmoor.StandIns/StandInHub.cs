namespace Lexmoor.StandIns;

/// <summary>Everything that stands in for the outside world in one run of the game.</summary>
public sealed class StandInHub : IDisposable
{
    /// <summary>Where in the data folder the stand-ins keep their state and their logs.</summary>
    internal const string Folder = "stand-ins";

    /// <param name="files">The data folder, where the stand-ins keep their state.</param>
    /// <param name="resources">Holds the word meanings.</param>
    /// <param name="settings">Gives the keys that the servers accept, and the remote values.</param>
    /// <param name="time">The servers' clock.</param>
    /// <param name="network">Carries the requests that are not for a stand-in.</param>
    public StandInHub(FileStore files, ResourceFolder resources, Settings settings, TimeProvider time, HttpMessageHandler network)
    {
        Analytics = new AnalyticsStandIn(new BoundedLog(files, "analytics-events.log"));

        RemoteConfig = new RemoteConfigStandIn(settings);

        SocialNetwork = new SocialNetworkStandIn(files);
        ShareTargets = new BrowserSharing(settings);
        network = new ProfilePictures(network);

        AnalyticsRecords = new BoundedLog(files, "analytics-server.log");
        var keys = new ServerKeys(settings);
        var leaderboard = new LeaderboardServerStandIn(files, keys, time);
        consent = new ConsentServerStandIn();
        Http = new StandInRouter(
            network,
            new GameServerStandIn(files, new MeaningBook(resources), keys, time),
            new ProductServerStandIn(keys),
            new AnalyticsServerStandIn(AnalyticsRecords, leaderboard, keys),
            leaderboard,
            consent);
    }

    readonly ConsentServerStandIn consent;

    /// <summary>
    /// Makes the formats of the stand-ins' state files. That is the JSON library's first use, which takes longer than all the
    /// rest of their start: any thread may do it, and it is best done while the window opens.
    /// </summary>
    public static void PrepareFormats() => _ = (StateJson.Default.Accounts, StateJson.Default.Standings, StateJson.Default.SocialProfile);

    /// <summary>Whether the consent server places the player where consent is required. It does unless told otherwise.</summary>
    public bool ConsentRequired { get => consent.InRegulatedRegion; set => consent.InRegulatedRegion = value; }

    /// <summary>Answers for the servers that have no address, and passes all else on to the network.</summary>
    public HttpMessageHandler Http { get; }

    /// <summary>What the analytics server has accepted: each record's path and text.</summary>
    public BoundedLog AnalyticsRecords { get; }

    public AnalyticsStandIn Analytics { get; }

    public AdvertsStandIn Adverts { get; } = new();

    public AppStoreStandIn AppStore { get; } = new();

    public RemoteConfigStandIn RemoteConfig { get; }

    public SocialNetworkStandIn SocialNetwork { get; }

    public PlatformSignInStandIn PlatformSignIn { get; } = new();

    public BrowserSharing ShareTargets { get; }

    public PushStandIn PushMessages { get; } = new();

    public GameServices Services => new()
    {
        Analytics = Analytics,
        GameAnalytics = Analytics,
        AppEvents = Analytics,
        CrashReporter = Analytics,
        Adverts = Adverts,
        AppStore = AppStore,
        RemoteConfig = RemoteConfig,

        SocialNetwork = SocialNetwork,
        PlatformSignIn = PlatformSignIn,
        ShareTargets = ShareTargets,

        PushMessages = PushMessages,
    };

    /// <summary>Writes the logs to the data folder.</summary>
    public void Dispose()
    {
        Analytics.Events.Save();
        AnalyticsRecords.Save();
    }
}
