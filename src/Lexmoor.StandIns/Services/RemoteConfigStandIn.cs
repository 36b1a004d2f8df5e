using System.Globalization;

namespace Lexmoor.StandIns;

/// <summary>
/// Takes the remote values from the "remoteValues" section of the settings. Unless they give sale windows of their own, the
/// bundle is on sale for a day from each fetch.
/// </summary>
public sealed class RemoteConfigStandIn(Settings settings) : IRemoteConfig
{
    const string SaleWindows = "bundleTime";
    const long SaleSeconds = 24 * 60 * 60;

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>();

    public bool IsAvailable { get; set; } = true;

    /// <summary>How a fetch ends.</summary>
    public FetchStatus Outcome { get; set; } = FetchStatus.Success;

    public void CheckAvailability(Action<bool> answered) => answered(IsAvailable);

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void FetchAndActivate(Action<FetchResult> finished)
    {
        if (Outcome == FetchStatus.Success)
            fetched = WithSaleWindow(settings.Section("remoteValues"), Clock.UtcNow);
        finished(new FetchResult(Outcome, Clock.UtcNow));
    }

    public string GetText(string key) => fetched.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    static Dictionary<string, string> WithSaleWindow(IReadOnlyDictionary<string, string> values, DateTimeOffset now)
    {
        var all = new Dictionary<string, string>(values);
        if (!all.ContainsKey(SaleWindows))
        {
            var start = now.ToUnixTimeSeconds();
            all[SaleWindows] = string.Create(
                CultureInfo.InvariantCulture, $$"""{"time":[{"start":{{start}},"end":{{start + SaleSeconds}}}]}""");
        }
        return all;
    }
}
