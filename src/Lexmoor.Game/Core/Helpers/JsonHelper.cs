/*
 * Wraps an array in a record to write it as a JSON object, and unwraps it when reading.
 */
using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>Arrays as JSON objects with the single key "Items".</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <summary>
    /// Null if the text is the JSON null or has no Items; malformed text throws a JsonException.
    /// </summary>
    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    sealed record Wrapper<T>(T[]? Items);
}
