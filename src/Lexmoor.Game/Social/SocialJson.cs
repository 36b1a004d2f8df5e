using System.Text.Json.Serialization;

namespace Lexmoor.Game;

/// <summary>The records that are read from the social network or stored for it.</summary>
[JsonSerializable(typeof(FBPermissionsResponseView))]
[JsonSerializable(typeof(FBFriendInstallsResponseView))]
[JsonSerializable(typeof(LastFBInvitationResponseView.Stored[]))]
sealed partial class SocialJson : JsonSerializerContext;
