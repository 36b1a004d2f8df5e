namespace Lexmoor.Game;

/// <summary>The outside services of the running game.</summary>
public static class Services
{
    static GameServices current = null!;

    public static IAnalytics Analytics => current.Analytics;

    /// <summary>Submits nothing while the player's consent is declined, whoever switches submission on.</summary>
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
