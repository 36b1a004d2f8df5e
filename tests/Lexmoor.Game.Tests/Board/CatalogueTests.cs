/*
 * Checks how PuzzleDB reads level and daily catalogues, and which of them reach the board. A
 * catalogue comes either from the data folder, where an unplayable one gives way to the built-in
 * one, or from the resources, where AlteredResources swaps a single file. Cat and Catalogue build
 * a small valid catalogue that the tests then damage in one place at a time. A resource catalogue
 * that is well formed but damaged keeps the levels before the damage, while malformed JSON yields
 * none; isloaded turns true only for a whole one.
 */
using System.Text.Json.Nodes;

namespace Lexmoor.Game.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Numbers and flags are deliberately mixed between strings and JSON literals, which the reader
    /// has to accept. CAT is marked extra but has a type and a position, and is expected in the
    /// grid; ACT and TAC have neither and are expected among the extra words.
    /// </summary>
    internal const string Cat = """
        {"the_word":"CAT","the_shuffled_word":"TCA","size":{"col":"3","row":3},"words":[
          {"w":"CAT","extra":"true","type":"across","col":0,"row":"1"},{"w":"ACT","extra":"True"},{"w":"TAC","extra":true}]}
        """;

    /// <summary>
    /// In order: no text, a root that is no object, levels null or empty, text cut off inside the
    /// last "true", nine puzzles instead of ten, a grid word without direction, a shuffled word
    /// with other letters, a fractional column, a grid without rows, and the same word placed twice
    /// from one cell.
    /// </summary>
    public static TheoryData<string> UnplayableCatalogues =>
    [
        "", "[1]", """{"levels":null}""", """{"levels":[]}""", Catalogue(Cat)[..^9], Catalogue(Cat, puzzles: 9),
        Catalogue(Cat.Replace("\"type\":\"across\",", "")), Catalogue(Cat.Replace("TCA", "TCO")),
        Catalogue(Cat.Replace("\"col\":0", "\"col\":0.5")), Catalogue(Cat.Replace("\"row\":3", "\"row\":0")),
        Catalogue(Cat.Replace("""{"w":"TAC","extra":true}""", """{"w":"CAT","extra":false,"type":"down","col":0,"row":1}""")),
    ];

    [Fact]
    public void A_catalogue_in_the_data_folder_replaces_the_built_in_one()
    {
        using var game = GameDriver.Start();
        Files.WriteText("puzzles_English.json", Catalogue(Cat));

        PuzzleDB.LoadLocalJson(Languages.English);

        var puzzle = Assert.Single(PuzzleDB.levels).Puzzles[0];
        // Level is the number written in the file, not the position in the list, and Index counts
        // from one within the level.
        Assert.Equal((7, 1, 3), (puzzle.Level, puzzle.Index, puzzle.SizeCol));
        Assert.Equal([new CrossedWord("CAT", "across", 0, 1)], puzzle.Placement);
        Assert.Equal(["ACT", "TAC"], puzzle.ExtraWords);
    }

    [Fact]
    public void A_text_that_comes_back_in_puzzle_after_puzzle_of_a_catalogue_is_held_once()
    {
        using var game = GameDriver.Start();

        PuzzleDB.Load(Languages.English);
        PuzzleDB.LoadDailyPuzzles(Languages.English);

        HeldOnce(PuzzleDB.levels.SelectMany(level => level.Puzzles));
        HeldOnce(PuzzleDB.levelsDaily.SelectMany(day => day.Puzzles));

        static void HeldOnce(IEnumerable<Puzzle> puzzles)
        {
            List<object> texts = [.. puzzles.SelectMany(puzzle => puzzle.Placement
                .SelectMany(word => (string[])[word.Word, word.Directions])
                .Concat(puzzle.ExtraWords).Append(puzzle.TheWord).Append(puzzle.TheShuffledWord))];
            // Distinct by value counts the different texts, distinct by reference counts the
            // string objects. The two agree only if equal texts share one object. The list is of
            // object because the reference comparer compares objects.
            Assert.Equal(texts.Distinct().Count(), texts.Distinct(ReferenceEqualityComparer.Instance).Count());
        }
    }

    [Theory]
    [MemberData(nameof(UnplayableCatalogues))]
    public void One_that_cannot_be_played_gives_way_to_the_built_in_one(string json)
    {
        using var game = GameDriver.Start();
        Files.WriteText("puzzles_Turkish.json", json);

        PuzzleDB.LoadLocalJson(Languages.Turkish);

        Assert.Equal(90, PuzzleDB.levels.Count);
        // The file in the data folder holds CAT or nothing usable, so KAŞ can only come from the
        // built-in Turkish catalogue.
        Assert.Equal("KAŞ", PuzzleDB.levels[0].Puzzles[0].TheWord);
    }

    /// <summary>
    /// The cases cover a leading byte order mark, unknown properties, a version given as a string
    /// after the levels, a level without puzzles between two good ones, and levels that are no
    /// array. The version is 5 in each, even where loading stops early.
    /// </summary>
    [Theory]
    [InlineData("""\uFEFF{"version":5,"name":"x","levels":[LEVEL,LEVEL]}""", 2, true)]
    [InlineData("""{"levels":[LEVEL],"version":"5"}""", 1, true)]
    [InlineData("""{"version":5,"levels":[LEVEL,{"level":2,"puzzles":[]},LEVEL]}""", 1, false)]
    [InlineData("""{"version":5,"levels":{"level":1}}""", 0, false)]
    public void A_catalogue_keeps_its_version_and_the_levels_before_a_damaged_one_in_any_order(
        string json, int levels, bool loaded)
    {
        // Takes the single level object out of the catalogue: from behind the first bracket, which
        // opens the levels, up to the closing "]}".
        var level = Catalogue(Cat)[(Catalogue(Cat).IndexOf('[', StringComparison.Ordinal) + 1)..^2];
        var file = json.Replace("LEVEL", level, StringComparison.Ordinal).Replace(@"\uFEFF", "\uFEFF", StringComparison.Ordinal);
        using var resources = new AlteredResources("puzzles_Turkish.json", file);
        // The resources are declared before the game, so the game is disposed first and the folder
        // is not deleted under a running game.
        using var game = GameDriver.Start(prepare: game => game.ResourcesPath = resources.Root);
        (SplashLoadPuzzle.instance.isloaded, PuzzleDB.DataVersion) = (false, 0);

        PuzzleDB.Load(Languages.Turkish);

        Assert.Equal((5, levels, loaded), (PuzzleDB.DataVersion, PuzzleDB.levels.Count, SplashLoadPuzzle.instance.isloaded));
        Assert.All(PuzzleDB.levels, entry => Assert.Equal(["CAT"], entry.Puzzles[9].Placement.Select(word => word.Word)));
    }

    /// <summary>
    /// Whole levels come before the fault in both cases, yet none may be kept. So the text has to
    /// be checked to its end, including what follows the root object, before levels are taken from
    /// it.
    /// </summary>
    [Theory]
    [InlineData("""{"version":5,"levels":[LEVEL,LEVEL,{"level":""")]
    [InlineData("""{"version":5,"levels":[LEVEL]} []""")]
    public void A_catalogue_that_is_not_well_formed_is_refused_before_any_level_is_read(string json)
    {
        var level = Catalogue(Cat)[(Catalogue(Cat).IndexOf('[', StringComparison.Ordinal) + 1)..^2];
        using var resources = new AlteredResources("puzzles_Turkish.json", json.Replace("LEVEL", level, StringComparison.Ordinal));
        using var game = GameDriver.Start(prepare: game => game.ResourcesPath = resources.Root);
        SplashLoadPuzzle.instance.isloaded = false;

        PuzzleDB.Load(Languages.Turkish);

        Assert.Equal((0, false), (PuzzleDB.levels.Count, SplashLoadPuzzle.instance.isloaded));
    }

    [Fact]
    public void A_daily_puzzle_takes_every_extra_word_that_its_day_lists()
    {
        var days = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.ResourcesPath, "Puzzles", "Dailypuzzles_Russian.json")))!
            ["levels"]!.AsArray().Select(day => day!["puzzles"]![0]!).ToList();
        // Looks for a day with more extra words than grid words, so a list cut to the length of
        // the grid would show up. The shipped file must have such a day; otherwise the index is -1
        // and the next line throws.
        var day = days.FindIndex(puzzle => Listed(puzzle).Count > puzzle["puzzle"]!.AsArray().Count);
        var listed = Listed(days[day]);
        using var game = GameDriver.Start(progress: 23, language: Languages.Russian,
            prefs: prefs => prefs.SetInt(PlayerPrefsKey.currentDailyPuzzleIndex, day));

        game.Tap("Daily");
        // The last extra word is the one that a list cut short would lose.
        game.Swipe(listed[^1]);

        Assert.Equal(listed, game.ExtraWords);
        Assert.True(Board.instance.extraWords[^1].IsGuessed);
        Assert.Equal($"1/{listed.Count}", Board.instance.extraWordsButton.Counter.Text);

        static List<string> Listed(JsonNode puzzle) =>
            [.. puzzle["words"]!.AsArray().Where(word => (bool)word!["extra"]!).Select(word => (string)word!["w"]!)];
    }

    /// <summary>
    /// The replacement doubles as a switch: null damages the shipped catalogue, an empty string
    /// leaves it as shipped, and other text takes its place.
    /// </summary>
    [Theory]
    [InlineData("""{"version":4,"levels":[]}""", 0, false)]
    [InlineData(null, 2, false)]
    [InlineData("", 90, true)]
    public void A_built_in_catalogue_keeps_the_levels_before_damage_but_only_a_whole_one_counts_as_loaded(
        string? replacement, int levels, bool loaded)
    {
        var shipped = File.ReadAllText(Path.Combine(Repository.ResourcesPath, "Puzzles", "puzzles_Turkish.json"));
        var root = JsonNode.Parse(shipped)!;
        // Breaks the fifth puzzle of the third level. The third level must go as a whole, which
        // leaves 2 levels of ten puzzles each.
        root["levels"]![2]!["puzzles"]![4]!.AsObject().Remove("the_word");
        using var resources = new AlteredResources("puzzles_Turkish.json", replacement switch
        {
            null => root.ToJsonString(),
            "" => shipped,
            _ => replacement,
        });
        using var game = GameDriver.Start(prepare: game => game.ResourcesPath = resources.Root);
        SplashLoadPuzzle.instance.isloaded = false;

        PuzzleDB.Load(Languages.Turkish);

        Assert.Equal((levels, loaded), (PuzzleDB.levels.Count, SplashLoadPuzzle.instance.isloaded));
        Assert.All(PuzzleDB.levels, level => Assert.Equal(10, level.Puzzles.Count));
    }

    [Fact]
    public void A_daily_puzzle_that_lists_fewer_words_than_its_grid_stops_the_load()
    {
        var root = JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.ResourcesPath, "Puzzles", "Dailypuzzles_English.json")))!;
        var puzzle = root["levels"]![3]!["puzzles"]![0]!;
        // Leaves the first grid word out of the fourth day's list, so it has one word fewer than
        // the grid. The three days before it are kept.
        puzzle["words"] = new JsonArray([.. puzzle["puzzle"]!.AsArray().Skip(1).Select(word => JsonNode.Parse(
            $$"""{"w":{{word!["word"]!.ToJsonString()}},"extra":false}"""))]);
        using var resources = new AlteredResources("Dailypuzzles_English.json", root.ToJsonString());
        using var game = GameDriver.Start(prepare: game => game.ResourcesPath = resources.Root);

        PuzzleDB.LoadDailyPuzzles(Languages.English);

        Assert.Equal(3, PuzzleDB.levelsDaily.Count);
    }

    [Fact]
    public void A_catalogue_in_the_data_folder_is_played_from_the_start()
    {
        // The file has to be on the disk before the game loads its puzzles. Progress 3 falls
        // within the ten copies of the only level.
        using var game = GameDriver.Start(progress: 3,
            prepare: game => new FileStore(game.Disk).WriteText("puzzles_English.json", Catalogue(Cat)));

        game.Tap("Play");

        Assert.Equal(["CAT"], game.GridWords);
        Assert.Equal(["ACT", "TAC"], game.ExtraWords);
    }

    [Fact]
    public void A_puzzle_beyond_the_catalogue_leaves_the_board_as_it_was()
    {
        using var game = GameDriver.StartOnBoard();
        var words = game.GridWords;

        Board.instance.ReadPuzzleData(90, 0);

        // Same demands the very same list, so a board rebuilt with equal words would fail too.
        Assert.Same(words, game.GridWords);
    }

    /// <summary>The shipped resources, but for one catalogue.</summary>
    sealed class AlteredResources : IDisposable
    {
        /// <summary>
        /// Links to the shipped files instead of copying them. Puzzles must be a real folder,
        /// because a link to it would put the altered catalogue among the shipped ones.
        /// </summary>
        public AlteredResources(string catalogue, string text)
        {
            Root = Directory.CreateTempSubdirectory("lexmoor-resources-").FullName;
            foreach (var entry in new DirectoryInfo(Repository.ResourcesPath).EnumerateFileSystemInfos())
            {
                if (entry.Name != "Puzzles")
                    File.CreateSymbolicLink(Path.Combine(Root, entry.Name), entry.FullName);
            }
            var puzzles = Directory.CreateDirectory(Path.Combine(Root, "Puzzles"));
            foreach (var file in new DirectoryInfo(Path.Combine(Repository.ResourcesPath, "Puzzles")).EnumerateFiles())
                File.CreateSymbolicLink(Path.Combine(puzzles.FullName, file.Name), file.FullName);
            // The link has to go first: writing through it would overwrite the shipped catalogue
            // that it points to.
            File.Delete(Path.Combine(puzzles.FullName, catalogue));
            File.WriteAllText(Path.Combine(puzzles.FullName, catalogue), text);
        }

        public string Root { get; }

        /// <summary>
        /// Deleting the tree removes the links but leaves their targets alone.
        /// </summary>
        public void Dispose() => Directory.Delete(Root, recursive: true);
    }

    /// <summary>
    /// Repeats one puzzle to fill a single level. Ten is the number that a level needs, so another
    /// count gives a catalogue that is refused.
    /// </summary>
    internal static string Catalogue(string puzzle, int puzzles = 10) => $$"""
        {"levels":[{"level":7,"levelHint":25,"levelName":"MEADOW","description":"",
          "puzzles":[{{string.Join(',', Enumerable.Repeat(puzzle, puzzles))}}]}]}
        """;
}
