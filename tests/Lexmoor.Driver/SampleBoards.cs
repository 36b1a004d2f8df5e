using System.Text.Json.Nodes;

namespace Lexmoor.Driver;

/// <summary>Replies of a leaderboard server that has many players.</summary>
public static class SampleBoards
{
    public const string Request = "set_user2";

    static readonly string[] Names =
    [
        "Marigold", "Екатерина", "عبد الرحمن", "Çağrı Öztürk", "João", "GUEST", "Wolfeschlegelsteinhausenbergerdorff the Elder",
        "<size=200><b>Big</b>", "Sam سامي 77", "two\nlines", "محمد بن عبد الله بن عبد المطلب بن هاشم بن عبد مناف", "Iñaki",
    ];

    /// <summary>Names such as players choose, for pictures of the boards.</summary>
    static readonly string[] PlayerNames =
    [
        "Marigold", "Екатерина", "عبد الرحمن", "Çağrı Öztürk", "João", "Hannah", "Wolfeschlegelsteinhausenbergerdorff",
        "Lucía", "Sam سامي", "Дмитрий", "محمد بن عبد الله بن عبد المطلب", "Iñaki",
    ];

    /// <summary>Rows of the names that players choose, long ones and mixed scripts among them.</summary>
    public static JsonNode[] Players(int count) => RowsOf(PlayerNames, count);

    /// <summary>Rows with long names in mixed scripts.</summary>
    public static JsonNode[] Crowd(int count) => RowsOf(Names, count);

    static JsonNode[] RowsOf(string[] names, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Row(i + 1, names[i % names.Length], 125_000 / (i + 1), avatar: i * 5 % 12))];

    public static JsonNode Row(
        int rank, string name, int score = 10, int avatar = 0, string picture = "", string socialName = "") =>
        new JsonObject
        {
            ["user_id"] = 1000 + rank,
            ["user_rank"] = rank,
            ["user_score"] = score,
            ["user_detail"] = new JsonObject
            {
                ["avatarNo"] = avatar,
                ["country"] = "",
                ["country_code"] = "",
                ["user_name"] = name,
                ["fb_Avatar"] = picture,
                ["fb_name"] = socialName,
            },
        };

    /// <summary>The player is 23rd in the world, 2nd in their region and 7th among their friends, with 5430 points.</summary>
    public static string Reply(JsonNode[] world, JsonNode[]? region = null, JsonNode[]? friends = null) => new JsonObject
    {
        ["global"] = new JsonArray(world),
        ["country"] = new JsonArray(region ?? []),
        ["facebook"] = new JsonArray(friends ?? []),
        ["user"] = new JsonObject
        {
            ["avatarNo"] = 0,
            ["daily_rank"] = "23",
            ["country_rank"] = "2",
            ["fb_rank"] = "7",
            ["user_name"] = "GUEST",
            ["country_score"] = 5430,
        },
        ["second"] = 7509.8,
    }.ToJsonString();
}
