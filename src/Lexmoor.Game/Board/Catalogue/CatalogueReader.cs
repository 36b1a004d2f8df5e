using System.Text;
using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>
/// Turns the JSON of the two catalogues into records, in one pass over the parsed file. Records are appended as they are
/// read, so a file that is damaged half-way leaves those before the damage; the damage itself throws
/// <see cref="JsonException"/>.
/// </summary>
static class CatalogueReader
{
    /// <summary>Reads a whole catalogue file.</summary>
    /// <param name="json">The file.</param>
    /// <param name="version">Takes its "version", which must then be there, before any entry is read.</param>
    /// <param name="read">Reads one entry of its "levels".</param>
    /// <returns>False for a file whose "levels" is null, which is not damage.</returns>
    /// <remarks>
    /// The entries are parsed one at a time: parsed whole, a catalogue of the largest language needs some megabytes of
    /// bookkeeping, which the process would keep to the end. A file that is not well-formed is refused before any entry is
    /// read, as it would be if it were parsed whole.
    /// </remarks>
    public static bool Read(ReadOnlyMemory<byte> json, Action<int>? version, Action<JsonElement> read)
    {
        json = json.TrimStart(Encoding.UTF8.Preamble);
        var check = new Utf8JsonReader(json.Span);
        while (check.Read())
        {
        }

        var reader = new Utf8JsonReader(json.Span);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("An object is expected.");

        bool hasVersion = false, hasLevels = false, levelsAreNull = false;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("version"u8) && !hasVersion)
            {
                using var value = JsonDocument.ParseValue(ref reader);
                version?.Invoke(value.RootElement.AsInt());
                hasVersion = true;
            }
            else if (reader.ValueTextEquals("levels"u8) && !hasLevels)
            {
                // A version that comes after the levels must still be taken first.
                if (version is not null && !hasVersion)
                    return ReadParsed(json, version, read);
                hasLevels = true;
                reader.Read();
                levelsAreNull = reader.TokenType == JsonTokenType.Null;
                if (!levelsAreNull)
                    ReadEntries(ref reader, read);
            }
            else
            {
                reader.Skip();
            }
        }

        if (version is not null && !hasVersion)
            throw new JsonException("\"version\" is missing.");
        return hasLevels ? !levelsAreNull : throw new JsonException("\"levels\" is missing.");
    }

    static void ReadEntries(ref Utf8JsonReader reader, Action<JsonElement> read)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("A list is expected.");
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            using var entry = JsonDocument.ParseValue(ref reader);
            read(entry.RootElement);
        }
    }

    /// <summary>Reads a catalogue parsed whole, for one whose entries cannot be read in the order that they come.</summary>
    static bool ReadParsed(ReadOnlyMemory<byte> json, Action<int>? version, Action<JsonElement> read)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        version?.Invoke(root.Member("version"u8).AsInt());
        if (root.Member("levels"u8).ValueKind == JsonValueKind.Null)
            return false;
        foreach (var entry in root.Items("levels"u8))
            read(entry);
        return true;
    }

    public static LevelOfPuzzle Level(JsonElement json, TextPool texts)
    {
        var number = json.Member("level"u8).AsInt();
        return new LevelOfPuzzle
        {
            Level = number,
            levelHint = json.Member("levelHint"u8).AsInt(),
            levelName = json.Member("levelName"u8).AsText(),
            description = json.Member("description"u8).AsText(),
            Puzzles = [.. json.Items("puzzles"u8).Select((puzzle, position) => LevelPuzzle(puzzle, number, position, texts))],
        };
    }

    public static LevelOfDailyPuzzle Day(JsonElement json, TextPool texts) => new(
        json.Member("reward_amount"u8).AsInt(),
        [.. json.Items("puzzles"u8).Select((puzzle, position) => DayPuzzle(puzzle, position, texts))]);

    static Puzzle LevelPuzzle(JsonElement json, int level, int position, TextPool texts)
    {
        List<CrossedWord> grid = [];
        List<string> extras = [];
        foreach (var word in json.Items("words"u8))
        {
            if (IsExtra(word))
                extras.Add(word.Member("w"u8).AsText(texts));
            else
                grid.Add(Placed(word, "w"u8, texts));
        }
        return Assemble(json, level, position, grid, extras, texts);
    }

    /// <summary>Every extra word that the day lists counts, however many grid words it has.</summary>
    static PuzzleDaily DayPuzzle(JsonElement json, int position, TextPool texts)
    {
        List<CrossedWord> grid = [.. json.Items("puzzle"u8).Select(word => Placed(word, "word"u8, texts))];
        var words = json.Items("words"u8).ToList();
        if (words.Count < grid.Count)
            throw new JsonException($"A daily puzzle lists {words.Count} words for {grid.Count} in its grid.");
        var extras = words.Where(IsExtra).Select(word => word.Member("w"u8).AsText(texts));
        return new PuzzleDaily(Assemble(json, level: 0, position, grid, [.. extras], texts));
    }

    static Puzzle Assemble(
        JsonElement json, int level, int position, List<CrossedWord> grid, List<string> extras, TextPool texts) => new()
        {
            Level = level,
            Index = position + 1,
            TheWord = json.Member("the_word"u8).AsText(texts),
            TheShuffledWord = json.Member("the_shuffled_word"u8).AsText(texts),
            SizeCol = json.Member("size"u8).Member("col"u8).AsInt(),
            SizeRow = json.Member("size"u8).Member("row"u8).AsInt(),
            Placement = grid,
            ExtraWords = extras,
        };

    static bool IsExtra(JsonElement word) => word.Member("extra"u8).AsText() == bool.TrueString;

    static CrossedWord Placed(JsonElement json, ReadOnlySpan<byte> wordMember, TextPool texts) => new(
        json.Member(wordMember).AsText(texts), json.Member("type"u8).AsText(texts),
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

    static string AsText(this JsonElement json, TextPool texts) => texts.Share(json.AsText());
}
