/*
 * Turns records into JSON and back with metadata generated at compile time for the types listed in
 * the attributes. Write and Read both look that metadata up through TypeOf in the options of one
 * shared context, so they follow the same settings. A new record type needs its own attribute
 * unless a listed type already contains it. Nested types that share the name Query also need
 * distinct property names, or the generated members would collide.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using static Lexmoor.Game.OrvelDatabaseControl;

namespace Lexmoor.Game;

/// <summary>Reads and writes the servers' records: every field in the order of its declaration, without white space.</summary>
[JsonSerializable(typeof(UserJson))]
[JsonSerializable(typeof(LoginData))]
[JsonSerializable(typeof(UserProgress))]
[JsonSerializable(typeof(LoginStates))]
[JsonSerializable(typeof(FBToken))]
[JsonSerializable(typeof(FacebookLogin))]
[JsonSerializable(typeof(AccountPick))]
[JsonSerializable(typeof(GetInvitationList))]
[JsonSerializable(typeof(CampaignData))]
[JsonSerializable(typeof(CampaignQuery))]
[JsonSerializable(typeof(StoreItem[]))]
[JsonSerializable(typeof(StoreBundle.BundleTime))]
[JsonSerializable(typeof(RewardVariable))]
[JsonSerializable(typeof(ServerTime))]
[JsonSerializable(typeof(StatusType))]
[JsonSerializable(typeof(LastDailyData))]
[JsonSerializable(typeof(SyncData[]))]
[JsonSerializable(typeof(DailyPuzzleDay[]))]
[JsonSerializable(typeof(DailyPuzzleDayJSON))]
[JsonSerializable(typeof(AnalyticsData))]
[JsonSerializable(typeof(AnalyticsData.Query), TypeInfoPropertyName = "AnalyticsDataQuery")]
[JsonSerializable(typeof(AnalyticsUser))]
[JsonSerializable(typeof(AnalyticsUserProgress))]
[JsonSerializable(typeof(AnalyticsUserProgress.Query), TypeInfoPropertyName = "ProgressQuery")]
[JsonSerializable(typeof(AnalyticsDailyUserProgress))]
[JsonSerializable(typeof(AnalyticsTransactionData))]
[JsonSerializable(typeof(OrvelDatabaseControl.DailyQuest))]
[JsonSerializable(typeof(OrvelDatabaseControl.DailyQuest.Query), TypeInfoPropertyName = "QuestQuery")]
[JsonSerializable(typeof(OrvelDatabaseControl.Mission))]
[JsonSerializable(typeof(OrvelDatabaseControl.Mission.Query), TypeInfoPropertyName = "MissionQuery")]
[JsonSerializable(typeof(AnalyticsSpinData))]
[JsonSerializable(typeof(SetUser))]
[JsonSerializable(typeof(LeaderGetFriendsBoardData))]
[JsonSerializable(typeof(SetLeaderB))]
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
public sealed partial class ServerJson : JsonSerializerContext
{
    /// <summary>
    /// Leaves characters such as "+" and non-ASCII letters unescaped. Redaction escapes secrets
    /// with the same encoder, so changing it only here could make an echoed secret differ from the
    /// forms that are masked.
    /// </summary>
    static readonly ServerJson Wire = new(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, TypeOf<T>());

    /// <summary>The record that a text holds, or null if it holds something else.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            // Null becomes an empty text, which is invalid JSON and so ends in the warning; the
            // JSON literal null gives null without one.
            return JsonSerializer.Deserialize(json ?? "", TypeOf<T>());
        }
        catch (JsonException e)
        {
            // Logs the type and the position but not the text, which may hold credentials.
            Log.Warning($"A text could not be read as {typeof(T).Name}: see {e.Path}.");
            return null;
        }
    }

    /// <summary>
    /// Throws NotSupportedException for a type without metadata, and Read does not catch that, so a
    /// missing attribute surfaces at the first use.
    /// </summary>
    static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Wire.Options.GetTypeInfo(typeof(T));
}
