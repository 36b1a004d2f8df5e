namespace Lexmoor.Game;

/// <summary>The permissions that the player has granted or declined.</summary>
public sealed record FBPermissionsResponseView(FBPermissionsResponseView.Permission?[]? data)
{
    public IReadOnlyList<Permission> Permissions => [.. (data ?? []).OfType<Permission>()];

    /// <summary>Null if the text holds something else.</summary>
    public static FBPermissionsResponseView? FromJson(string json) =>
        SocialJson.Read(json, SocialJson.Default.FBPermissionsResponseView);

    /// <summary>Reads what it can, where <see cref="FromJson"/> reads all or nothing.</summary>
    public static FBPermissionsResponseView Deseriliaze(string json)
    {
        var items = LooseJson.Parse(json).Member("data").Items();
        return new([.. items.Select(item => new Permission(item.Text("permission"), item.Text("status")))]);
    }

    public Permission? GetPermission(string name) => Permissions.FirstOrDefault(entry => entry.permission == name);

    public bool IsGranted(string name) => GetPermission(name) is { Status: true };

    /// <summary>One permission and the player's answer to it.</summary>
    public sealed record Permission(string? permission, string? status)
    {
        internal bool Status => status == "granted";
    }
}
