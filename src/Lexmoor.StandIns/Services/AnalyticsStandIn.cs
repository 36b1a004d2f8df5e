/*
 * Turns calls from four reporting interfaces into lines of one shared log, or into properties that
 * can be inspected. The methods are explicit implementations, because the interfaces share names
 * such as LogEvent and SetUserId that must act differently; they are reached through the
 * interface. Game analytics lines pass through Submit, which can be switched off, while the others
 * go straight to the log.
 */
namespace Lexmoor.StandIns;

/// <summary>Stands in for the analytics services and the crash reporter, with one log that never leaves this computer.</summary>
public sealed class AnalyticsStandIn(BoundedLog events) : IAnalytics, IGameAnalytics, IAppEvents, ICrashReporter
{
    /// <summary>One line for each event, such as "event level_up Level=3" or "progression Start start_level_progress".</summary>
    public BoundedLog Events => events;

    /// <summary>
    /// Records that collection was enabled; events are logged whether or not it was.
    /// </summary>
    public bool IsCollecting { get; private set; }

    /// <summary>
    /// Governs the IGameAnalytics lines alone. Lines held back while it is false are dropped, not
    /// queued.
    /// </summary>
    public bool SubmitsGameEvents { get; private set; } = true;

    /// <summary>
    /// Comes from IAnalytics; the user id given to IGameAnalytics becomes a log line instead.
    /// </summary>
    public string? UserId { get; private set; }

    public Dictionary<string, string> UserProperties { get; } = [];

    public Dictionary<string, string> CrashKeys { get; } = [];

    void IAnalytics.EnableCollection() => IsCollecting = true;

    void IAnalytics.SetUserId(string id) => UserId = id;

    void IAnalytics.SetUserProperty(string name, string value) => UserProperties[name] = value;

    void IAnalytics.LogEvent(string name) => events.Add($"event {name}");

    void IAnalytics.LogEvent(string name, string parameter, int value) =>
        events.Add($"event {name} {parameter}={value.ToText()}");

    void IAnalytics.LogEvent(string name, string parameter, string value) => events.Add($"event {name} {parameter}={value}");

    void IGameAnalytics.SetEventSubmission(bool enabled) => SubmitsGameEvents = enabled;

    void IGameAnalytics.StartSession() => Submit("session");

    void IGameAnalytics.SetUserId(string id) => Submit($"user {id}");

    /// <summary>
    /// A null value would leave a space at the end, which TrimEnd removes.
    /// </summary>
    void IGameAnalytics.LogDesignEvent(string name, float? value) => Submit($"design {name} {value?.ToText()}".TrimEnd());

    void IGameAnalytics.LogProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? value) =>
        Submit($"progression {status} {string.Join(':', parts)} {value?.ToText()}".TrimEnd());

    void IGameAnalytics.LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Submit($"resource {flow} {currency} {amount.ToText()} {itemType} {itemId}");

    void IAppEvents.LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, string>? parameters)
    {
        // A missing value stays null here and is filtered out before joining, so it leaves no
        // double space: a name "buy" with no value and a parameter id=5 gives "app buy id=5".
        string?[] words = ["app", name, valueToSum?.ToText(), .. parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? []];
        events.Add(string.Join(' ', words.OfType<string>()));
    }

    void ICrashReporter.SetCustomKey(string key, string value) => CrashKeys[key] = value;

    void Submit(string line)
    {
        if (SubmitsGameEvents)
            events.Add(line);
    }
}
