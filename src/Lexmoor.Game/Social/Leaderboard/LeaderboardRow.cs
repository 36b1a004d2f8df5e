using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>One player on a board. Rank and score are shown as the server wrote them.</summary>
public sealed record LeaderboardRow(
    string UserID, string UserRank, string UserScore, string AvatarNo, string Country, string CountryCode,
    string UserName, string FBAvatar, string FBName)
{
    /// <summary>Null if a value is missing.</summary>
    public static LeaderboardRow? Read(JsonElement row)
    {
        var detail = row.Member("user_detail");
        var isWhole = true;
        var read = new LeaderboardRow(
            Text(row, "user_id"), Text(row, "user_rank"), Text(row, "user_score"),
            Text(detail, "avatarNo"), Text(detail, "country"), Text(detail, "country_code"),
            Text(detail, "user_name"), Text(detail, "fb_Avatar"), Text(detail, "fb_name"));
        return isWhole ? read : null;

        string Text(JsonElement holder, string key)
        {
            var text = holder.Text(key);
            isWhole &= text is not null;
            return text ?? "";
        }
    }
}
