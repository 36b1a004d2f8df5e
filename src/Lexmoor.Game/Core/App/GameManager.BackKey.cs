namespace Lexmoor.Game;

public sealed partial class GameManager : IUpdatable
{
    /// <summary>Something lies over the whole game that the back key cannot close.</summary>
    public bool IsCovered => cover.BlocksInput || languageLoading.Active || AdsManager.instance.CoversScreen;

    public void Update()
    {
        if (debugMode)
            ReadDebugInput();
        if (Input.WasPressed(Key.Escape) && userInteractionEnabled && !IsTutorialActive && !IsCovered)
            GoBack();
    }

    static void AskToLeave(string title, string question) =>
        MessageDialog.instance.Show(MessageDialog.MessageDialogType.Quit, title, question, Texts.Yes, Texts.No);

    // The side menu is a panel like any other.
    void GoBack()
    {
        if (RewardScreen.Topmost is { } reward && !MessageDialog.instance.isShown)
            reward.OnBackKey();
        else if (MessageDialog.activePanel is not null)
            MessageDialog.instance.CloseActivePanel();
        else if (MessageDialog.instance.isShown)
            MessageDialog.instance.Cancelled();
        else if (LevelCompleteScreen.instance.IsOpen)
            LevelCompleteScreen.instance.OnBackKey();
        else
            LeaveScreen();
    }

    void LeaveScreen()
    {
        switch (header.menuState)
        {
            case Header.MenuState.Main:
                AskToLeave(Texts.ExitGameTitle, Texts.ExitGame);
                break;
            case Header.MenuState.Game or Header.MenuState.DailyGame:
                AskToLeave(Texts.ReturnToMenuTitle, Texts.ReturnToMenu);
                break;
            case Header.MenuState.Level:
                header.LevelSelectBackButtonClicked();
                break;
            case Header.MenuState.DailyLevel:
                header.DailyLevelSelectBackButtonClicked();
                break;
            case Header.MenuState.DailyPuzzle:
                header.DailyPuzzleSelectBackButtonClicked();
                break;
        }
    }
}
