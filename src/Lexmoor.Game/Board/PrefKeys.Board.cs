using System.Collections.Concurrent;

namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string HintLetterCount = "HintLetterCount";
    public const string BoosterFireworksCount = "BoosterFireworksCount";
    public const string BoosterTouchCount = "BoosterTouchCount";
    public const string UserTotalPoint = "UserTotalPoint";
    public const string TutorialPlay = "TutorialPlay";
    public const string ShuffleTutorial = "ShuffleTutorial";
    public const string DailyPuzzleKeyTutorial = "DailyPuzzleKeyTutorial";
    public const string LastPuzzleNo = "last_puzzle_no";
    public const string LastDailyPuzzleNo = "last_daily_puzzle_no";

    /// <summary>Set once the language's built-in puzzles have been read.</summary>
    public static string FirstTimeForJson => "FirstTimeForJSON_" + Localization.currentLanguageCode;

    /// <summary>The level puzzle to which the stored found words and cells belong.</summary>
    public static string ShowCompletedPuzzles => "ShowCompletedPuzzles" + Localization.currentLanguageCode;

    /// <summary>The key and the letters of the daily puzzle to which the stored found words and cells belong.</summary>
    public static string DailyPuzzleInProgress => "DailyPuzzleInProgress_" + Localization.currentLanguageCode;

    /// <summary>Set for each cell of a word found on the puzzle in progress.</summary>
    public static string FoundCell(bool daily, int tile) =>
        (daily ? "iFoundYou_daily" : "iFoundYou") + tile.ToText() + Localization.currentLanguageCode;

    /// <summary>Whether a key is that of any <see cref="FoundCell"/>.</summary>
    public static bool IsFoundCell(bool daily, string key) =>
        Invariant.ParseInt(string.Concat(key.Where(char.IsAsciiDigit))) is { } tile && key == FoundCell(daily, tile);

    /// <summary>The words found on the puzzle in progress, in the order of finding.</summary>
    public static string FoundCurrentWord(bool daily, int number) =>
        (daily ? "FoundDailyCurrentWords_" : "FoundCurrentWords_") + Localization.currentLanguageCode + number.ToText();

    public static string FoundCurrentWordsCount(bool daily) =>
        (daily ? "FoundDailyCurrentWordsCount_" : "FoundCurrentWordsCount_") + Localization.currentLanguageCode;

    public static string FoundWord(int wordIndex) => "FoundWord" + wordIndex.ToText();

    /// <summary>The index of the cell that holds a letter of a grid word.</summary>
    public static string CellOfLetter(int wordIndex, int letterIndex) => "W" + wordIndex.ToText() + letterIndex.ToText();

    public static string LastFoundWords(bool daily) => daily ? "last_found_daily_words" : "last_found_words";

    /// <summary>Asked for every cell of the grid a second after each letter found, so each is made once.</summary>
    public static string LastFoundLetter(int tile) =>
        LastFoundLetterKeys.GetOrAdd(tile, static tile => LastFoundWords(daily: false) + tile.ToText());

    // The same in every run, so it need not be reset.
    static readonly ConcurrentDictionary<int, string> LastFoundLetterKeys = [];

    /// <summary>How many daily puzzles were solved on a date.</summary>
    public static string DailyProgress(string date, string? language = null) => OfDay(date, "progress", language);

    /// <summary>The same number as <see cref="DailyProgress"/>, for the calendar's bars.</summary>
    public static string DailyPercentage(string date, string? language = null) => OfDay(date, "percentage", language);

    /// <summary>How many daily puzzles of a date had all their extra words found.</summary>
    public static string DailyCrownPercentage(string date) => OfDay(date, "crownPercentage");

    public static string DailyFinished(string date) => OfDay(date, "finished");

    static string OfDay(string date, string fact, string? language = null) =>
        $"{date}-{language ?? Localization.currentLanguageCode}-{fact}";
}
