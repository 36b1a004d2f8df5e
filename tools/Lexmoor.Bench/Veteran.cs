/*
 * Builds the save files of a far advanced player by way of a driven game, then copies them into
 * the given folder. Preferences are filled through the callback given to the game's start, and
 * puzzle records go into the running game's save data, language by language. Copying comes last,
 * so that it takes in the saved state and the final edits to the preferences.
 */
namespace Lexmoor.Bench;

/// <summary>The player with the largest files: a year of daily puzzles and nearly every level played, in six languages.</summary>
static class Veteran
{
    /// <summary>Leaves a few seven-letter puzzles to play.</summary>
    const int Progress = 896;

    const int DailyPuzzles = 365;

    public static void MoveInto(IFileSystem folder)
    {
        using var game = GameDriver.Start(Progress, coins: 5000, prefs: RecordProgress);
        foreach (var language in Languages.All)
            RecordPuzzles(language, GameManager.instance.saveData.Of(language));
        // Until this call the records above have only been put into the save data in memory.
        SaveLoad.saveGameState();
        game.Quit();

        var now = (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        game.EditPreferences(stored =>
        {
            stored.SetInt(PlayerprefKeys.userDailyLoginDate, now);
            // A veteran has long since answered the privacy question, which would otherwise cover the main screen.
            stored.SetInt(PrefKeys.TermAccepted, 1);
        });
        foreach (var name in game.Disk.Names)
            folder.Write(name, game.Disk.Read(name));
    }

    /// <summary>
    /// Counts from 1, so the first key is for the day after the base date and the last for 365 days
    /// after it.
    /// </summary>
    static IEnumerable<string> Days =>
        Enumerable.Range(1, DailyPuzzles).Select(day => new DateTime(2025, 1, 1).AddDays(day).ToDateKey());

    static void RecordProgress(Preferences stored)
    {
        foreach (var language in Languages.All)
        {
            stored.SetInt(PrefKeys.Progress(language), Progress);
            foreach (var day in Days)
                stored.SetFloat(PrefKeys.DailyPercentage(day, language), 1);
        }
    }

    static void RecordPuzzles(string language, LanguageSave save)
    {
        PuzzleDB.Load(language);
        // The index runs on across levels, from 0 to at most 895, and does not restart with each
        // level.
        foreach (var (index, puzzle) in PuzzleDB.levels.SelectMany(level => level.Puzzles).Take(Progress).Index())
            (save.hintsDict[index], save.extraWordsDict[index], save.extraWordsHintsDict[index]) = Played(puzzle);

        PuzzleDB.LoadDailyPuzzles(language);
        // Zip ends with the shorter side, so days beyond the available daily puzzles get no
        // record.
        foreach (var (day, entry) in Days.Zip(PuzzleDB.levelsDaily))
        {
            (save.dailyPuzzleHintsDict[day], save.dailyPuzzleExtraWordsDict[day], save.dailyPuzzleExtraWordsHintsDict[day]) =
                Played(entry.Puzzles[0]);
        }
    }

    /// <summary>
    /// Words of 3 and 4 letters give seven zeros; two extra words give two trues and two zeros.
    /// </summary>
    static (int[] Hints, bool[] ExtraWords, int[] ExtraWordHints) Played(Puzzle puzzle) => (
        new int[puzzle.Words.Sum(word => word.Length)],
        [.. puzzle.ExtraWords.Select(_ => true)],
        new int[puzzle.ExtraWords.Count]);
}
