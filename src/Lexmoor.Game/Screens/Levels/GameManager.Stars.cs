namespace Lexmoor.Game;

// The stars, 0 to 3, that a puzzle has earned by its extra words.
public sealed partial class GameManager
{
    const int AllStars = 3;

    /// <summary>Solving one of the puzzles before this earns all its stars.</summary>
    const int FirstPuzzleWithEarnedStars = 30;

    /// <summary>For puzzle <paramref name="index"/> of the selected level.</summary>
    public int CheckExtraWords(int index)
    {
        var number = new PuzzlePlace(selectedLevel, index).Index;
        if (number < FirstPuzzleWithEarnedStars && number < Progress)
            return AllStars;
        return saveData.Of(Localization.currentLanguageCode).extraWordsDict.TryGetValue(number, out var found)
            ? StarsFor(found, PuzzleDB.levels[selectedLevel].Puzzles[index].ExtraWords.Count)
            : 0;
    }

    /// <summary>For puzzle <paramref name="index"/> of the daily set that was last opened.</summary>
    public int CheckDailyPuzzleExtraWords(int index)
    {
        var extras = User.dailyPuzzleJSON?.puzzles?.ElementAtOrDefault(index)?.words?.Count(word => word.extra) ?? 0;
        if (extras == 0 && index < Prefs.GetInt(PrefKeys.DailyProgress(selectedDailyPuzzleDate)))
            return AllStars;
        var language = Localization.currentLanguageCode;
        var key = $"{selectedDailyPuzzleDate}-{language}-{index.ToText()}";
        return saveData.Of(language).dailyPuzzleExtraWordsDict.TryGetValue(key, out var found) ? StarsFor(found, extras) : 0;
    }

    static int StarsFor(IEnumerable<bool> found, int extras) => (found.Count(isFound => isFound) / (float)extras) switch
    {
        < 0.3f => 0,
        < 0.65f => 1,
        < 0.99f => 2,
        _ => AllStars,
    };
}
