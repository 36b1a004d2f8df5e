/*
 * Decides what the dialog's buttons do for the kind that is open. Both choices usually go through
 * Cancelled, which closes the dialog; Confirmed then runs the action that ActionOf has for the
 * kind, if there is one. AskFriend and ForceUpdate are the exceptions that keep the dialog open.
 * The kind stays in messageDialogType after closing, and the code relies on that to choose what
 * follows.
 */
namespace Lexmoor.Game;

public sealed partial class MessageDialog
{
    const string StoreCaller = "MESSAGE DIALOG";

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// A forced update cannot be declined: the dialog stays, and leads to the store. Without a store page to lead to, it lets the
    /// player quit, who would otherwise be stuck for good.
    /// </summary>
    public void Cancelled()
    {
        if (messageDialogType == MessageDialogType.ForceUpdate)
        {
            if (HasStorePage)
                Links.Open(GameServerScript.ANDROID_MARKET_URL);
            else
                Device.Quit();
            return;
        }
        Close();
        if (messageDialogType == MessageDialogType.CoinBoost)
        {
            isCoinActive = true;
            Header.instance.saleCoinButton.Scale = 1;
        }
    }

    /// <summary>
    /// Closing comes before the action, so a dialog that the action opens is not closed again by
    /// this method.
    /// </summary>
    public void Confirmed()
    {
        if (messageDialogType == MessageDialogType.AskFriend)
        {
            AskFriend();
            return;
        }
        Cancelled();
        ActionOf(messageDialogType)?.Invoke();
    }

    /// <summary>
    /// Show tests this too when it picks the words for a forced update, so the button's label and
    /// its effect agree: with an empty address it offers to quit, and quits.
    /// </summary>
    static bool HasStorePage => GameServerScript.ANDROID_MARKET_URL.Length > 0;

    static void ButtonClickSound() => Sfx.instance.click();

    /// <summary>
    /// A kind that yields null has nothing to do beyond what Cancelled did. AskFriend needs no arm,
    /// as Confirmed returns before it gets here.
    /// </summary>
    static Action? ActionOf(MessageDialogType type) => type switch
    {
        MessageDialogType.Quit => Leave,
        MessageDialogType.GoToLevelScene => GoToMainScreen,
        MessageDialogType.Language => ChangeLanguage,
        MessageDialogType.PurchaseCoins => () => MenuPanel.instance.StoreButtonClicked(StoreCaller),
        MessageDialogType.VideoReward => () => AdsManager.instance.ShowRewardedAd(),
        MessageDialogType.OptionalUpdate => () => Links.OpenOrExplain(GameServerScript.ANDROID_MARKET_URL),
        MessageDialogType.DirectToDaily => GoToDailyCalendar,
        MessageDialogType.CoinBoost => AcceptCoinBoost,
        _ => null,
    };

    /// <summary>The dialog stays open until the share has ended, however it ends.</summary>
    void AskFriend()
    {
        // Removing the handler first keeps it subscribed once, even if the player confirms again
        // while the dialog is still open.
        FacebookManager.OnFBFeedComplete -= OnFBFeedComplete;
        FacebookManager.OnFBFeedComplete += OnFBFeedComplete;
        Game.ScreenShoot();
    }

    void OnFBFeedComplete(bool isSucces)
    {
        FacebookManager.OnFBFeedComplete -= OnFBFeedComplete;
        // Another kind may have been shown while the share was running, and the end of the share
        // must not close that one.
        if (messageDialogType == MessageDialogType.AskFriend)
            Cancelled();
    }

    /// <summary>
    /// What leaving means depends on the screen: the main screen quits the game, a level returns to
    /// level selection, and a daily game returns to the chest scene. In other states nothing
    /// happens beyond the closing of the dialog.
    /// </summary>
    static void Leave()
    {
        switch (Header.instance.menuState)
        {
            case Header.MenuState.Main:
                Device.Quit();
                break;
            case Header.MenuState.Game:
                Game.PopulateLevelSelectScreen();
                CloseMenu();
                break;
            case Header.MenuState.DailyGame:
                Header.instance.DailyChestScene();
                CloseMenu();
                break;
        }
    }

    static void GoToMainScreen()
    {
        Header.instance.ChangeState(Header.MenuState.Main);
        CloseMenu();
    }

    static void ChangeLanguage()
    {
        LanguageWindow.instance.ChangeLanguage(LanguageWindow.instance.selectedLangIndex);
        Header.instance.ChangeState(Header.MenuState.Main);
    }

    static void GoToDailyCalendar()
    {
        Game.LoadPlayerProgress(Localization.currentLanguageCode);
        LevelCompleteScreen.instance.CreateCompletedTextArray();
        User.RefreshData();
        CloseMenu();
        Game.PopulateDailyPuzzleLevelScreen();
        Game.dailyPuzzleModeActive = true;
    }

    static void AcceptCoinBoost()
    {
        Prefs.SetInt(PrefKeys.Language, 0);
        GoToDailyCalendar();
        Log.Debug("CoinBoostMU");
        if (Game.userInteractionEnabled)
            Game.ShowLoadingScreen();
    }

    static void CloseMenu()
    {
        if (Header.instance.menuOpen)
            MenuPanel.instance.HideMenuPanel();
    }
}
