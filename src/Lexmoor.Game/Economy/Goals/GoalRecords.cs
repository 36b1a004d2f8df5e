using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lexmoor.Game;

/// <summary>The server's description of the day's goal.</summary>
sealed record DailyGoalReply(JsonElement id, string? date, string? label, int time_left, List<DailyGoal?>? quests);

/// <summary>What a daily goal asks for and what it pays.</summary>
public sealed record DailyGoal(
    string quest_type = "", string name = "", float quest_type_count = 0,
    int quest_reward_amount = 0, string quest_reward_type = "");

/// <summary>The server's description of a mission. Despite its name, the end is given in seconds from now.</summary>
sealed record MissionReply(
    JsonElement id, string? name, string? reward_type, string? type, int date_end_epoch, List<MissionDB?>? missions);

/// <summary>One tier of a mission: the points that it needs and the coins that it pays.</summary>
public sealed record MissionDB(int order_number, int mission_count, int reward_count);

/// <summary>Reads goals and missions, whose numbers may come as text.</summary>
[JsonSerializable(typeof(DailyGoalReply))]
[JsonSerializable(typeof(MissionReply))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>), TypeInfoPropertyName = "Entries")]
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString, RespectNullableAnnotations = true)]
sealed partial class GoalJson : JsonSerializerContext
{
    /// <summary>The number of an object's members, or null if the text is no object.</summary>
    public static int? CountEntries(string json) => Read(json, Default.Entries)?.Count;

    public static T? Read<T>(string json, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, type);
        }
        catch (JsonException fault)
        {
            Log.Warning($"A goal or a mission could not be read: see {fault.Path}.");
            return null;
        }
    }
}
