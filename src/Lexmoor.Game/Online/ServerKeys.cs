/*
 * Looks up named keys in the settings, under keys: or, when development is asked for,
 * developmentKeys:. Each read of a property goes to the settings again, as no value is kept here.
 */
namespace Lexmoor.Game;

/// <summary>The keys that the servers ask for, from the settings.</summary>
public sealed class ServerKeys(Settings settings)
{
    public static ServerKeys Configured => new(Configuration);

    public string Product => Read("product");

    public string CampaignToken => Read("campaignToken");

    public string Analytics => Read("analytics");

    internal IEnumerable<string> All => settings.Section("keys").Values.Concat(settings.Section("developmentKeys").Values);

    public string Game(bool development) => Read("game", development);

    public string AnalyticsSecret(bool development) => Read("analyticsSecret", development);

    public string LeaderboardSecret(bool development) => Read("leaderboardSecret", development);

    /// <summary>
    /// A name that the settings lack gives an empty string, not null. Game(true) reads
    /// developmentKeys:game, with no fallback to keys:game.
    /// </summary>
    string Read(string name, bool development = false) => settings[$"{(development ? "developmentKeys" : "keys")}:{name}"] ?? "";
}
