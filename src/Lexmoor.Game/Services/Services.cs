namespace Lexmoor.Game;

/// <summary>
/// The outside services of the running game. A declined consent silences the game-analytics service and the adverts' use of
/// personal data; the other analytics, the app events and the analytics server go on, and feed the leaderboard.
/// </summary>
public static class Services
{
    static GameServices current = null!;

    public static IAnalytics Analytics => current.Analytics;

    public static IGameAnalytics GameAnalytics => current.GameAnalytics;

    public static IAppEvents AppEvents => current.AppEvents;

    public static ICrashReporter CrashReporter => current.CrashReporter;

    public static IAdService Adverts => current.Adverts;

    public static IAppStore AppStore => current.AppStore;

    public static IRemoteConfig RemoteConfig => current.RemoteConfig;

    public static ISocialNetwork SocialNetwork => current.SocialNetwork;

    public static IPlatformSignIn PlatformSignIn => current.PlatformSignIn;

    public static IShareTargets ShareTargets => current.ShareTargets;

    public static IPushMessages PushMessages => current.PushMessages;

    internal static void Use(GameServices services) =>
        current = services with { GameAnalytics = new ConsentedGameAnalytics(services.GameAnalytics) };
}
