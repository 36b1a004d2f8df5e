namespace Lexmoor.Game;

/// <summary>Whether a fetch brought the remote values, or why not.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Failure,
}

/// <summary>How a fetch of the remote values ended.</summary>
/// <param name="Status">On success, the fetched values are already active.</param>
/// <param name="Time">When the values were fetched, or when the throttling ends.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time = default);

/// <summary>The service through which the operators tune the game. It calls back on the main thread.</summary>
public interface IRemoteConfig
{
    void CheckAvailability(Action<bool> answered);

    /// <summary>Registers what a key reads as while it has no remote value.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server, however recently that was last done.</summary>
    void FetchAndActivate(Action<FetchResult> finished);

    /// <summary>A value as text. It is empty for a key that the service does not know.</summary>
    string GetText(string key);
}
