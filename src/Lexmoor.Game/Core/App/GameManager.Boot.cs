namespace Lexmoor.Game;

// TODO(#4): the rest of the boot.
public sealed partial class GameManager
{
    public Landscape[] bgFree { get; } = [.. Landscapes.Themes];

    public Landscape[] bgFree_phone { get; } = [.. Landscapes.Themes];

    public IReadOnlyList<Landscape> bgAB => Landscapes.DefaultVariants;

    public bool IsGDPRApplicable { get; private set; }

    public bool termWasAccepted { get; private set; }

    public bool isOnline { get; set; } = Device.IsReachable;

    public bool isSyncing { get; set; }

    public bool interstitial_ready { get; private set; }

    public void AddLog(string text) => Log.Debug(text);

    public void LoadPlayerProgress(string langCode) => LoadPlayerProgressStart();

    public void CreatePlayerPrefs()
    {
        if (!Prefs.HasKey(PrefKeys.FirstRun))
        {
            Prefs.SetInt(PrefKeys.FirstRun, 1);
            User.AddTransactionData(User.TransactionType.FIRSTLOGIN, "coin", 200);
        }
        User.RefreshData();
    }

    public void UserAuthenticate() { }

    public void GAStartingProgressEvent() { }

    public void FBLogLevelCompleted() { }

    public void GetDailyGoal() { }

    public void GetMission() { }

    public void LoginWhenConnected() { }

    public void StartFirstSessionTimer() { }

    public void UpdateServerTimeWithDelayStart() { }

    public void HideDevPanel() { }

    public void ScreenShoot() { }

    public void ShowCoinAnimation(int reward, User.TransactionType reason, int id) { }

    public void ShowJustTheCoinAnimation(int reward) { }

    public void ShowNoAdsAnimation(int reward, int id) { }

    protected override void OnCreate() => LoadPlayerProgressStart();

    void LoadPlayerProgressStart()
    {
        progressStr = PrefKeys.Progress(Localization.currentLanguageCode);
        SaveLoad.loadGameState();
        CreatePlayerPrefs();
    }
}
