/*
 * Reports progress and the player's id to game analytics, and completed levels to the social
 * network's event log. Submitting switches event submission on before it hands out the service, so
 * whichever report comes first finds it enabled. OnCreate starts the network and the session;
 * OnStart sends the user id later.
 */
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

    public void FBLogLevelCompleted()
    {
        if (!Services.SocialNetwork.IsInitialized)
            return;
        // The stored puzzle number counts from zero, so puzzle 0 is reported as level 1.
        Services.AppEvents.LogEvent("Level Completed", parameters: new Dictionary<string, string>
        {
            ["Level"] = (Board.instance.currentPuzzle + 1).ToText(),
            ["lang"] = Localization.currentLanguageCode,
        });
        Log.Debug("Told the social network of the completed level.");
    }

    static void StartSocialNetwork()
    {
        if (Services.SocialNetwork.IsInitialized)
            InitCallback();
        else
            Services.SocialNetwork.Initialize(InitCallback, OnHideGame);
    }

    static void InitCallback()
    {
        // Checked again because this also runs as the callback of Initialize, which can end
        // without success.
        if (Services.SocialNetwork.IsInitialized)
            Services.SocialNetwork.ActivateApp();
        else
            Log.Warning("The social network could not be initialised.");
    }

    static void OnHideGame(bool isGameShown) => Clock.TimeScale = isGameShown ? 1 : 0;

    static void StartAnalytics() => Submitting.StartSession();

    static void GAEevent()
    {
        Submitting.SetUserId(User.user_id.ToText());
        // Submission is already on from the line above, so the service is used directly.
        Services.GameAnalytics.LogDesignEvent("User:userID", User.user_id);
    }
}
