using System.Text.Json.Serialization;

namespace Lexmoor.Game;

/// <summary>One coin transaction, as it is queued. Level and puzzle count from 1; the resource is the new balance.</summary>
public record TransactionJson(
    string reason, string name, int amount, string timestamp, int level, int puzzle, int resource, string lang);

/// <summary>A transaction that the game server granted under an id.</summary>
public sealed record TransactionWithIDJson : TransactionJson
{
    public TransactionWithIDJson(int id, TransactionJson transaction) : base(transaction) => this.id = id;

    [JsonPropertyOrder(-1)]
    public int id { get; }
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(TransactionJson))]
[JsonSerializable(typeof(TransactionWithIDJson))]
sealed partial class TransactionJsonContext : JsonSerializerContext;
