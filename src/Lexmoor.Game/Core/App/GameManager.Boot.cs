namespace Lexmoor.Game;

// What happens once, as the main scene comes up.
public sealed partial class GameManager
{
    const int FullFrameRate = 60;
    const float LanguageCheckDelay = 0.01f;
    const float SignInButtonDelay = 0.8f;
    const float SignInButtonPopTime = 0.5f;
    const float UpdateOfferDelay = 10;

    readonly SplashScreenFadeOut cover = new();

    /// <summary>A developer's switch: start without any preferences.</summary>
    static bool deletePlayerPrefs => Configuration.GetBool(nameof(deletePlayerPrefs));

    /// <summary>A developer's switch: start without the save file.</summary>
    static bool removeGameState => Configuration.GetBool(nameof(removeGameState));

    /// <summary>Hands the remote tables of the login streak and the spin wheel to the player record.</summary>
    public void UserAuthenticate()
    {
        RemoteConfigManage.SplitLoginStreak();
        RemoteConfigManage.SplitSpinWheelPer();
    }

    /// <summary>Offers an optional update a little later.</summary>
    public void MessageTry() =>
        After(UpdateOfferDelay, () => MessageDialog.instance.Show(MessageDialog.MessageDialogType.OptionalUpdate));

    // This runs before any other node is created, so all of them find the player's stored state in place.
    protected override void OnCreate()
    {
        Log.Verbose = debugMode;
        TargetFrameRate = FullFrameRate;
        KeepScreenOn = true;
        After(LanguageCheckDelay, LoadLocalizations);
        StartSocialNetwork();
        GameServerScript.SetVariables(debugMode);
        StartAnalytics();
        DeleteUnwantedState();
        User.user_id = Prefs.GetInt(PrefKeys.UserId);
        vibration = Prefs.GetBool(PrefKeys.Vibration);
        LoadStoredState();
        MarkPassedMilestones();
        isOnline = Device.IsReachable;
    }

    protected override void OnStart()
    {
        // The hook is in place before the one fetch of this run can answer.
        RemoteConfigManage.remoteConfigDelegate = RestoreNoAds;
        RemoteConfigManage.StartRemoteConfig();
        Run(HideSplash());
        LoadPlayerProgressStart();
        Sfx.instance.playMus(Sfx.instance.musics[0], 0, Sfx.MusicVolume);
        Every(SyncInterval, Sync);
        Sync();
        ChangeTheme(User.theme);
        GameServerScript.UpdateServerTime();
        IsTutorialActive &= !Prefs.GetBool(PrefKeys.TutorialPlay);
        ChooseBackground();
        spinButton.Active = isOnline && RemoteConfigManage.DailySpinCap() < Progress
            && !Prefs.GetBool(PrefKeys.DailySpin(Clock.Today));
        GAEevent();
        Run(SendUserData());
        Run(WaitForPuzzles());
        PushMessageManage.Init();
        ProbeConsent();
        UserAuthenticate();
        OwedCoins.BookLeftovers();
        OwedChest.BookLeftovers();
    }

    static void DeleteUnwantedState()
    {
        if (deletePlayerPrefs)
            Prefs.DeleteAll();
        if (removeGameState || !Prefs.HasKey(PrefKeys.OldSaveDeleted))
            SaveLoad.removeGameState();
        SetIfAbsent(PrefKeys.OldSaveDeleted, 1);
    }

    void LoadLocalizations()
    {
        if (!Languages.All.Contains(Localization.currentLanguageCode))
            Localization.LanguageCode = Languages.English;
        DressLogo();
    }

    /// <summary>Gives the cover the logo of the current language.</summary>
    void DressLogo() => cover.logo.Dress(Logo.PairOf(Localization.currentLanguageCode));

    static void RestoreNoAds()
    {
        if (Prefs.GetBool(PrefKeys.NoAdsUser))
            User.noAds_user = User.paid_user = true;
    }

    /// <summary>Spares a player who is already past them the introductions that came with a later version.</summary>
    void MarkPassedMilestones()
    {
        (string Key, int After)[] milestones =
        [
            (PrefKeys.Tutorial2(Localization.currentLanguageCode), 0),
            (PrefKeys.Level1Completed, 10),
            (PrefKeys.Level4Completed, 24),
        ];
        foreach (var milestone in milestones.Where(milestone => Progress > milestone.After))
            SetIfAbsent(milestone.Key, 1);
    }

    IEnumerable<Wait> HideSplash()
    {
        header.ChangeState(Header.MenuState.Main);
        FBButton.Scale = 0;
        yield return Wait.Seconds(SignInButtonDelay);
        FBButton.ScaleTo(1, SignInButtonPopTime, Ease.OutBack);
    }
}
