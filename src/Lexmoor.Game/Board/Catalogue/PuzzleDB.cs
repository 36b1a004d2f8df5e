using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>The puzzles of the current language: the levels, which are played in order, and one for each day.</summary>
public static class PuzzleDB
{
    public static IReadOnlyList<LevelOfPuzzle> levels { get; private set; } = [];

    public static IReadOnlyList<LevelOfDailyPuzzle> levelsDaily { get; private set; } = [];

    /// <summary>The version of the built-in catalogue that was read last.</summary>
    public static int DataVersion { get; set; }

    /// <summary>Reads the built-in levels.</summary>
    public static void Load(string lang)
    {
        levels = ReadBuiltIn($"puzzles_{lang}", CatalogueReader.Levels);
        if (levels.Count == 0)
            return;
        SplashLoadPuzzle.instance.isloaded = true;
        Prefs.SetBool(PrefKeys.FirstTimeForJson, true);
    }

    public static void LoadDailyPuzzles(string lang)
    {
        Log.Debug($"langg : {lang}");
        levelsDaily = ReadBuiltIn($"Dailypuzzles_{lang}", CatalogueReader.Days);
        GameManager.instance.loadedDailyPuzzle |= levelsDaily.Count > 0;
    }

    /// <summary>Reads the levels from the data folder, or the built-in ones if it has none that can be played.</summary>
    public static void LoadLocalJson(string lang)
    {
        var path = $"puzzles_{lang}.json";
        Log.Debug($"---------Currenttttttpattt . :{path}");
        if (Files.Read(path) is { } json && Read(path, json, PlayableLevels) is { Count: > 0 } local)
            (levels, SplashLoadPuzzle.instance.isloaded) = (local, true);
        else
            Load(lang);
    }

    internal static void Reset() => (levels, levelsDaily, DataVersion) = ([], [], 0);

    static List<T> ReadBuiltIn<T>(string name, Func<CatalogueFile, List<T>> readEntries)
    {
        var path = $"Puzzles/{name}.json";
        return Read(path, Resources.Read(path) ?? [], file =>
        {
            DataVersion = file.Version;
            return readEntries(file);
        });
    }

    static List<T> Read<T>(string path, byte[] json, Func<CatalogueFile, List<T>> readEntries)
    {
        try
        {
            return readEntries(new CatalogueFile(json));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Error($"The puzzle catalogue {path} is missing or damaged.", fault);
            return [];
        }
    }

    static List<LevelOfPuzzle> PlayableLevels(CatalogueFile file)
    {
        if (file.HasNullLevels)
        {
            Log.Info("levels is null");
            return [];
        }
        var read = CatalogueReader.Levels(file);
        return read.Find(level => !IsPlayable(level)) is { } broken
            ? throw new JsonException($"Level {broken.Level} does not have ten puzzles that can be solved.")
            : read;
    }

    static bool IsPlayable(LevelOfPuzzle level) =>
        level.Puzzles.Count == GameManager.PuzzlesPerLevel && level.Puzzles.All(CanBeSolved);

    static bool CanBeSolved(Puzzle puzzle) =>
        puzzle is { SizeCol: > 0, SizeRow: > 0, Placement.Count: > 0 }
        && puzzle.Words.Distinct().Count() == puzzle.Placement.Count
        && puzzle.Words.All(word => word.Length > 0 && CanSpell(puzzle.TheShuffledWord, word) && CanSpell(puzzle.TheWord, word));

    static bool CanSpell(string letters, string word) => word.All(letter => word.Count(letter) <= letters.Count(letter));
}
