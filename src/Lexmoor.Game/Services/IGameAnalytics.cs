namespace Lexmoor.Game;

/// <summary>How far the player has got with something.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
}

/// <summary>Whether a resource comes to the player or leaves.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>The analytics service for progression, resource and design events.</summary>
public interface IGameAnalytics
{
    void StartSession();

    /// <summary>While submission is off, events are dropped.</summary>
    void SetEventSubmission(bool enabled);

    void SetUserId(string id);

    /// <param name="value">A number that the event carries, if it has one.</param>
    void LogDesignEvent(string name, float? value = null);

    /// <param name="status">How far the player has got.</param>
    /// <param name="parts">One to three names, from the general to the particular.</param>
    /// <param name="value">A score, if there is one.</param>
    void LogProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? value = null);

    void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
