namespace Lexmoor.Game;

// The game's own dealings with the analytics services and the social network.
public sealed partial class GameManager
{
    static IGameAnalytics Submitting
    {
        get
        {
            Services.GameAnalytics.SetEventSubmission(true);
            return Services.GameAnalytics;
        }
    }

    public void GAStartingProgressEvent() => Submitting.LogProgressionEvent(ProgressionStatus.Start, ["start_level_progress"]);

    public void GACompletedProgressEvent() =>
        Submitting.LogProgressionEvent(ProgressionStatus.Complete, ["complete_level_progress"], Progress);

    public void FBLogLevelCompleted() { } // TODO(#4)

    static void StartAnalytics() => Submitting.StartSession();

    static void GAEevent()
    {
        Submitting.SetUserId(User.user_id.ToText());
        Services.GameAnalytics.LogDesignEvent("User:userID", User.user_id);
    }
}
