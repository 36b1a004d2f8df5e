/*
 * Scans a catalogue once and keeps its version and the byte range of each entry in "levels",
 * without building a tree of the whole. The constructor reads to the end, so malformed JSON throws
 * before any entry is handed out. A missing version or list throws only when Version or Entries is
 * read.
 */
using System.Text;
using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>A catalogue cut into its entries, which stay text: parsed whole, it would take several times its size.</summary>
sealed class CatalogueFile
{
    readonly int? version;
    readonly List<ReadOnlyMemory<byte>>? entries;

    /// <exception cref="JsonException">It is not a JSON object.</exception>
    public CatalogueFile(ReadOnlyMemory<byte> json)
    {
        // Utf8JsonReader does not accept a byte order mark. Cut must slice this trimmed memory
        // too, because the reader's positions count from its start.
        json = json.TrimStart(Encoding.UTF8.Preamble);
        var reader = new Utf8JsonReader(json.Span);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("An object is expected.");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString();
            reader.Read();
            // Once true it stays true, even if "levels" occurs again.
            HasNullLevels |= name == "levels" && reader.TokenType == JsonTokenType.Null;
            // Both 3 and "3" give 3. Text that is no number leaves null, which Version reports as
            // missing.
            if (name == "version")
                version = Invariant.ParseInt(JsonElement.ParseValue(ref reader).ToString());
            else if (name == "levels" && reader.TokenType == JsonTokenType.StartArray)
                entries = Cut(ref reader, json);
            else
                reader.Skip();
        }
        if (reader.Read())
            throw new JsonException("Something follows the object.");
    }

    public int Version => version ?? throw new JsonException("\"version\" is missing.");

    /// <summary>
    /// Tells a null list from a missing one. Entries throws for both, so ask this first.
    /// </summary>
    public bool HasNullLevels { get; }

    public List<ReadOnlyMemory<byte>> Entries => entries ?? throw new JsonException("\"levels\" is not a list.");

    static List<ReadOnlyMemory<byte>> Cut(ref Utf8JsonReader reader, ReadOnlyMemory<byte> json)
    {
        List<ReadOnlyMemory<byte>> items = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // In [{"a":1}, 7] the first entry starts at 1 and ends at 8, the second runs from 10
            // to 11. Skip moves to the end of an object or list and stays put on a plain value.
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            // A slice and not a copy, so each entry keeps the whole file's buffer in memory.
            items.Add(json[start..(int)reader.BytesConsumed]);
        }
        return items;
    }
}
