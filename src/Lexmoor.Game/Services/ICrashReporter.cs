namespace Lexmoor.Game;

/// <summary>The service that reports crashes.</summary>
public interface ICrashReporter
{
    /// <summary>Sets a fact that goes out with the next report.</summary>
    void SetCustomKey(string key, string value);
}
