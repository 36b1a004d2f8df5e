namespace Lexmoor.Game;

/// <summary>The social network's own analytics.</summary>
public interface IAppEvents
{
    void LogEvent(string name, float? valueToSum = null, IReadOnlyDictionary<string, string>? parameters = null);
}
