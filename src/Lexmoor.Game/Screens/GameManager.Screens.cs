namespace Lexmoor.Game;

// The screens. Header.ChangeState switches them, and each fills itself when it is shown.
public sealed partial class GameManager
{
    public MainMenuScript mainMenu { get; } = new();

    public LevelMap levelSelect { get; } = new();

    public PuzzleScreenControl puzzleSelect { get; } = new();

    public DailyCalendar dailyLevelSelect { get; } = new();

    public DailyPuzzleProgressScene dailyChestScene { get; } = new();

    public Board board => Board.instance;

    public Header header { get; } = new();

    /// <summary>Exactly one of these is active.</summary>
    public IReadOnlyList<Node> Screens =>
        field ??= [mainMenu, levelSelect, puzzleSelect, dailyLevelSelect, dailyChestScene, board];

    public PillButton playButton => mainMenu.playButton;

    public DailyButton dailyPuzzleButton => mainMenu.dailyPuzzleButton;

    public RoundButton spinButton => mainMenu.dailySpin;

    public PillButton FBButton => header.fbConnectButton;

    /// <summary>The coin counters: that of the main screen, then that of all others.</summary>
    public IReadOnlyList<CoinCounter> storeButtons => field ??= [header.menuCoins, header.hintsButton];

    /// <summary>The coin counter of the screen that is up.</summary>
    public CoinCounter CurrentStoreButton => header.menuState == Header.MenuState.Main ? header.menuCoins : header.hintsButton;

    /// <summary>Destroys the items of a grid.</summary>
    public static void RemovePuzzleItems(Node grid)
    {
        Log.Debug("Grid is zero ? : " + grid.Children.Count.ToText());
        grid.DestroyChildren();
    }
}
