/*
 * Turns finished puzzles into the level and daily catalogues as JSON text. Both paths start a
 * puzzle with Outline, add its words through Listed and Placed, and serialize it to a single line;
 * Catalogue then joins the entries by hand. Nothing is sorted here, so the order of the input
 * decides the level numbers and the order of the days.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Lexmoor.Content;

/// <summary>Writes puzzles in the two forms that the game reads, one puzzle to a line so that changes can be reviewed.</summary>
static class CatalogueJson
{
    const int Version = 1;
    const int FirstAward = 25;
    const int AwardStep = 5;
    const int LevelsPerAwardStep = 15;
    const int DailyReward = 50;

    /// <summary>
    /// Letters such as Ş or Л are written as themselves; the default encoder would turn them into
    /// escape sequences.
    /// </summary>
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.Create(UnicodeRanges.All) };

    public static string Levels(IEnumerable<Puzzle> puzzles) => Catalogue(puzzles.Chunk(LevelPuzzles.PerLevel).Select(Level));

    public static string Days(IEnumerable<Puzzle> puzzles) => Catalogue(puzzles.Select(Day));

    static string Catalogue(IEnumerable<string> entries) => $$"""{"version":{{Version}},"levels":{{Lines(entries)}}}""" + "\n";

    static string Level(Puzzle[] puzzles, int index)
    {
        // Integer division raises the award once in 15 levels: indexes 0 to 14 give 25, index 15
        // gives 30, and index 89 gives 25 + 5 * 5 = 50.
        var award = FirstAward + AwardStep * (index / LevelsPerAwardStep);
        var heading = $"\"level\":{index + 1},\"levelHint\":{award},\"levelName\":\"{LevelNames.Keys[index]}\"";
        // With two dollar signs a hole takes two braces, so the first of the three is a literal
        // one that opens the object.
        return $$"""{{{heading}},"description":"","puzzles":{{Lines(puzzles.Select(LevelPuzzle))}}}""";
    }

    static string LevelPuzzle(Puzzle puzzle)
    {
        var json = Outline(puzzle);
        var grid = puzzle.Grid.Placements.Select(placement => Placed(Listed(placement.Word, extra: false), placement));
        json["words"] = new JsonArray([.. grid, .. Extras(puzzle)]);
        return json.ToJsonString(Readable);
    }

    static string Day(Puzzle puzzle)
    {
        var json = Outline(puzzle);
        var grid = puzzle.Grid.Placements;
        var placed = grid.Select(placement => Placed(new JsonObject { ["word"] = placement.Word.Text }, placement));
        json["puzzle"] = new JsonArray([.. placed]);
        // The game reads one entry for each grid word, so the extras lead and the grid words make up the number.
        json["words"] = new JsonArray([.. Extras(puzzle), .. grid.Select(placement => Listed(placement.Word, extra: false))]);
        return new JsonObject { ["reward_amount"] = DailyReward, ["puzzles"] = new JsonArray(json) }.ToJsonString(Readable);
    }

    /// <summary>
    /// Relies on the grid keeping its first word, the one that uses the whole wheel, at position 0.
    /// </summary>
    static JsonObject Outline(Puzzle puzzle) => new()
    {
        ["the_word"] = puzzle.Grid.Placements[0].Word.Text,
        ["the_shuffled_word"] = puzzle.Letters,
        ["size"] = new JsonObject { ["col"] = puzzle.Grid.Columns, ["row"] = puzzle.Grid.Rows },
    };

    static IEnumerable<JsonObject> Extras(Puzzle puzzle) => puzzle.Extras.Select(word => Listed(word, extra: true));

    static JsonObject Listed(Word word, bool extra) => new() { ["w"] = word.Text, ["extra"] = extra };

    /// <summary>
    /// Fills in the object it is given and returns that same one, so callers pass a fresh object.
    /// </summary>
    static JsonObject Placed(JsonObject word, Placement placement)
    {
        word["type"] = placement.Across ? "across" : "down";
        word["col"] = placement.Column;
        word["row"] = placement.Row;
        return word;
    }

    static string Lines(IEnumerable<string> items) => $"[\n{string.Join(",\n", items)}\n]";
}
