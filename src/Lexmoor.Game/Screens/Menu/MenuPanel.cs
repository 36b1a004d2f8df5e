namespace Lexmoor.Game;

/// <summary>The side menu: the settings, the player's account, and the ways to the store and out of the game.</summary>
public sealed partial class MenuPanel : Popup
{
    const float SlideTime = 0.2f;

    public static MenuPanel instance { get; private set; } = null!;

    static GameManager Game => GameManager.instance;

    public void ShowMenuPanel()
    {
        Open(seconds: SlideTime);
        var appSign = Prefs.GetInt(PrefKeys.AppSign);
        Log.Debug((appSign != 0 ? "App have to 1 : " : "App have to 0 : ") + appSign.ToText());
        privacyButtonText.Key = Game.IsGDPRApplicable ? Texts.WithdrawConsent : Texts.PrivacyPolicy;
        LanguageWindow.instance.CheckSelectedLanguage();
        OnAvatarChanged();
        PrepareScreenBehind(showsWheel: false);
        UpdateUI();
    }

    /// <summary>Closes the menu, and gives the screen behind it back even if the menu was closed already.</summary>
    public void HideMenuPanel()
    {
        ButtonClickSound();
        Close(SlideTime);
        PrepareScreenBehind(showsWheel: true);
    }

    /// <summary>Refreshes the labels that depend on the sign-in and on the screen.</summary>
    public void UpdateUI()
    {
        TranslateScript.instance.FacebookLoginButtonText(FacebookManager.IsLoggedIn ? "logOut" : "logIn");
        TranslateScript.instance.ContactButtonText(Game.header.IsOnBoard ? "returnMain" : "contact");
        facebookLoginButtonText.FontSize =
            Localization.currentLanguageCode == Languages.Russian ? RussianAccountLabelSize : MenuEntry.TileLabelSize;
    }

    /// <summary>The one way into the store.</summary>
    /// <param name="caller">Where the player came from, for the analytics.</param>
    public void StoreButtonClicked(string caller)
    {
        if (Game.header.IsInBoardTutorial)
            return;
        ButtonClickSound();
        if (!Game.isOnline)
        {
            MessageDialog.instance.ShowNotice(Texts.ConnectionProblem, Texts.InternetConnectionIsRequired, Pictures.NoSignal);
            return;
        }
        StoreWindow.instance.storeButtonClicked = true;
        StoreWindow.instance.ShowStore();
        AnalyticExtension.LogCustomEvent("store_opened", caller, 1);
    }

    public void LanguageButtonClicked()
    {
        ButtonClickSound();
        LanguageWindow.instance.ShowLanguage();
    }

    public void SpinWheelButtonClicked()
    {
        if (Game.isOnline)
            AnalyticExtension.LogCustomEvent("spin_wheel", "open", 1);
        ButtonClickSound();
        SpinWheel.instance.ShowWheel();
    }

    static void ButtonClickSound() => Sfx.instance.click();

    static void PrepareScreenBehind(bool showsWheel)
    {
        Game.CurrentStoreButton.Active = true;
        // The wheel comes back wherever the menu closes, since an entry may have left the board in between.
        Board.instance.letterPanel.Active = showsWheel || !Game.header.IsOnBoard;
    }
}
