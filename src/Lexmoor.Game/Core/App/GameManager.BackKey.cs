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

    // Whatever lies on top takes the key. The side menu is a panel like any other.
    void GoBack()
    {
        if (MessageDialog.instance.isShown)
            MessageDialog.instance.Cancelled();
        else if (RewardScreen.Topmost is { } reward)
            reward.OnBackKey();
        else if (MessageDialog.activePanel is not null)
            MessageDialog.instance.CloseActivePanel();
        else if (LevelCompleteScreen.instance.IsOpen)
            LevelCompleteScreen.instance.OnBackKey();
        else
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
