namespace Lexmoor.Game;

// The ways back from each screen.
public sealed partial class Header
{
    const float PressDelay = 0.01f;

    /// <summary>The first two puzzles hold the player while their tutorial runs.</summary>
    public bool IsInBoardTutorial => menuState == MenuState.Game
        && Board.instance is { currentPuzzle: 0, isTutorial1Active: true } or { currentPuzzle: 1, isTutorial2Active: true };

    // On the board input is off while a puzzle is about to open or is being wound up, which must not go on under another screen.
    bool MayLeaveBoard => Game.userInteractionEnabled && !IsInBoardTutorial;

    public void BackButtonClicked()
    {
        ButtonClickSound();
        After(PressDelay, GoBack);
    }

    /// <summary>The home button.</summary>
    public void GameMenuButtonClicked()
    {
        ButtonClickSound();
        if (IsOnBoard && !MayLeaveBoard)
            return;
        if (menuState == MenuState.Main)
            BoardBacktoMenuButtonClicked();
        else if (menuState == MenuState.DailyGame)
            DailyChestScene();
        else
            ChangeState(MenuState.Main);
    }

    /// <summary>Goes from the daily puzzle to the chest and its keys, under the header of the daily puzzle.</summary>
    public void DailyChestScene()
    {
        LeavePlay();
        Game.board.Active = false;
        Game.dailyChestScene.Active = true;
        menuState = MenuState.DailyPuzzle;
    }

    public void LevelSelectBackButtonClicked() => ChangeState(MenuState.Main);

    public void PuzzleSelectBackButtonClicked()
    {
        Log.Debug("PuzzleSelectClicked ");
        Game.PopulateLevelSelectScreen();
    }

    public void DailyLevelSelectBackButtonClicked() => ChangeState(MenuState.Main);

    public void DailyPuzzleSelectBackButtonClicked() => Game.PopulateDailyPuzzleLevelScreen();

    public void BoardBackButtonClicked()
    {
        if (MayLeaveBoard)
            Game.PopulateLevelSelectScreen();
    }

    void GoBack() => BackActionOf(menuState)();

    Action BackActionOf(MenuState state) => state switch
    {
        MenuState.Level => LevelSelectBackButtonClicked,
        MenuState.Puzzle => PuzzleSelectBackButtonClicked,
        MenuState.DailyLevel => DailyLevelSelectBackButtonClicked,
        MenuState.DailyPuzzle => DailyPuzzleSelectBackButtonClicked,
        _ => BoardBackButtonClicked,
    };
}
