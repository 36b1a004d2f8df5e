namespace Lexmoor.Game;

/// <summary>Takes the place of the analytics services that have no switch, while the player's consent is declined.</summary>
sealed class NoAnalytics : IAnalytics, IAppEvents
{
    public static readonly NoAnalytics Instance = new();

    public void EnableCollection() { }

    public void SetUserId(string id) { }

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(string name) { }

    public void LogEvent(string name, string parameter, int value) { }

    public void LogEvent(string name, string parameter, string value) { }

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, string>? parameters) { }
}
