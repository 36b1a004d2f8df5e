/*
 * Notes the time when the game goes to the background and uses it on return to decide whether an
 * advert is due. OnPause writes PausedAt, and Resume, which runs just when isOnline was last set
 * true, reads it back, so the two share that preference. FrontInterstitial then raises the loading
 * screen before asking for the advert.
 */
namespace Lexmoor.Game;

// Going to the background and coming back.
public sealed partial class GameManager
{
    const float LongAbsence = 60;
    const int FirstPuzzleWithAdverts = 3;
    const float ServerTimeDelay = 2;
    const float OverlayLead = 0.03f;

    public void UpdateServerTimeWithDelayStart() => After(ServerTimeDelay, GameServerScript.UpdateServerTime);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            Prefs.SetFloat(PrefKeys.PausedAt, (float)Clock.RealTime);
            AdsManager.instance.interstitialShowing = false;
        }
        else if (isOnline)
        {
            Resume();
        }
    }

    void Resume()
    {
        UpdateServerTimeWithDelayStart();
        Log.Debug("inGame!!");
        DailySpinWindow.instance.spinNotifSent = false;
        Prefs.SetInt(PrefKeys.SpinNotifSent, 0);

        var pausedAt = Prefs.GetFloat(PrefKeys.PausedAt, -1);
        // With no stored time the default of -1 ends it here. Exactly 60 seconds away is still too
        // short; 61 goes on.
        if (pausedAt <= 0 || (float)Clock.RealTime - pausedAt <= LongAbsence || AdsManager.instance.CoversScreen)
            return;
        frontInterstitial = !User.noAds_user && !User.paid_user && Progress >= FirstPuzzleWithAdverts;
        if (frontInterstitial)
            Run(FrontInterstitial());
    }

    IEnumerable<Wait> FrontInterstitial()
    {
        loadingScreen.Active = true;
        yield return Wait.Seconds(OverlayLead);
        // interstitialShowing is read right after this call to learn whether an advert came up.
        AdsManager.instance.ShowInterstitial();

        // The ad manager takes the overlay down after an advert, but not when it declines to show one.
        if (!AdsManager.instance.interstitialShowing)
            loadingScreen.Active = frontInterstitial = false;
    }
}
