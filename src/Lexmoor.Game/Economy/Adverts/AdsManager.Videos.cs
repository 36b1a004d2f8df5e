/*
 * Takes the rewarded video round its cycle: load, show, pay and load again. InitializeRewardedAds
 * connects the handlers and asks for the first video. ShowRewardedAd picks the payment, and
 * OnRewardedAdReceivedRewardEvent makes it. A dismissed video and one that could not be displayed
 * both end in EndVideo, which clears the request and loads the next, while a failed load goes to
 * Retry.
 */
namespace Lexmoor.Game;

// A feature arms its flag and then asks for a video. The flags last for that one request, so a video pays only what
// asked for it.
public sealed partial class AdsManager
{
    const float BonusLeaveDelay = 0.2f;

    int rewardedRetryAttempt;

    /// <summary>Pays for the video that is playing. Null once it has.</summary>
    Action? unpaidReward;

    public bool isRewardedLoaded { get; private set; }

    /// <summary>Armed by the bonus button at the end of a puzzle.</summary>
    public bool isBounsReward { get; set; }

    static IFullScreenAd Rewarded => Services.Adverts.Rewarded;

    public void LoadRewardedAd() => Rewarded.Load(Unit("rewarded"));

    /// <summary>Plays a video for the feature that is armed, or for plain coins if none is.</summary>
    public void ShowRewardedAd()
    {
        if (Rewarded.IsShowing)
            return;
        if (!Rewarded.IsReady)
        {
            Log.Info("Ad not ready");
            // Without this the flag would outlive the refused request, and a later video would pay
            // for it.
            Disarm();
            return;
        }
        // Settled before the video starts, so a flag that changes while it plays no longer alters
        // the payment.
        unpaidReward = ArmedReward();
        Rewarded.Show();
    }

    void InitializeRewardedAds()
    {
        Log.Debug("InitRewardedAds");
        Rewarded.Loaded += OnRewardedAdLoadedEvent;
        Rewarded.LoadFailed += OnRewardedAdFailedEvent;
        Rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Rewarded.Displayed += OnRewardedAdDisplayedEvent;
        Rewarded.Clicked += OnRewardedAdClickedEvent;
        Rewarded.Hidden += OnRewardedAdDismissedEvent;
        Rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
        // Comes after the subscriptions, so the outcome of this first load finds its handlers in
        // place.
        LoadRewardedAd();
    }

    void Disarm()
    {
        (unpaidReward, isBounsReward) = (null, false);
        (SpinWheel.instance.spinIsActive, SpinWheel.instance.x2reward) = (false, false);
        RewardedGiftPopUp.instance.giftRewardIsActive = false;
    }

    void SetRewardedLoaded(bool loaded)
    {
        isRewardedLoaded = loaded;
        DailySpinWindow.instance.RefreshButtons();
    }

    void OnRewardedAdLoadedEvent()
    {
        rewardedRetryAttempt = 0;
        SetRewardedLoaded(true);
    }

    void OnRewardedAdFailedEvent(int errorCode)
    {
        Log.Info($"Rewarded ad failed to load with error code {errorCode.ToText()}");
        RewardedGiftPopUp.instance.giftRewardIsActive = false;
        SetRewardedLoaded(false);
        GameManager.instance.HideLoadingScreen();
        // The count is raised before it is passed, so the first failure is attempt 1, with a delay
        // of 2. A successful load sets it back to 0.
        Retry(++rewardedRetryAttempt, LoadRewardedAd);
    }

    void OnRewardedAdFailedToDisplayEvent(int errorCode)
    {
        Log.Info($"Rewarded ad failed to display with error code {errorCode.ToText()}");
        EndVideo();
    }

    static void OnRewardedAdDisplayedEvent()
    {
        Log.Debug("Rewarded ad displayed");
        SpinWheel.instance.OnVideoDisplayed();
    }

    static void OnRewardedAdClickedEvent() => Log.Debug("Rewarded ad clicked");

    void OnRewardedAdDismissedEvent()
    {
        // Read before EndVideo, whose Disarm clears the flag. The reward handler disarms too, so a
        // flag still set here means that the bonus has not been paid.
        var bonusWasGivenUp = isBounsReward;
        DailySpinWindow.instance.spinCounted = false;
        DailySpinWindow.instance.AdControl();
        GameManager.instance.UpdateServerTimeWithDelayStart();
        EndVideo();
        if (bonusWasGivenUp)
            LevelCompleteScreen.instance.Run(LevelCompleteScreen.instance.ClickedDelay(BonusLeaveDelay));
    }

    void EndVideo()
    {
        Disarm();
        SetRewardedLoaded(false);
        GameManager.instance.HideLoadingScreen();
        LoadRewardedAd();
    }

    void OnRewardedAdReceivedRewardEvent()
    {
        GameManager.instance.HideLoadingScreen();
        GameManager.instance.AddLog($"Video reward, spin active: {SpinWheel.instance.spinIsActive}");
        // Copied first because Disarm sets the field to null. Disarming before the call means that
        // a second reward event for the same video finds null and pays nothing.
        var pay = unpaidReward;
        Disarm();
        pay?.Invoke();
        Log.Debug("Rewarded ad received reward");
    }
}
