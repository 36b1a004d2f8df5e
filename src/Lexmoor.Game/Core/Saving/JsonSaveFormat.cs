using System.Buffers;
using System.Buffers.Text;
using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>
/// The save file as it is written: versioned JSON. The whole record is written for every found word, so a puzzle's array is
/// a text of one digit for each entry, and the languages that are not being played are copied as they were read.
/// </summary>
static partial class JsonSaveFormat
{
    const int Version = 1;
    const int LongestOnStack = 1024;
    const string VersionName = "version";
    const string LanguagesName = "languages";

    /// <summary>
    /// Kept between saves, since a long-time player's record is large enough to burden the garbage collector; but weakly, so
    /// that a full collection, such as the one once the game stands still, gives back its megabyte.
    /// </summary>
    static readonly WeakReference<ArrayBufferWriter<byte>> kept = new(new());

    /// <summary>The bytes are valid until the next call.</summary>
    public static ReadOnlyMemory<byte> Write(SaveData record)
    {
        if (!kept.TryGetTarget(out var buffer))
            kept.SetTarget(buffer = new());
        buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { SkipValidation = true });
        json.WriteStartObject();
        json.WriteNumber(VersionName, Version);
        WriteList(json, nameof(record.transactionData), record.transactionData, json.WriteStringValue);
        WriteList(json, nameof(record.spin_wheel_slot_name), record.spin_wheel_slot_name, json.WriteStringValue);
        WriteList(json, nameof(record.spin_wheel_slot_value), record.spin_wheel_slot_value, json.WriteNumberValue);
        WriteList(json, nameof(record.spin_wheel_slot_percentage), record.spin_wheel_slot_percentage, json.WriteNumberValue);
        WriteTable(json, nameof(record.dailyPuzzleStarHintsDicEnglish), record.dailyPuzzleStarHintsDicEnglish, WriteCounts);
        json.WriteStartObject(LanguagesName);
        foreach (var (language, save) in record.ByLanguage)
            WriteLanguage(json, language, save);
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenMemory;
    }

    static void WriteLanguage(Utf8JsonWriter json, string language, LanguageSave save)
    {
        json.WritePropertyName(language);
        if (save.UnchangedJson is { } unchanged)
        {
            json.WriteRawValue(unchanged, skipInputValidation: true);
            return;
        }
        json.WriteStartObject();
        WriteTable(json, nameof(save.hintsDict), save.hintsDict, WriteCounts);
        WriteTable(json, nameof(save.extraWordsDict), save.extraWordsDict, WriteFlags);
        WriteTable(json, nameof(save.extraWordsHintsDict), save.extraWordsHintsDict, WriteCounts);
        WriteTable(json, nameof(save.dailyPuzzleHintsDict), save.dailyPuzzleHintsDict, WriteCounts);
        WriteTable(json, nameof(save.dailyPuzzleExtraWordsDict), save.dailyPuzzleExtraWordsDict, WriteFlags);
        WriteTable(json, nameof(save.dailyPuzzleExtraWordsHintsDict), save.dailyPuzzleExtraWordsHintsDict, WriteCounts);
        json.WriteEndObject();
    }

    static void WriteList<T>(Utf8JsonWriter json, string name, IEnumerable<T>? items, Action<T> write)
    {
        if (items is null)
            return;
        json.WriteStartArray(name);
        foreach (var item in items)
            write(item);
        json.WriteEndArray();
    }

    static void WriteTable<TKey, T>(Utf8JsonWriter json, string name, Dictionary<TKey, T> table, Action<Utf8JsonWriter, T> write)
        where TKey : notnull
    {
        Span<byte> number = stackalloc byte[16];
        json.WriteStartObject(name);
        foreach (var (key, entries) in table)
        {
            if (key is int index && Utf8Formatter.TryFormat(index, number, out var length))
                json.WritePropertyName(number[..length]);
            else
                json.WritePropertyName(key as string ?? "");
            write(json, entries);
        }
        json.WriteEndObject();
    }

    static void WriteFlags(Utf8JsonWriter json, bool[] flags)
    {
        var digits = flags.Length <= LongestOnStack ? stackalloc byte[flags.Length] : new byte[flags.Length];
        for (var i = 0; i < digits.Length; i++)
            digits[i] = (byte)(flags[i] ? '1' : '0');
        json.WriteStringValue(digits);
    }

    static void WriteCounts(Utf8JsonWriter json, int[] counts)
    {
        if (counts.AsSpan().ContainsAnyExceptInRange(0, 9))
        {
            json.WriteStartArray();
            foreach (var count in counts)
                json.WriteNumberValue(count);
            json.WriteEndArray();
            return;
        }
        var digits = counts.Length <= LongestOnStack ? stackalloc byte[counts.Length] : new byte[counts.Length];
        for (var i = 0; i < digits.Length; i++)
            digits[i] = (byte)('0' + counts[i]);
        json.WriteStringValue(digits);
    }
}
