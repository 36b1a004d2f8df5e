namespace Lexmoor.Game;

// The screens. Header.ChangeState switches them.
public sealed partial class GameManager
{
    public MainMenuScript mainMenu { get; } = new();

    public Node levelSelect { get; } = new() { Active = false };

    public Node puzzleSelect { get; } = new() { Active = false };

    public Node dailyLevelSelect { get; } = new() { Active = false };

    public Node dailyChestScene { get; } = new() { Active = false };

    public Header header { get; } = new();

    public PillButton playButton => mainMenu.playButton;

    public DailyButton dailyPuzzleButton => mainMenu.dailyPuzzleButton;

    public RoundButton spinButton => mainMenu.dailySpin;

    public PillButton FBButton => header.fbConnectButton;

    /// <summary>The coin counters: that of the main screen, then that of all others.</summary>
    public IReadOnlyList<CoinCounter> storeButtons => field ??= [header.menuCoins, header.hintsButton];

    /// <summary>The coin counter of the screen that is up.</summary>
    public CoinCounter CurrentStoreButton => header.menuState == Header.MenuState.Main ? header.menuCoins : header.hintsButton;

    /// <summary>Set once the daily catalogue has been read.</summary>
    public bool loadedDailyPuzzle { get; set; }

    /// <summary>The block of the level map that was last opened.</summary>
    public int levelItemCategoryNo { get; set; }

    // TODO(#4): the operations below.
    public void OnPlayButtonClicked() { }
    public void PlayButton() { }
    public void LoadPuzzle() { }
    public IEnumerable<Wait> WaitForPuzzles() { yield break; }
    public void PopulateLevelSelectScreen() { }
    public void OnDailyPuzzleButtonClicked() { }
    public void LoadDailyPuzzle(int levelNo) { }
    public void PopulateDailyPuzzleLevelScreen() { }
    public void PopulateDailyPuzzleSelectScreen(string file_name) { }
    public string GetMonthText(string? month, bool acronym) => "-";
}
