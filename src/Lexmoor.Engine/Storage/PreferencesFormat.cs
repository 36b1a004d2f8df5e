/*
 * Converts between the preferences dictionary and the bytes of a flat JSON object. Parse runs when
 * the store loads a version, and whatever it throws makes the store set that version aside and try
 * the backup. Write goes the other way and reuses one buffer per instance, so its result must be
 * copied before the next call.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lexmoor.Engine;

/// <summary>A stored value: its text if it has one, and otherwise its number.</summary>
readonly record struct Preference(double Number, string? Text)
{
    public bool IsInt => Text is null && Number == (int)Number;
}

/// <summary>Turns preferences into JSON and back.</summary>
sealed class PreferencesFormat
{
    static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        SkipValidation = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Far more than the game stores. A larger file is refused, and a longer text is left out and logged.</summary>
    public const int MostBytes = 16 * 1024 * 1024;

    /// <summary>
    /// Counted in UTF-8 bytes; SetString allows for three per character, so it accepts up to 87381
    /// characters.
    /// </summary>
    public const int LongestText = 256 * 1024;

    readonly ArrayBufferWriter<byte> buffer = new();

    public static Dictionary<string, Preference> Parse(byte[] bytes)
    {
        if (bytes.Length > MostBytes)
            throw new InvalidDataException($"It holds {bytes.Length} bytes, more than the {MostBytes} that it may.");
        var reader = new Utf8JsonReader(FileRules.WithoutByteOrderMark(bytes));
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It is not a JSON object.");

        Dictionary<string, Preference> values = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.String && reader.ValueSpan.Length > LongestText)
            {
                Log.Warning($"The preference \"{key}\" is left out: its text of {reader.ValueSpan.Length} bytes is too long.");
                continue;
            }
            // A repeated key keeps its last value. A number beyond float's range, such as 1e39,
            // falls through to the throw, as do nested objects, arrays, true, false and null.
            values[key] = reader.TokenType switch
            {
                JsonTokenType.String => new Preference(0, reader.GetString()),
                JsonTokenType.Number when float.IsFinite((float)reader.GetDouble()) => new Preference(reader.GetDouble(), null),
                _ => throw new JsonException($"\"{key}\" is neither a number nor a text."),
            };
        }

        return reader.Read() ? throw new JsonException("Something follows the object.") : values;
    }

    /// <summary>The file's bytes, which are valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(Dictionary<string, Preference> values)
    {
        buffer.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach ((string key, var value) in values)
        {
            // Whole numbers are written as int because float would round 16777217 to 16777216.
            // Others go through float, so 0.1f is written as 0.1 and not as 0.10000000149011612.
            if (value.Text is not null)
                writer.WriteString(key, value.Text);
            else if (value.IsInt)
                writer.WriteNumber(key, (int)value.Number);
            else
                writer.WriteNumber(key, (float)value.Number);
        }

        writer.WriteEndObject();
        // The writer holds back its output until flushed, so WrittenSpan would be incomplete
        // without this.
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
