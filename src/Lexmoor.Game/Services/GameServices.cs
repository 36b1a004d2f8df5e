/*
 * Gathers the services of one run so that Services.Use can take them in one step. The properties
 * are required and init-only, so the compiler rejects a set that lacks one, and Use stores a copy
 * with GameAnalytics wrapped in ConsentedGameAnalytics.
 */
namespace Lexmoor.Game;

/// <summary>The outside services that one run of the game is given.</summary>
public sealed record GameServices
{
    public required IAnalytics Analytics { get; init; }

    public required IGameAnalytics GameAnalytics { get; init; }

    public required IAppEvents AppEvents { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IAdService Adverts { get; init; }

    public required IAppStore AppStore { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required ISocialNetwork SocialNetwork { get; init; }

    public required IPlatformSignIn PlatformSignIn { get; init; }

    public required IShareTargets ShareTargets { get; init; }

    public required IPushMessages PushMessages { get; init; }
}
