/*
 * Keeps a full-screen advert loaded and shows it when puzzle, cooldown and payment allow.
 * InitializeInterstitialAds subscribes the handlers before it starts the first load, and from then
 * on the events drive the cycle. A dismissal or a failed display loads the next advert at once,
 * while a failed load goes through Retry. All three also end the wait behind the loading screen.
 */
namespace Lexmoor.Game;

public sealed partial class AdsManager
{
    int interstitialRetryAttempt;
    /// <summary>
    /// Set by each ShowInterstitial call, even a refused one, and read again when the advert is
    /// dismissed.
    /// </summary>
    int currentPuzzle;

    /// <summary>The latest load succeeded. Showing the advert does not clear this.</summary>
    public bool interstitialIsReady { get; private set; }

    public bool interstitialShowing { get; set; }

    static IFullScreenAd Interstitial => Services.Adverts.Interstitial;

    /// <summary>
    /// With a cap of 60 at time 1000, the stored time must be below 940; 940 itself is still too
    /// recent.
    /// </summary>
    static bool HasCooledDown => getNow() - RemoteConfigManage.InterstitialCap() > Prefs.GetInt(PrefKeys.LastInterstitialShown);

    public static int getNow() => (int)Clock.UnixSeconds;

    /// <summary>Shows one if the player has come far enough, has not paid, and has not seen one lately.</summary>
    public void ShowInterstitial()
    {
        currentPuzzle = SelectedPuzzle;
        Log.Debug($"Interstitial at puzzle {currentPuzzle.ToText()}? No ads: {User.noAds_user}, paid: {User.paid_user}");
        if (!interstitialIsReady || currentPuzzle < RemoteConfigManage.InterstitialADCap() || !HasCooledDown || Purchases.HasPaid)
            return;
        Interstitial.Show();
        interstitialShowing = true;
    }

    public void LoadInterstitial() => Interstitial.Load(Unit("interstitial"));

    static void EndWaitForInterstitial()
    {
        GameManager.instance.HideLoadingScreen();
        GameManager.instance.frontInterstitial = false;
    }

    void InitializeInterstitialAds()
    {
        Interstitial.Loaded += OnInterstitialLoadedEvent;
        Interstitial.LoadFailed += OnInterstitialFailedEvent;
        Interstitial.DisplayFailed += InterstitialFailedToDisplayEvent;
        Interstitial.Hidden += OnInterstitialDismissedEvent;
        LoadInterstitial();
    }

    void OnInterstitialLoadedEvent() => (interstitialRetryAttempt, interstitialIsReady) = (0, true);

    void OnInterstitialFailedEvent(int errorCode)
    {
        Log.Info($"Interstitial failed to load with error code {errorCode.ToText()}");
        interstitialIsReady = false;
        EndWaitForInterstitial();
        // Counted up before the call, so the first failure after a successful load passes 1.
        Retry(++interstitialRetryAttempt, LoadInterstitial);
    }

    void InterstitialFailedToDisplayEvent(int errorCode)
    {
        Log.Info($"Interstitial failed to display with error code {errorCode.ToText()}");
        interstitialShowing = false;
        EndWaitForInterstitial();
        LoadInterstitial();
    }

    void OnInterstitialDismissedEvent()
    {
        interstitialShowing = false;
        Prefs.SetInt(PrefKeys.LastInterstitialShown, getNow());
        // With a cap of 10, adverts can show from puzzle 10, but only one shown at 11 can open the
        // store dialog.
        var justPastTheCap = currentPuzzle == RemoteConfigManage.InterstitialADCap() + 1;
        if (justPastTheCap && !Purchases.HasPaid && !GameManager.instance.dailyPuzzleModeActive)
            MessageDialog.instance.Show(MessageDialog.MessageDialogType.InfoStore);
        EndWaitForInterstitial();
        LoadInterstitial();
    }
}
