namespace Lexmoor.Game;

/// <summary>The bar along the top of every screen, and the owner of which screen is up.</summary>
public sealed partial class Header : Node
{
    /// <summary>The screens: main, level map, puzzle select, board, calendar, chest, and the daily board.</summary>
    public enum MenuState { Main, Level, Puzzle, Game, DailyLevel, DailyPuzzle, DailyGame }

    /// <summary>The parts of the header that come and go with the state.</summary>
    [Flags]
    enum Shown { Menu = 1, Back = 2, Home = 4, Title = 8, Subtitle = 16, Play = 32, SideMenu = 64, TitlePlate = 128, MiniDaily = 256 }

    public static Header instance { get; private set; } = null!;

    public MenuState menuState { get; private set; }

    public bool menuOpen => MenuPanel.instance.IsOpen;

    /// <summary>A level puzzle or a daily puzzle is being played.</summary>
    public bool IsOnBoard => menuState is MenuState.Game or MenuState.DailyGame;

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// Shows the state's screen and hides every other, so callers switch no screen themselves. Leaving the board clears it.
    /// All that this calls still sees the old state. A state that names no screen changes nothing that is shown.
    /// </summary>
    public void ChangeState(MenuState state)
    {
        Log.Debug($"Changing state from {menuState} to {state}");
        User.RefreshLoginState();
        if (Enum.IsDefined(state))
        {
            var (screen, shown) = ViewOf(state);
            if (screen != Game.board)
                LeavePlay();
            ShowScreen(screen);
            ShowParts(shown);
            Enter(state);
        }
        Dictionary.instance.ClearLists();
        menuState = state;
    }

    static (Node Screen, Shown Parts) ViewOf(MenuState state) => state switch
    {
        MenuState.Main => (Game.mainMenu, Shown.Menu | Shown.SideMenu),
        MenuState.Level => (Game.levelSelect, Shown.Back | Shown.Title | Shown.Subtitle | Shown.SideMenu),
        MenuState.Puzzle => (Game.puzzleSelect, Shown.Back | Shown.Home | Shown.Title | Shown.TitlePlate),
        MenuState.DailyLevel => (Game.dailyLevelSelect, Shown.Back | Shown.Subtitle),
        MenuState.DailyPuzzle => (Game.dailyChestScene, Shown.Back | Shown.Home),
        MenuState.Game => (Game.board, Shown.Back | Shown.Home | Shown.Play | Shown.MiniDaily),
        MenuState.DailyGame => (Game.board, Shown.Back | Shown.Home | Shown.Play),
        _ => throw new System.Diagnostics.UnreachableException(),
    };

    void LeavePlay()
    {
        if (IsOnBoard)
            Board.instance.ClearBoard();
        ParticleSystemManager.instance.StopActiveParticle();
        Dictionary.instance.holdWord.Clear();
        dictionaryButton.Active = false;
    }

    void ShowScreen(Node screen)
    {
        var isBoard = screen == Game.board;
        foreach (var other in Game.Screens.Where(other => other != screen))
            other.Active = false;
        // A screen fills itself when it comes up, so one that is up already goes down first. The board is filled by its set-up.
        if (!isBoard)
            screen.Active = false;
        (bgImage.Active, bgMain.Active) = (isBoard, !isBoard);
        screen.Active = Active = true;
    }

    void ShowParts(Shown shown)
    {
        foreach (var part in (Node[])[btnTheme, menuCoins, saleButton, noAdsImage])
            part.Active = shown.HasFlag(Shown.Menu);
        backtoMenuButton.Active = shown.HasFlag(Shown.SideMenu);
        // Beside the back button, the menu button moves up one place.
        backtoMenuButton.FromLeft = shown.HasFlag(Shown.Back) ? SecondSlot : FirstSlot;
        fbConnectButton.Active = shown.HasFlag(Shown.Menu) && RemoteConfigManage.facebookButtonActive;
        hintsButton.Active = !shown.HasFlag(Shown.Menu);
        backButton.Active = shown.HasFlag(Shown.Back);
        homeButton.Active = shown.HasFlag(Shown.Home);
        headerTextBackground.Active = shown.HasFlag(Shown.Title);
        // The level map's title stands on the landscape itself.
        (headerTextBackground.Color, headerTextBackground.RimWidth) = shown.HasFlag(Shown.TitlePlate)
            ? (Palette.Glass, TitlePlateRim)
            : (Color.Clear, 0);
        headerSubText.Active = shown.HasFlag(Shown.Subtitle);
        gameTitlePlate.Active = shown.HasFlag(Shown.Play);
        miniDailyButton.Active &= shown.HasFlag(Shown.MiniDaily);
        saleCoinButton.Active = shown.HasFlag(Shown.Menu) || shown.HasFlag(Shown.Play);
        // In the main screen's rows of side buttons, and on the board beside the book.
        if (shown.HasFlag(Shown.Menu))
            saleCoinButton.FromTop = MainMenuScript.SideRow(1);
        else
            saleCoinButton.FromBottom = UpperSideLine;
        saleCoinButton.Scale = MessageDialog.instance.isCoinActive ? 1 : 0;
        noAdsImage.Scale = User.noAds_user ? 0 : 1;
    }

    void Enter(MenuState state)
    {
        switch (state)
        {
            case MenuState.Main:
                EnterMain();
                break;
            case MenuState.Level or MenuState.Puzzle:
                TranslateScript.instance.HeaderToArabic(selectPuzzle: state == MenuState.Puzzle, Game.selectedLevel);
                break;
            case MenuState.DailyLevel or MenuState.DailyPuzzle:
                TranslateScript.instance.HeaderDailyPuzzle(selectPuzzle: state == MenuState.DailyPuzzle);
                break;
            case MenuState.Game:
                Game.dailyPuzzleModeActive = false;
                gamePuzzleText.Text = $"{Texts.Puzzle} {(Game.Selection.Index + 1).ToText()}";
                break;
            case MenuState.DailyGame:
                Game.dailyPuzzleModeActive = true;
                gamePuzzleText.Text = Game.selectedDailyPuzzleDate;
                break;
        }
    }
}
