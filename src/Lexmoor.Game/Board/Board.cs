namespace Lexmoor.Game;

/// <summary>The game screen: the grid, the wheel and the tools, and all that belongs to the puzzle on them.</summary>
public sealed partial class Board : Node
{
    public static Board instance { get; private set; } = null!;

    /// <summary>Null until the first puzzle is opened.</summary>
    public PuzzleData currentPuzzleData { get; private set; } = null!;

    /// <summary>The selected level puzzle, counted from 0 through all levels. It is set on a daily one too.</summary>
    public int currentPuzzle { get; private set; }

    /// <summary>The key of the selected daily puzzle: its date, its language and its number.</summary>
    public string currentDailyPuzzle { get; private set; } = "";

    /// <summary>The puzzle on the board is a daily one.</summary>
    public bool IsDaily { get; private set; }

    /// <summary>The colour of found cells, of the selection, of the swipe line and of the flying letters.</summary>
    public Color bgFoundColor { get; private set; } = ColorManager.instance.defaultColor;

    /// <summary>How many cells are found. The puzzle is solved when all are.</summary>
    public int noOfWordsFound { get; set; }

    /// <summary>The word tutorial is running.</summary>
    public bool isTutorial1Active { get; set; }

    /// <summary>The shuffle tutorial is running.</summary>
    public bool isTutorial2Active { get; set; }

    /// <summary>While a tutorial holds its puzzle, the tools and the ways out do nothing.</summary>
    public bool IsHeldByTutorial => (currentPuzzle == 0 && isTutorial1Active) || (currentPuzzle == 1 && isTutorial2Active);

    /// <summary>Rewarded videos watched on this screen.</summary>
    public int rewardedVideoCount { get; set; }

    static GameManager Game => GameManager.instance;
}
