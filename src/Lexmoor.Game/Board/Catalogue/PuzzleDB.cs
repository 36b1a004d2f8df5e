using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>The puzzles of the current language: the levels, which are played in order, and one for each day.</summary>
public static class PuzzleDB
{
    /// <summary>Far more columns or rows than any puzzle has, and still a grid that fits the screen.</summary>
    const int LargestGrid = 30;

    static readonly List<LevelOfPuzzle> levelList = [];
    static readonly List<LevelOfDailyPuzzle> dailyList = [];

    public static IReadOnlyList<LevelOfPuzzle> levels => levelList;

    public static IReadOnlyList<LevelOfDailyPuzzle> levelsDaily => dailyList;

    /// <summary>The version of the built-in catalogue that was read last.</summary>
    public static int DataVersion { get; set; }

    /// <summary>
    /// Reads the built-in levels. A file damaged part of the way keeps the levels before the damage, but does not count as
    /// loaded, and neither does one without levels, since the game would then start on nothing.
    /// </summary>
    public static void Load(string lang) => Take(ReadBuiltIn(lang, Resources));

    public static void LoadDailyPuzzles(string lang)
    {
        dailyList.Clear();
        Log.Debug($"langg : {lang}");
        var path = BuiltInPath($"Dailypuzzles_{lang}");
        var texts = new TextPool();
        TryRead(path, Resources.Read(path), version => DataVersion = version, json =>
        {
            dailyList.Add(CatalogueReader.Day(json, texts));
            GameManager.instance.loadedDailyPuzzle = true;
        });
    }

    /// <summary>
    /// Reads the levels from the data folder. One that cannot be played in full gives way to the built-in ones, which are
    /// read instead.
    /// </summary>
    public static void LoadLocalJson(string lang) => Take(ReadLevels(lang, Files, Resources));

    /// <summary>Starts to read what <see cref="LoadLocalJson"/> reads on another thread, for <see cref="Take"/> to take.</summary>
    internal static Task<LevelsRead> ReadInBackground(string lang)
    {
        var (files, resources) = (Files, Resources);
        return App.InBackground(() => ReadLevels(lang, files, resources));
    }

    /// <summary>Takes the levels once they are read. A read that failed is logged, and leaves the game without levels.</summary>
    internal static void Take(Task<LevelsRead> reading)
    {
        LevelsRead read;
        try
        {
            read = reading.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Log.Error("The puzzle catalogue could not be read.", failure);
            return;
        }
        Take(read);
    }

    internal static void Reset()
    {
        levelList.Clear();
        dailyList.Clear();
        DataVersion = 0;
    }

    static string BuiltInPath(string name) => $"Puzzles/{name}.json";

    /// <summary>False if the file is missing or damaged, or if its "levels" is null.</summary>
    static bool TryRead(string path, byte[]? json, Action<int>? version, Action<JsonElement> read)
    {
        try
        {
            if (json is null)
                Log.Error($"The puzzle catalogue {path} is missing.");
            else if (CatalogueReader.Read(json, version, read))
                return true;
            else
                Log.Info("levels is null");
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Error($"The puzzle catalogue {path} is damaged.", fault);
        }
        return false;
    }

    /// <summary>Reads a language's levels and changes nothing, so that it may run on any thread.</summary>
    static LevelsRead ReadLevels(string lang, FileStore files, ResourceFolder resources)
    {
        var path = $"puzzles_{lang}.json";
        Log.Debug($"---------Currenttttttpattt . :{path}");
        return files.Read(path) is { } json && ReadPlayable(path, json) is { Count: > 0 } local
            ? new LevelsRead(local, Version: null, BuiltIn: false, Loaded: true)
            : ReadBuiltIn(lang, resources);
    }

    /// <summary>Reads the built-in levels, as <see cref="Load"/> takes them, and changes nothing.</summary>
    static LevelsRead ReadBuiltIn(string lang, ResourceFolder resources)
    {
        List<LevelOfPuzzle> levels = [];
        int? version = null;
        var path = BuiltInPath($"puzzles_{lang}");
        var texts = new TextPool();
        var whole = TryRead(
            path, resources.Read(path), read => version = read, json => levels.Add(CatalogueReader.Level(json, texts)));
        return new LevelsRead(levels, version, BuiltIn: true, Loaded: whole && levels.Count > 0);
    }

    static void Take(LevelsRead read)
    {
        levelList.Clear();
        levelList.AddRange(read.Levels);
        if (read.Version is { } version)
            DataVersion = version;
        if (!read.Loaded)
            return;
        SplashLoadPuzzle.instance.isloaded = true;
        if (read.BuiltIn)
            Prefs.SetBool(PrefKeys.FirstTimeForJson, true);
    }

    static List<LevelOfPuzzle>? ReadPlayable(string path, byte[] json)
    {
        List<LevelOfPuzzle> read = [];
        var texts = new TextPool();
        if (!TryRead(path, json, version: null, entry => read.Add(CatalogueReader.Level(entry, texts))))
            return null;
        if (read.Find(level => !IsPlayable(level)) is not { } broken)
            return read;
        Log.Error($"The puzzle catalogue {path} is damaged: level {broken.Level} does not have ten puzzles that can be solved.");
        return null;
    }

    static bool IsPlayable(LevelOfPuzzle level) =>
        level.Puzzles.Count == GameManager.PuzzlesPerLevel && level.Puzzles.All(CanBeSolved);

    static bool CanBeSolved(Puzzle puzzle) =>
        puzzle is { SizeCol: > 0 and <= LargestGrid, SizeRow: > 0 and <= LargestGrid, Placement.Count: > 0 }
        && FitsItsGrid(puzzle)
        && puzzle.Words.Distinct().Count() == puzzle.Placement.Count
        && puzzle.Words.All(word => word.Length > 0 && CanSpell(puzzle.TheShuffledWord, word) && CanSpell(puzzle.TheWord, word));

    /// <summary>Every word runs across or down inside the grid, and words that cross agree on the letter they share.</summary>
    static bool FitsItsGrid(Puzzle puzzle)
    {
        Dictionary<Tile, char> letters = [];
        foreach (var word in puzzle.Placement)
        {
            if (word.Directions is not ("across" or "down") || word.Col < 0 || word.Row < 0)
                return false;
            for (var i = 0; i < word.Size; i++)
            {
                var tile = word.TileOf(i);
                if (tile.X >= puzzle.SizeCol || tile.Y >= puzzle.SizeRow || letters.GetValueOrDefault(tile, word.Word[i]) != word.Word[i])
                    return false;
                letters[tile] = word.Word[i];
            }
        }
        return true;
    }

    static bool CanSpell(string letters, string word) => word.All(letter => word.Count(letter) <= letters.Count(letter));
}

/// <summary>What reading a language's levels found.</summary>
/// <param name="Version">The built-in catalogue's version, if it got as far as that.</param>
/// <param name="BuiltIn">Read from the game's own files rather than from the data folder.</param>
/// <param name="Loaded">Whole, and with levels: the game can start on it.</param>
sealed record LevelsRead(List<LevelOfPuzzle> Levels, int? Version, bool BuiltIn, bool Loaded);
