using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lexmoor.Game;

static partial class JsonSaveFormat
{
    /// <summary>Throws if the file is damaged, or was written by a newer version of the game.</summary>
    /// <param name="file">The file's bytes.</param>
    /// <param name="playing">The language whose tables are wanted at once; the others are read again when asked for.</param>
    public static SaveData Read(byte[] file, string? playing = null)
    {
        // The languages are read one at a time, each as a document of its own: a document of the whole file would index a
        // long-time player's megabyte at once, in buffers that the shared pool then keeps for as long as the game runs.
        var languages = ValueOf(file, LanguagesName);
        byte[] rest = languages is var (start, end) ? [.. file.AsSpan(..start), (byte)'{', (byte)'}', .. file.AsSpan(end..)] : file;
        using var document = JsonDocument.Parse(rest);
        var root = document.RootElement;
        switch (root.GetProperty(VersionName).GetInt32())
        {
            case > Version and var newer:
                throw new NewerFileException($"Its format is version {newer}, which a newer version of the game wrote.");
            case not Version and var version:
                throw new InvalidDataException($"Its format is version {version}, which no version of the game writes.");
        }

        var record = new SaveData
        {
            spin_wheel_slot_name = ReadList(root, nameof(SaveData.spin_wheel_slot_name), ReadText),
            spin_wheel_slot_value = ReadList(root, nameof(SaveData.spin_wheel_slot_value), ReadNumber),
            spin_wheel_slot_percentage = ReadList(root, nameof(SaveData.spin_wheel_slot_percentage), ReadNumber),
        };
        record.transactionData.AddRange(ReadList(root, nameof(record.transactionData), ReadText) ?? []);
        var starHints = record.dailyPuzzleStarHintsDicEnglish;
        ReadTable(root, nameof(record.dailyPuzzleStarHintsDicEnglish), starHints, DailyKey, ReadCounts);
        if (languages is not var (first, last))
            throw new InvalidDataException("It has no languages.");
        var reader = new Utf8JsonReader(file.AsSpan(first..last));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidDataException("Its languages are not a table.");
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            var (from, to) = ValueAt(ref reader, first);
            using var language = JsonDocument.Parse(file.AsMemory(from..to));
            // Each language is read whole, so that a damaged one fails the file now. Then only the JSON of the others is
            // kept, and their tables are read again when they are asked for: a long-time player's six take some megabytes.
            var save = record.Of(name);
            ReadLanguage(language.RootElement, save);
            if (name != playing)
                Fold(save);
        }
        return record;
    }

    /// <summary>Where the value of the root's member of this name lies, the last if there are more: as the document finds it.</summary>
    static (int Start, int End)? ValueOf(byte[] file, string name)
    {
        var reader = new Utf8JsonReader(file);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return null;
        (int, int)? found = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var named = reader.ValueTextEquals(name);
            var value = ValueAt(ref reader, 0);
            if (named)
                found = value;
        }
        return found;
    }

    /// <summary>Reads past the value after a member's name, and says where it lies from the start of the file.</summary>
    static (int Start, int End) ValueAt(ref Utf8JsonReader reader, int offset)
    {
        reader.Read();
        var start = offset + (int)reader.TokenStartIndex;
        reader.Skip();
        return (start, offset + (int)reader.BytesConsumed);
    }

    /// <summary>Empties the tables, which its unchanged JSON holds.</summary>
    static void Fold(LanguageSave save)
    {
        Empty(save.hintsDict);
        Empty(save.extraWordsDict);
        Empty(save.extraWordsHintsDict);
        Empty(save.dailyPuzzleHintsDict);
        Empty(save.dailyPuzzleExtraWordsDict);
        Empty(save.dailyPuzzleExtraWordsHintsDict);
        save.IsFolded = true;
    }

    static void Empty<TKey, T>(Dictionary<TKey, T> table) where TKey : notnull
    {
        table.Clear();
        table.TrimExcess();
    }

    /// <summary>
    /// Reads a folded language's tables again from its JSON, which was read whole when the file was: what had to be mended then
    /// is mended, and told, again.
    /// </summary>
    public static void Unfold(LanguageSave save)
    {
        using var document = JsonDocument.Parse(save.UnchangedJson!);
        ReadLanguage(document.RootElement, save);
        save.IsFolded = false;
    }

    static void ReadLanguage(JsonElement json, LanguageSave save)
    {
        ReadTable(json, nameof(save.hintsDict), save.hintsDict, PuzzleIndex, ReadCounts);
        ReadTable(json, nameof(save.extraWordsDict), save.extraWordsDict, PuzzleIndex, ReadFlags);
        ReadTable(json, nameof(save.extraWordsHintsDict), save.extraWordsHintsDict, PuzzleIndex, ReadCounts);
        ReadTable(json, nameof(save.dailyPuzzleHintsDict), save.dailyPuzzleHintsDict, DailyKey, ReadCounts);
        ReadTable(json, nameof(save.dailyPuzzleExtraWordsDict), save.dailyPuzzleExtraWordsDict, DailyKey, ReadFlags);
        ReadTable(json, nameof(save.dailyPuzzleExtraWordsHintsDict), save.dailyPuzzleExtraWordsHintsDict, DailyKey, ReadCounts);
        save.UnchangedJson = JsonMarshal.GetRawUtf8Value(json).ToArray();
    }

    static T[]? ReadList<T>(JsonElement parent, string name, Func<JsonElement, T> read) =>
        parent.TryGetProperty(name, out var list) ? [.. list.EnumerateArray().Select(read)] : null;

    static void ReadTable<TKey, T>(
        JsonElement parent, string name, Dictionary<TKey, T> table, Func<string, TKey> readKey, Func<JsonElement, T> read)
        where TKey : notnull
    {
        if (!parent.TryGetProperty(name, out var stored))
            return;
        foreach (var entry in stored.EnumerateObject())
        {
            var entries = read(entry.Value);
            if (entries is Array { Length: > LongestEntry } array)
                Log.Warning($"{name} of {entry.Name} is left out: it has {array.Length} entries, more than a puzzle can have.");
            else
                table[readKey(entry.Name)] = entries;
        }
    }

    /// <summary>Far more cells or extra words than any puzzle has.</summary>
    const int LongestEntry = 256;

    const int MostUses = 99;

    static int ClampCount(int count)
    {
        if (count is >= 0 and <= MostUses)
            return count;
        Log.Warning($"A stored count of {count.ToText()} is out of its range, and is taken as {Math.Clamp(count, 0, MostUses).ToText()}.");
        return Math.Clamp(count, 0, MostUses);
    }

    static int PuzzleIndex(string key) => Invariant.ParseInt(key) ?? throw new InvalidDataException("A puzzle has no number.");

    static string DailyKey(string key) => key;

    static string ReadText(JsonElement json) => json.GetString() ?? "";

    static int ReadNumber(JsonElement json) => json.GetInt32();

    static bool[] ReadFlags(JsonElement json) => Array.ConvertAll(ReadCounts(json), count => count != 0);

    /// <summary>Each entry is a count of uses on one cell or word, which no play takes anywhere near 99.</summary>
    static int[] ReadCounts(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.Array)
            return [.. json.EnumerateArray().Select(ReadNumber).Select(ClampCount)];
        var digits = ReadText(json);
        if (digits.AsSpan().ContainsAnyExceptInRange('0', '9'))
            throw new InvalidDataException("A puzzle's entries are not digits.");
        return Array.ConvertAll(digits.ToCharArray(), digit => digit - '0');
    }
}
