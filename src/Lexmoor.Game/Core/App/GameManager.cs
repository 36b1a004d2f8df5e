namespace Lexmoor.Game;

/// <summary>The root of the main scene: it boots the game and holds the state that all screens share.</summary>
public sealed partial class GameManager : Node
{
    /// <summary>The price of a letter hint.</summary>
    public const int hintValue = 100;

    /// <summary>The price of the booster that reveals a chosen cell.</summary>
    public const int hintValueClick = 200;

    /// <summary>The price of the booster that reveals three cells.</summary>
    public const int hintValueRandom3 = 250;

    /// <summary>The price of a letter of an extra word.</summary>
    public const int extraHintValue = 15;

    public const int dailyPuzzleArr = 300;

    public const int PuzzlesPerLevel = 10;

    public static GameManager instance { get; private set; } = null!;

    /// <summary>Turns on the development servers, the detailed log and the developer's tools.</summary>
    public bool debugMode { get; set; } = Configuration.GetBool("debug");

    /// <summary>The input gate: the board, the back key and most buttons act only while it is on.</summary>
    public bool userInteractionEnabled { get; set; } = true;

    public bool IsTutorialActive { get; set; }

    public SaveData saveData { get; internal set; } = new();

    /// <summary>The preference key of <see cref="Progress"/>.</summary>
    public string progressStr { get; private set; } = "";

    /// <summary>How many puzzles of the current language are solved.</summary>
    public int Progress
    {
        get => Math.Max(0, Prefs.GetInt(progressStr));
        set => Prefs.SetInt(progressStr, value);
    }

    /// <summary>Counted from 0.</summary>
    public int selectedLevel { get; set; }

    /// <summary>Within <see cref="selectedLevel"/>, counted from 0.</summary>
    public int selectedPuzzle { get; set; }

    /// <summary>The date key of the daily puzzle in play; empty on the main screen.</summary>
    public string selectedDailyPuzzleDate { get; set; } = "";

    public int selectedDailyPuzzleNo { get; set; }

    public bool dailyPuzzleModeActive { get; set; }

    /// <summary>The daily puzzle about to open is not the one that was played last.</summary>
    public bool newDailyActive { get; set; }

    /// <summary>Queued pop-ups wait while this is set.</summary>
    public bool dailyRewardIsBeingGiven { get; set; }

    public bool forceUpdateIsOpen { get; set; }

    public bool runOutOfCoinActive { get; set; }

    public bool isVideoRewardedReady { get; set; } = true;

    /// <summary>From the start of the advert that follows a long pause until it has closed or failed.</summary>
    public bool frontInterstitial { get; set; }

    /// <summary>The player wants haptics.</summary>
    public bool vibration { get; set; }

    /// <summary>The scale of panels and cells on screens of other proportions.</summary>
    public float aspectRatioModifier { get; set; } = 1;

    public float PopupScale => MathF.Min(aspectRatioModifier, 1);
}
