namespace Lexmoor.Game;

/// <summary>The general analytics service. An event has a name and at most one parameter.</summary>
public interface IAnalytics
{
    void EnableCollection();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name);

    void LogEvent(string name, string parameter, int value);

    void LogEvent(string name, string parameter, string value);
}
