/*
 * Ties the names that code uses to the keys under which the language files hold the texts. The
 * fields contain no text: turning one into a string, or calling With, asks Localization.GetText at
 * that moment. They can therefore be static and still follow a change of language, while a string
 * already taken from one keeps its old language. StandaloneTexts.Get takes the same keys but looks
 * them up itself, and returns the bare key if it finds no text.
 */
namespace Lexmoor.Game;

/// <summary>The keys of the texts in resources/Localizations.</summary>
public static class Texts
{
    public static readonly TextKey AddressNotSet = new("ADDRESS_NOT_SET");
    public static readonly TextKey AllPuzzlesSolved = new("ALL_PUZZLES_SOLVED");
    public static readonly TextKey Awesome = new("AWESOME");
    public static readonly TextKey Back = new("BACK");
    public static readonly TextKey Cancel = new("CANCEL");
    public static readonly TextKey Collect = new("COLLECT");
    /// <summary>
    /// The lookup goes by the string and not by the field's name, so the string has to match the
    /// language files letter for letter. Changing its spelling here alone would break the link to
    /// the text.
    /// </summary>
    public static readonly TextKey ComingSoon = new("COMINGSON");
    public static readonly TextKey Completed = new("COMPLETED");
    public static readonly TextKey Congratulations = new("CONGRATULATIONS");
    public static readonly TextKey ConnectionProblem = new("CONNECTIONPROBLEM");
    public static readonly TextKey Continue = new("CONTINUE");
    public static readonly TextKey DailyGoalDaily = new("DailyGoalDailyText");
    public static readonly TextKey DailyGoalDescription = new("DailyGoalDescription");
    public static readonly TextKey DailyGoalExtraWords = new("DailyGoalExtraWordsText");
    /// <summary>
    /// The key speaks of normal words where the field speaks of puzzles; search the language files
    /// for the key.
    /// </summary>
    public static readonly TextKey DailyGoalPuzzles = new("DailyGoalNormalWordsText");
    public static readonly TextKey DailyGoalTitle = new("DailyGoalTitleText");
    public static readonly TextKey DailyPuzzle = new("DAILY_PUZZLE");
    public static readonly TextKey DoubleCoins = new("GET2XCOIN");
    public static readonly TextKey EndsIn = new("ENDSIN");
    public static readonly TextKey Great = new("GREAT");
    public static readonly TextKey InternetConnectionIsRequired = new("INTERNETCONNECTIONISREQUIRED");
    public static readonly TextKey KeysOpenChest = new("KEYS_OPEN_CHEST");
    public static readonly TextKey Level = new("LEVEL");
    public static readonly TextKey Loading = new("LOADING");
    public static readonly TextKey MeaningsTitle = new("MEANINGS_TITLE");
    public static readonly TextKey MissionDescription = new("MISSONDESCRIPTION");
    public static readonly TextKey MissionGift = new("MISSION_GIFT");
    public static readonly TextKey MissionOwnRow = new("MISSION_OWN_ROW");
    public static readonly TextKey MissionPlay = new("MISSION_PLAY");
    public static readonly TextKey MissionRankTitle = new("MISSION_RANK_TITLE");
    public static readonly TextKey MissionRival = new("MISSION_RIVAL");
    public static readonly TextKey MissionTapToOpen = new("MISSION_TAP_TO_OPEN");
    public static readonly TextKey MissionTitle = new("MISSIONTITLE");
    public static readonly TextKey NewLandscape = new("NEW_LANDSCAPE");
    public static readonly TextKey No = new("NO");
    public static readonly TextKey NoMeaning = new("NO_MEANING");
    public static readonly TextKey NotAvailable = new("NOT_AVAILABLE");
    public static readonly TextKey Ok = new("OK");
    public static readonly TextKey OtherGame = new("OTHER_GAME");
    public static readonly TextKey Puzzle = new("PUZZLE");
    public static readonly TextKey ReturnToMenu = new("RETURNTOMENU");
    public static readonly TextKey ReturnToMenuTitle = new("RETURNTOMENUTITLE");
    public static readonly TextKey SpecialTheme = new("SPECIAL_THEME");
    public static readonly TextKey Splendid = new("SPLENDID");
    public static readonly TextKey Sweet = new("SWEET");
    public static readonly TextKey ThemesTitle = new("THEMES_TITLE");
    /// <summary>
    /// This key contains a space, as YouRock's does, where other keys have an underscore or nothing
    /// between words.
    /// </summary>
    public static readonly TextKey WellDone = new("WELL DONE");
    public static readonly TextKey Yeah = new("YEAH");
    public static readonly TextKey Yes = new("YES");
    public static readonly TextKey YouRock = new("YOU ROCK");
    /// <summary>
    /// The "x" is an ordinary part of the key. Placeholders such as "[0]" stand in the text, and
    /// With fills them in.
    /// </summary>
    public static readonly TextKey YouWonCoins = new("YOUWONxHINTS");
}
