/*
 * Handles presses that open a menu, panel or dialog over the current screen, and announces goals
 * and rewards. Leaving the board and going to the daily puzzle both pass through AskToLeave, which
 * shows a dialog rather than changing the screen itself. The coin methods only pick the amount and
 * the transaction type for ShowCoinAnimation.
 */
using static Lexmoor.Game.MessageDialog;

namespace Lexmoor.Game;

// The buttons that open something over the screen, and the header's announcements.
public sealed partial class Header
{
    const float MissionTabTime = 2;

    public void BoardBacktoMenuButtonClicked() => AskToLeave(MessageDialogType.GoToLevelScene);

    public void MiniDailyButtonClicked() => AskToLeave(MessageDialogType.DirectToDaily);

    public void MenuButtonClicked()
    {
        // Both checks are needed: the first lesson gives interaction back on its help page, while
        // IsTutorialActive stays set until the lesson is closed.
        if (!Game.userInteractionEnabled || Game.IsTutorialActive)
            return;
        ButtonClickSound();
        MenuPanel.instance.ShowMenuPanel();
    }

    public void ThemeButtonClicked()
    {
        ButtonClickSound();
        FBEventManager.evSetThemeButtonClicked();
        After(PressDelay, ThemeScene.instance.ShowPanel);
    }

    public void ClickedButtonDictionary()
    {
        ButtonClickSound();
        Dictionary.instance.ShowDictionary();
    }

    /// <summary>Announces that the daily goal is reached.</summary>
    public IEnumerable<Wait> ShowMissionTab()
    {
        missionTab.Title.Text = Localization.Shaped(Texts.CompletedDailyGoal.With(DailyQuest.instance.questAmount));
        missionTab.Active = true;
        yield return Wait.Seconds(MissionTabTime);
        missionTab.Active = false;
    }

    /// <summary>Opens the reward screen, which books the coins.</summary>
    public void AwardLevelCoins() =>
        Game.ShowCoinAnimation(PuzzleDB.levels[Game.selectedLevel].levelHint, User.TransactionType.LEVEL, -1);

    /// <summary>
    /// With no daily set loaded the reward is 0, and the reward screen is still asked for.
    /// </summary>
    public void AwardDailyLevelCoins() =>
        Game.ShowCoinAnimation(User.dailyPuzzleJSON?.reward_amount ?? 0, User.TransactionType.DAILYLEVEL, -1);

    static void ButtonClickSound() => Sfx.instance.click();

    static void AskToLeave(MessageDialogType type)
    {
        // Checked before the click sound, so a refused press stays silent.
        if (!Game.userInteractionEnabled)
            return;
        ButtonClickSound();
        MessageDialog.instance.Show(type);
    }

    static void SignInButtonClicked() => FacebookSignPanel.instance.SingInFacebook();

    static void OpenStore(string caller) => MenuPanel.instance.StoreButtonClicked(caller);
}
