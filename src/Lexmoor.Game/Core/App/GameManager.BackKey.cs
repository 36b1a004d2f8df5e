namespace Lexmoor.Game;

public sealed partial class GameManager : IUpdatable
{
    /// <summary>Something lies over the whole game, so the back key would act on a screen that the player cannot see.</summary>
    public bool IsCovered =>
        cover.BlocksInput || languageLoading.Active || AdsManager.instance.CoversScreen || RewardScreen.Topmost is not null;

    public void Update()
    {
        if (debugMode)
            ReadDebugInput();
        if (Input.WasPressed(Key.Escape) && userInteractionEnabled && !IsTutorialActive && !IsCovered)
            GoBack();
    }

    // The first rule that applies uses the key up, even when it leaves everything as it was. The end screen hides the board, so
    // the key does not ask about leaving a puzzle that the player cannot see.
    void GoBack()
    {
        if (MessageDialog.instance.RegisteredPanel is not null)
            MessageDialog.instance.CloseActivePanel();
        else if (header.menuOpen)
            MenuPanel.instance.HideMenuPanel();
        else if (MessageDialog.instance.isShown)
            MessageDialog.instance.Cancelled();
        else if (!LevelCompleteScreen.instance.IsOpen)
            LeaveScreen();
    }

    void LeaveScreen()
    {
        switch (header.menuState)
        {
            case Header.MenuState.Main or Header.MenuState.Game or Header.MenuState.DailyGame:
                MessageDialog.instance.Show(MessageDialog.MessageDialogType.Quit);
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
