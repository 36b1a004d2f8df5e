namespace Lexmoor.Game;

// Loading what is stored for the current language, at the start and after each change of language.
public sealed partial class GameManager
{
    const float AutoStartDelay = 0.01f;
    const float ProgressLoadDelay = 0.5f;
    const float CatalogueLoadDelay = 1;

    static readonly (string Key, int Value, string Note)[] FirstRunDefaults =
    [
        (PrefKeys.Coins, 0, "Coins reset"),
        (PrefKeys.Language, 0, "Language reset"),
        (PrefKeys.BlankWordsViewType, 0, "blankWordsViewType reset"),
        (PrefKeys.Notification, 1, "notification reset"),
        (PrefKeys.Sound, 1, "sound reset"),
        (PrefKeys.InviteCount, 0, "fb_invite_count reset"),
        (PrefKeys.IsRated, 0, "is_rated reset"),
        (PrefKeys.LastRateProgress, -1, "last_rate_progress reset"),
    ];

    /// <summary>Takes up the progress, the save file, the puzzles and the landscape of the current language.</summary>
    public void LoadPlayerProgress(string langCode)
    {
        LoadStoredState();
        PuzzleDB.LoadLocalJson(langCode);
        ChooseBackground();
        if (RemoteConfigManage.easyStart || IsTutorialActive)
            Run(EasyStartWithoutStart());
        DressLogo();
        Run(WaitForPuzzles());
    }

    public void StartLoadProgress(string langCode) => After(ProgressLoadDelay, () => LoadPlayerProgress(langCode));

    /// <summary>Gives every absent preference its default, and a new player the first coins.</summary>
    public void CreatePlayerPrefs()
    {
        foreach (var (key, value, note) in FirstRunDefaults)
        {
            if (SetIfAbsent(key, value))
                DBText.Text += note;
        }
        if (!Prefs.HasKey(PrefKeys.LoginState))
        {
            Prefs.SetString(PrefKeys.LoginState, "{}");
            DBText.Text += "login_state reset";
        }
        User.RefreshData();
        if (SetIfAbsent(PrefKeys.FirstRun, 1))
        {
            User.AddTransactionData(User.TransactionType.FIRSTLOGIN, User.Coin, User.WelcomeCoins);
            DBText.Text += "login_state first_run";
        }
    }

    static bool SetIfAbsent(string key, int value)
    {
        if (Prefs.HasKey(key))
            return false;
        Prefs.SetInt(key, value);
        return true;
    }

    void LoadStoredState()
    {
        progressStr = PrefKeys.Progress(Localization.currentLanguageCode);
        // The file comes first, because booking the first coins writes it.
        SaveLoad.loadGameState();
        CreatePlayerPrefs();
    }

    void LoadPlayerProgressStart()
    {
        if (RemoteConfigManage.easyStart || Progress == 0)
            Run(EasyStart());
        DressLogo();
    }

    /// <summary>Takes the player straight to the current puzzle.</summary>
    public IEnumerable<Wait> EasyStart() => StartByItself("Starting by itself.");

    /// <summary>The same road after a change of language or of mode.</summary>
    public IEnumerable<Wait> EasyStartWithoutStart() => StartByItself("Starting again by itself.");

    /// <summary>Reads the catalogue of a language a second after it is asked for.</summary>
    public void LoadPuzzleDB(string langCode) => After(CatalogueLoadDelay, () => PuzzleDB.LoadLocalJson(langCode));

    IEnumerable<Wait> StartByItself(string firstLine)
    {
        Log.Debug($"{firstLine} Catalogue loaded: {SplashLoadPuzzle.instance.isloaded}");
        if (!SplashLoadPuzzle.instance.isloaded)
        {
            PuzzleDB.LoadLocalJson(Localization.currentLanguageCode);
            yield break;
        }
        Log.Debug($"Easy start: {RemoteConfigManage.easyStart}");
        if (RemoteConfigManage.easyStart)
        {
            // The board's landscape comes up at once, with no glimpse of the main screen.
            (header.bgImage.Active, header.bgMain.Active) = (true, false);
            MainMenuScript.instance.Scale = 0;
            PuzzleDB.LoadLocalJson(Localization.currentLanguageCode);
        }
        yield return Wait.Seconds(AutoStartDelay);
        PlayButton();
    }
}
