using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lexmoor.Game;

/// <summary>The records that are read from the social network or stored for it.</summary>
[JsonSerializable(typeof(FBPermissionsResponseView))]
[JsonSerializable(typeof(FBFriendInstallsResponseView))]
[JsonSerializable(typeof(LastFBInvitationResponseView.Stored[]))]
sealed partial class SocialJson : JsonSerializerContext
{
    /// <summary>Null if the text holds something else.</summary>
    public static T? Read<T>(string json, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(json, type);
        }
        catch (JsonException e)
        {
            Log.Warning($"The social network's reply is no {typeof(T).Name}.", e);
            return null;
        }
    }
}
