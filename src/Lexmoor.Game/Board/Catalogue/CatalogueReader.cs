using System.Text;
using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>Turns the JSON of the two catalogues into records, or throws <see cref="JsonException"/>.</summary>
static class CatalogueReader
{
    public static List<LevelOfPuzzle> Levels(CatalogueFile file) =>
        file.Entries.ConvertAll(entry => Read(entry, json => Level(json, entry)));

    public static List<LevelOfDailyPuzzle> Days(CatalogueFile file) => file.Entries.ConvertAll(entry => Read(entry, Day));

    static T Read<T>(ReadOnlyMemory<byte> entry, Func<JsonElement, T> read)
    {
        using var document = JsonDocument.Parse(entry);
        return read(document.RootElement);
    }

    static LevelOfPuzzle Level(JsonElement json, ReadOnlyMemory<byte> entry) => new(() => Read(entry, LevelPuzzles))
    {
        Level = json.Member("level"u8).AsInt(),
        levelHint = json.Member("levelHint"u8).AsInt(),
        levelName = json.Member("levelName"u8).AsText(),
        description = json.Member("description"u8).AsText(),
    };

    static List<Puzzle> LevelPuzzles(JsonElement level)
    {
        var number = level.Member("level"u8).AsInt();
        return [.. level.Items("puzzles"u8).Select((puzzle, position) => LevelPuzzle(puzzle, number, position))];
    }

    static LevelOfDailyPuzzle Day(JsonElement json) =>
        new(json.Member("reward_amount"u8).AsInt(), [.. json.Items("puzzles"u8).Select(DayPuzzle)]);

    static Puzzle LevelPuzzle(JsonElement json, int level, int position)
    {
        List<CrossedWord> grid = [];
        List<string> extras = [];
        foreach (var word in json.Items("words"u8))
        {
            if (IsExtra(word))
                extras.Add(word.Member("w"u8).AsText());
            else
                grid.Add(Placed(word, "w"u8));
        }
        return Assemble(json, level, position, grid, extras);
    }

    static PuzzleDaily DayPuzzle(JsonElement json, int position)
    {
        List<CrossedWord> grid = [.. json.Items("puzzle"u8).Select(word => Placed(word, "word"u8))];
        // A daily puzzle has at most as many extra words as grid words.
        var extras = json.Items("words"u8).Take(grid.Count).Where(IsExtra).Select(word => word.Member("w"u8).AsText());
        return new PuzzleDaily(Assemble(json, level: 0, position, grid, [.. extras]));
    }

    static Puzzle Assemble(JsonElement json, int level, int position, List<CrossedWord> grid, List<string> extras) => new()
    {
        Level = level,
        Index = position + 1,
        TheWord = json.Member("the_word"u8).AsText(),
        TheShuffledWord = json.Member("the_shuffled_word"u8).AsText(),
        SizeCol = json.Member("size"u8).Member("col"u8).AsInt(),
        SizeRow = json.Member("size"u8).Member("row"u8).AsInt(),
        Placement = grid,
        ExtraWords = extras,
    };

    static bool IsExtra(JsonElement word) => word.Member("extra"u8).AsText() == bool.TrueString;

    static CrossedWord Placed(JsonElement json, ReadOnlySpan<byte> wordMember) => new(
        json.Member(wordMember).AsText(), json.Member("type"u8).AsText(),
        json.Member("col"u8).AsInt(), json.Member("row"u8).AsInt());

    static JsonElement Member(this JsonElement json, ReadOnlySpan<byte> name) =>
        json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var member)
            ? member
            : throw new JsonException($"\"{Encoding.UTF8.GetString(name)}\" is missing.");

    static JsonElement.ArrayEnumerator Items(this JsonElement json, ReadOnlySpan<byte> name) =>
        json.Member(name) is { ValueKind: JsonValueKind.Array } array
            ? array.EnumerateArray()
            : throw new JsonException("A list is expected.");

    static int AsInt(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number)
            ? number
            : Invariant.ParseInt(json.AsText()) ?? throw new JsonException("A whole number is expected.");

    static string AsText(this JsonElement json) =>
        json.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False
            ? json.ToString()
            : throw new JsonException("A text is expected.");
}
