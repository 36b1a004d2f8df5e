using System.Text.Json.Nodes;

namespace Lexmoor.Game.Tests;

public sealed class CatalogueTests
{
    internal const string Cat = """
        {"the_word":"CAT","the_shuffled_word":"TCA","size":{"col":"3","row":3},"words":[
          {"w":"CAT","extra":"true","type":"across","col":0,"row":"1"},{"w":"ACT","extra":"True"},{"w":"TAC","extra":true}]}
        """;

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
        Assert.Equal((7, 1, 3), (puzzle.Level, puzzle.Index, puzzle.SizeCol));
        Assert.Equal([new CrossedWord("CAT", "across", 0, 1)], puzzle.Placement);
        Assert.Equal(["ACT", "TAC"], puzzle.ExtraWords);
    }

    [Theory]
    [MemberData(nameof(UnplayableCatalogues))]
    public void One_that_cannot_be_played_gives_way_to_the_built_in_one(string json)
    {
        using var game = GameDriver.Start();
        Files.WriteText("puzzles_Turkish.json", json);

        PuzzleDB.LoadLocalJson(Languages.Turkish);

        Assert.Equal(90, PuzzleDB.levels.Count);
        Assert.Equal("KAŞ", PuzzleDB.levels[0].Puzzles[0].TheWord);
    }

    [Fact]
    public void A_daily_puzzle_has_no_more_extra_words_than_grid_words()
    {
        using var game = GameDriver.Start();
        var listed = JsonNode.Parse(Resources.ReadText("Puzzles/Dailypuzzles_Arabic.json")!)!["levels"]!.AsArray()
            .Select(day => day!["puzzles"]![0]!["words"]!.AsArray().Count(word => (bool)word!["extra"]!));

        PuzzleDB.LoadDailyPuzzles(Languages.Arabic);

        var puzzle = PuzzleDB.levelsDaily.Select(day => day.Puzzles[0]).Zip(listed)
            .First(day => day.Second > day.First.Words.Count).First;
        Assert.Equal(puzzle.Words.Count, puzzle.ExtraWords.Count);
    }

    [Fact]
    public void A_puzzle_beyond_the_catalogue_leaves_the_board_as_it_was()
    {
        using var game = GameDriver.StartOnBoard();
        var words = game.GridWords;

        Board.instance.ReadPuzzleData(90, 0);

        Assert.Same(words, game.GridWords);
    }

    internal static string Catalogue(string puzzle, int puzzles = 10) => $$"""
        {"levels":[{"level":7,"levelHint":25,"levelName":"MEADOW","description":"",
          "puzzles":[{{string.Join(',', Enumerable.Repeat(puzzle, puzzles))}}]}]}
        """;
}
