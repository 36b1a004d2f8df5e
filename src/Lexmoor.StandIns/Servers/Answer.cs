/*
 * Pairs an HTTP status with a JSON body, so that the servers can share fixed replies and build the
 * others from records or JSON nodes.
 */
using System.Text.Json.Nodes;

namespace Lexmoor.StandIns;

/// <summary>What a stand-in server replies.</summary>
readonly record struct Answer(int Status, string Body)
{
    public static readonly Answer Done = new(200, "{}");
    public static readonly Answer Empty = new(200, "");
    public static readonly Answer Malformed = Refusal(400, "The request is malformed.");
    public static readonly Answer Unauthorized = Refusal(401, "The credentials are missing or wrong.");
    public static readonly Answer Forbidden = Refusal(403, "That is not allowed.");
    public static readonly Answer NotFound = Refusal(404, "There is no such thing.");

    public static Answer Record<T>(T record) => new(200, ServerJson.Write(record));

    public static Answer Json(JsonNode json) => new(200, json.ToJsonString());

    /// <summary>
    /// The detail goes into the JSON unescaped, so it must hold no quotes, backslashes or control
    /// characters.
    /// </summary>
    static Answer Refusal(int status, string detail) => new(status, $$"""{"detail":"{{detail}}"}""");
}
