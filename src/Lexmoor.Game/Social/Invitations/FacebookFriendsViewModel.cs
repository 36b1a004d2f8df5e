using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>The friends read from the social network so far, and where to read on.</summary>
public sealed class FacebookFriendsViewModel
{
    FacebookFriendsViewModel(JsonElement page)
    {
        var paging = page.Member("paging");
        Friends = [.. page.Member("data").Items().Select(Friend.Read).OfType<Friend>().Distinct()];
        Next = paging.Member("next").Exists() ? paging.Member("cursors").Text("after") ?? "" : "";
    }

    public List<Friend> Friends { get; }

    /// <summary>The cursor of the next page, or empty after the last.</summary>
    public string Next { get; private set; }

    public bool IsNextPageAvaiable => Next.Length > 0;

    /// <summary>Reads one page of the friends query. Null if the text holds no list.</summary>
    public static FacebookFriendsViewModel? Read(string json)
    {
        var page = LooseJson.Parse(json);
        return page.Member("data").ValueKind == JsonValueKind.Array ? new(page) : null;
    }

    public void PushFriendList(FacebookFriendsViewModel other)
    {
        Friends.AddRange([.. other.Friends.Except(Friends)]);
        Next = other.Next;
    }

    /// <summary>One friend, with the address of their picture.</summary>
    public sealed record Friend(string Id, string FirstName, string Name, string Picture)
    {
        internal static Friend? Read(JsonElement friend) => friend.Text("id") is { } id && friend.Text("name") is { } name
            ? new(id, friend.Text("first_name") ?? name, name, friend.Member("picture").Member("data").Text("url") ?? "")
            : null;
    }
}
