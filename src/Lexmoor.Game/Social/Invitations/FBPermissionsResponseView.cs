using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>The permissions that the player has granted or declined.</summary>
public sealed record FBPermissionsResponseView(FBPermissionsResponseView.Permission?[]? data)
{
    public IReadOnlyList<Permission> Permissions => [.. (data ?? []).OfType<Permission>()];

    /// <summary>Null if the text holds something else.</summary>
    public static FBPermissionsResponseView? FromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, SocialJson.Default.FBPermissionsResponseView);
        }
        catch (JsonException e)
        {
            Log.Warning("The social network's permissions could not be read.", e);
            return null;
        }
    }

    /// <summary>Reads what it can, where <see cref="FromJson"/> reads all or nothing.</summary>
    public static FBPermissionsResponseView Deseriliaze(string json)
    {
        var items = LooseJson.Parse(json).Member("data").Items();
        return new([.. items.Select(item => new Permission(item.Text("permission"), item.Text("status")))]);
    }

    public Permission? GetPermission(string name) => Permissions.FirstOrDefault(entry => entry.permission == name);

    public bool IsGranted(string name) => GetPermission(name) is { Status: true };

    public sealed record Permission(string? permission, string? status)
    {
        internal bool Status => status == "granted";
    }
}
