/*
 * Wraps another analytics service and forwards its calls unchanged, except for the switch of event
 * submission, which stays off while the stored consent is declined. Events are still handed on in
 * that time, so holding them back is left to the wrapped service's switch.
 */
namespace Lexmoor.Game;

/// <summary>Keeps event submission off for as long as the player's consent to analytics is declined.</summary>
sealed class ConsentedGameAnalytics(IGameAnalytics service) : IGameAnalytics
{
    public void StartSession() => service.StartSession();

    /// <summary>
    /// Consent is read at the moment of the call, so a new answer has to be stored before
    /// submission is asked for, as Agree does.
    /// </summary>
    public void SetEventSubmission(bool enabled) => service.SetEventSubmission(enabled && !Consent.AnalyticsDeclined);

    public void SetUserId(string id) => service.SetUserId(id);

    public void LogDesignEvent(string name, float? value = null) => service.LogDesignEvent(name, value);

    public void LogProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? value = null) =>
        service.LogProgressionEvent(status, parts, value);

    public void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        service.LogResourceEvent(flow, currency, amount, itemType, itemId);
}
