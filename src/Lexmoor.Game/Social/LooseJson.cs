using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>Reads replies of unsure shape. What is missing or of another kind reads as nothing, and never throws.</summary>
static class LooseJson
{
    public static JsonElement Parse(string? text)
    {
        try
        {
            return JsonElement.Parse(text ?? "");
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static bool Exists(this JsonElement value) => value.ValueKind != JsonValueKind.Undefined;

    public static JsonElement Member(this JsonElement value, string name) => Unescaping(() =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var member) ? member : default);

    public static IEnumerable<JsonElement> Items(this JsonElement value) =>
        value.ValueKind == JsonValueKind.Array ? value.EnumerateArray() : [];

    /// <summary>A member that is a text, or the digits of one that is a number.</summary>
    public static string? Text(this JsonElement value, string name) =>
        value.Member(name) is { ValueKind: JsonValueKind.String or JsonValueKind.Number } member
            ? Unescaping(member.ToString)
            : null;

    public static int? Integer(this JsonElement value, string name) => Invariant.ParseInt(value.Text(name));

    // An escape that stands for half a character gets past the parser, and throws only when its key or text is read.
    static T? Unescaping<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return default;
        }
    }
}
