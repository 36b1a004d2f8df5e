namespace Lexmoor.Game;

/// <summary>The choice of language, which switches texts, puzzles and progress together.</summary>
public sealed partial class LanguageWindow : Popup
{
    /// <summary>Long enough for the overlay to show before the change holds up a frame.</summary>
    const float OverlayTime = 0.2f;

    /// <summary>As the side menu writes them, in the order of <see cref="Languages.All"/>.</summary>
    static readonly string[] MenuNames = ["English", "العربية", "РУССКИЙ", "Türkçe", "PORTUGUÊS", "ESPAÑOL"];

    public static LanguageWindow instance { get; private set; } = null!;

    /// <summary>The choice that waits for the player to confirm it.</summary>
    public int selectedLangIndex { get; private set; }

    public void ShowLanguage()
    {
        Open();
        CheckSelectedLanguage();
    }

    public void HideLanguage() => Close(ease: Ease.OutExpo);

    public override void OnBackKey() => HideLanguage();

    /// <summary>Marks the current language, here and in the side menu.</summary>
    public void CheckSelectedLanguage()
    {
        foreach (var (index, code) in Languages.All.Index())
        {
            rows[index].IsCurrent = code == Localization.currentLanguageCode;
            if (rows[index].IsCurrent)
                MenuPanel.instance.languageText.Text = MenuNames[index];
        }
    }

    /// <summary>Away from the main screen a change leaves what the player is doing, so it is confirmed first.</summary>
    public void SelectLanguage(int index)
    {
        if (Header.instance.menuState == Header.MenuState.Main)
        {
            ChangeLanguage(index);
            return;
        }
        selectedLangIndex = index;
        MessageDialog.instance.Show(MessageDialog.MessageDialogType.Language);
    }

    public void ChangeLanguage(int index) => Run(DelayForLoadingScene(index));

    IEnumerable<Wait> DelayForLoadingScene(int index)
    {
        GameManager.instance.languageLoading.Active = true;
        yield return Wait.Seconds(OverlayTime);
        ChangeLang(index);
        GameManager.instance.languageLoading.Active = false;
    }

    void ChangeLang(int index)
    {
        if (Languages.All.ElementAtOrDefault(index) is not { } code || code == Localization.currentLanguageCode)
            return;
        if (!Localization.Languages.Exists(language => language.LanguageCode == code))
        {
            Log.Error($"The language configuration does not list {code}.");
            return;
        }
        Localization.LanguageCode = code;
        Prefs.SetInt(PrefKeys.Language, index);
        CheckSelectedLanguage();
        ParticlesManager.instance.HideParticles();
        GameManager.instance.LoadPlayerProgress(code);
        Header.instance.ChangeState(Header.MenuState.Main);
        LevelCompleteScreen.instance.CreateCompletedTextArray();
        User.RefreshData();
        HideLanguage();
        MenuPanel.instance.HideMenuPanel();
    }
}
