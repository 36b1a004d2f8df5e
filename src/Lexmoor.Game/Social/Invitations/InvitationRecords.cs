using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>Friends who were invited, by id and name.</summary>
public sealed record FBInviteFriends
{
    public List<FBInviteFriendsItem> fb_invited_friends { get; } = [];

    public void AddInviteFriendsItem(string id, string name) => fb_invited_friends.Add(new(id, name));
}

/// <summary>One invited friend.</summary>
public sealed record FBInviteFriendsItem(string id, string name);

/// <summary>Where the player stands after an invitation.</summary>
public sealed record FBInvitationCompleteResponseView(
    int CurrentHintCount, int CurrentFBInvitationCount, LastFBInvitationResponseView.Invitation Invitation);

/// <summary>Which friends have the game.</summary>
public sealed record FBFriendInstallsResponseView(FBFriendInstallsResponseView.Install[]? data)
{
    /// <summary>Null if the text holds something else.</summary>
    public static FBFriendInstallsResponseView? FromJson(string json) =>
        SocialJson.Read(json, SocialJson.Default.FBFriendInstallsResponseView);

    /// <summary>Whether one friend has it.</summary>
    public sealed record Install(string id, bool installed);
}

/// <summary>The latest invitations, each with its time and the friends it went to.</summary>
public sealed class LastFBInvitationResponseView
{
    static readonly DateTime startDate = DateTime.UnixEpoch;

    public List<Invitation> InvitationList { get; } = [];

    /// <summary>Starts an empty list. What was stored is only logged.</summary>
    public void LoadFromCache()
    {
        Log.Debug(Prefs.GetString(PrefKeys.Invitation));
        InvitationList.Clear();
    }

    public void SaveToCache()
    {
        var stored = InvitationList.Select(sent =>
            new Stored((long)(sent.Date - startDate).TotalMilliseconds, string.Join('|', sent.IDs)));
        var json = JsonSerializer.Serialize([.. stored], SocialJson.Default.StoredArray);
        Prefs.SetString(PrefKeys.Invitation, json);
        Log.Debug(json);
    }

    /// <summary>One sending, by the ids of its friends.</summary>
    public sealed record Invitation(DateTime Date, IReadOnlyList<string> IDs);

    /// <summary>Invited friends, by name.</summary>
    public sealed record Invitation2
    {
        public List<string> names { get; } = [];

        public void Add(IEnumerable<string> list) => names.AddRange(list);
    }

    /// <summary>An invitation as the preferences hold it.</summary>
    internal sealed record Stored(long date, string ids);
}
