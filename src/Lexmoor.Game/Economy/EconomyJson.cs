using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lexmoor.Game;

[JsonSerializable(typeof(StoreItem[]))]
[JsonSerializable(typeof(StoreBundle.BundleTime))]
[JsonSerializable(typeof(RewardVariable))]
sealed partial class EconomyJson : JsonSerializerContext
{
    /// <summary>Null, with a line in the log, if the text is not such a record.</summary>
    public static T? Read<T>(string json, JsonTypeInfo<T> shape) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, shape);
        }
        catch (JsonException failure)
        {
            Log.Warning($"Could not read a {typeof(T).Name}.", failure);
            return null;
        }
    }
}
