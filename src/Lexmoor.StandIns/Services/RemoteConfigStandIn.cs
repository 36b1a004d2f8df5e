namespace Lexmoor.StandIns;

/// <summary>Takes the remote values from the "remoteValues" section of the settings.</summary>
public sealed class RemoteConfigStandIn(Settings settings) : IRemoteConfig
{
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
            fetched = settings.Section("remoteValues");
        finished(new FetchResult(Outcome, Clock.UtcNow));
    }

    public string GetText(string key) => fetched.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");
}
