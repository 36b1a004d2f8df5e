using static Lexmoor.Game.GameServerScript;

namespace Lexmoor.Game.Tests;

/// <summary>Each request that the clients can make, and its form on the wire for user 57 with the credentials below.</summary>
static class EveryRequest
{
    public const string Token = "device-token";
    public const string Secret = "device-secret";
    public const string SocialToken = "social-access";

    const string Json = "Content-Type: application/json; charset=UTF-8";
    const string PlainJson = "Content-Type: application/json";
    const string Version = "Accept: application/json; indent=4; version=1";
    const string Basic = "Authorization: Basic ZGV2aWNlLXRva2VuOmRldmljZS1zZWNyZXQ=";
    const string Key = "Api-Key: 4c8e2a6f0d9b7153e8a2c4f6b0d8e1a3c5f7b9d2";
    const string ServerSecret = "secret: 01FWRB2TCZQ6YE9VXN3MGH5SPA";

    const string Profile = """
        {"user_id":"9","fb_id":"f","fb_ids":"1,2","user_detail":{"fb_Avatar":"","user_name":"Çağ","fb_name":"","avatarNo":3}}
        """;

    static OrvelDatabaseControl Database => OrvelDatabaseControl.instance;

    public static IEnumerable<(Action Send, string Wire)> All => [.. ToGameServer, .. ToAnalyticsServer, .. ToLeaderboardServer];

    static (Action, string)[] ToGameServer =>
    [
        (FirstLogin, Lines("POST /game/session/", Version, Json, """
            {"device":{"brand_model":"Test Phone","brand_name":null,"platform_name":"android","platform_version":null,
            "token":"this-device","language":"English"},"user":{"first_name":null,"last_name":null}}
            """)),
        (() => Authenticate(Token, Secret), Post("session/", "{}")),
        (() => PostRequestOverwrite("""{"id":1}"""), Post("session/", """{"id":1}""")),
        (() => PostRequestUserProgress(new() { level = "2", puzzle = 3, lang = "English", spent_time = 40 }),
            Post("user_progress/", """
            {"daily":false,"level":"2","puzzle":3,"lang":"English","spent_resource":"coin","spent_amount":0,"spent_time":40,
            "resource_usage":{"letters":null,"categories":null}}
            """)),
        (() => PostRequestDuration(12), Post("duration/", """{"session_id": 0,"duration": 12000}""")),
        (() => PostRequestSync("[]"), Post("sync/", "[]")),
        (() => PostRequestSource("{}"), Post("source/", "{}")),
        (() => PostRequestFacebookInvite(new() { invited_users = ["Ada"] }), Post("fb_invite/", """{"invited_users":["Ada"]}""")),
        (() => PatchRequestFacebookLogin(new() { facebook_id = "f", facebook_token = SocialToken }),
            Lines("PATCH /game/user/57/", Version, Basic, Json, """{"facebook_id":"f","facebook_token":"social-access"}""")),
        (() => PostRequestUploadScreenshoot([.. "PNG"u8], new() { lang = "English", level = "2", puzzle = "3" }), Lines(
            "POST /game/share_image/", Version, Basic, "Content-Type: multipart/form-data; boundary=\"B\"",
            "--B", "Content-Disposition: form-data; name=\"image\"; filename=\"image.png\"", "Content-Type: image/png", "", "PNG",
            "--B", "Content-Disposition: form-data; name=\"lang\"", "", "English",
            "--B", "Content-Disposition: form-data; name=\"level\"", "", "2",
            "--B", "Content-Disposition: form-data; name=\"puzzle\"", "", "3", "--B--")),
        (SaveWatchedVideoTime, "GET /game/server/"),
        (CheckCampaignTime, "GET /game/server/"),
        (GetCampaign, "GET /game/server/"),
        (() => GetDictionary("a&é", auth: true),
            Lines("GET /game/words/pull/?language=ENGLISH&word=a%26%C3%A9", Version, Key, Basic)),
        (GetProducts, Lines("GET /product/product/lexmoor/android/?campaign=true", Version, Key)),
        (GetDailyReward, Get("transaction/daily/")),
        (GetSync, Get("sync/")),
        (GetInvitations, Get("fb_invite/")),
        (GetDailyPuzzleCalendar, Get("new_daily_puzzle/get_dates/?lang=English")),
        (() => GetDailyPuzzleDay("2026-05-07"), Get("new_daily_puzzle/pull/?days=2026-05-07")),
        (GetUserProgressList, Get("user_progress_list/?daily=true&last=30")),
        (GetDailyGoal, Get("daily_goal/pull/")),
        (GetEvent, Get("event/pull/")),
    ];

    static (Action, string)[] ToAnalyticsServer =>
    [
        (() => Database.RecordAnalyticsUserData(new() { user_id = 57 }), Record("user", """
            {"user_id":57,"paid_user":false,"language":"","af_status":"","install_network":"","campaign":""}
            """)),
        (() => Database.RecordAnalyticsData(new() { spinCount = 2 }), Record("classes/analyticsData", """
            {"user_id":0,"spinCount":2,"videoCount":0,"productName":"","amount":0,"productId":"","currency":"","language":"",
            "level":"","query":{"user_id":0,"language":""}}
            """)),
        (() => Database.RecordAnalyticsUserProgressData(new() { userPoint = 9 }), Record("classes/progress", """
            {"user_id":0,"language":"","level":0,"puzzle":0,"totalCoin":0,"duration":0,"totalCoinEarn":0,"totalCoinPayment":0,
            "userPoint":9,"query":{"user_id":0,"language":""}}
            """)),
        (() => Database.RecordAnalyticsDailyUserProgressData(new()), Record("classes/Dailyprogress", """
            {"user_id":0,"language":"","date":"","puzzle":0,"totalCoin":0,"duration":0}
            """)),
        (() => Database.RecordAnalyticsTransactionData(new() { amount = 5 }), Record("classes/transaction", """
            {"user_id":0,"language":"","amount":5,"level":0,"puzzle":0,"resource":0,"duration":0,"amount_type":"","reason":"",
            "totalEarn":0,"totalPayment":0,"appVersion":""}
            """)),
        (() => Database.RecordDailyQuest(new()), Record("classes/quest", """
            {"user_id":0,"language":"","questType":"","questProgress":"","totalCoinEarn":0,"questDate":"",
            "query":{"user_id":0,"questDate":""}}
            """)),
        (() => Database.RecordMission(new() { missionProgress = 1.5f }), Record("classes/mission", """
            {"user_id":0,"language":"","missionProgress":1.5,"totalCoinEarn":0,"query":{"user_id":0}}
            """)),
        (() => Database.RecordAnalyticsSpinData(new()), Record("classes/analyticsSpinData", """
            {"user_id":0,"language":"","coinPrice":0,"spinCount":0,"totalSpinEarn":0}
            """)),
    ];

    static (Action, string)[] ToLeaderboardServer =>
    [
        (() => Database.PushSetMainUser("9", "f", "1,2", "", "Çağ", "", 3), Board("POST", "set_user2?user_id=57", Profile)),
        (() => Database.PushSetUserF("9", "f", "1,2", "", "Çağ", "", 3), Board("POST", "set_user2?user_id=57", Profile)),
        (Database.GetLBForPublic, Board("POST", "get_daily2", """{"user_id":"57","fb_ids":""}""")),
        (() => Database.PushSetLeaderBoard("57", 120), Board("POST", "set_leaderboard", """{"user_id":"57","score":120}""")),
        (() => Database.Run(Database.GetGift(57)), Board("GET", "get_gift_status?user_id=57")),
        (() => Database.Run(Database.SetClaimBoardData(57)), Board("GET", "set_gift_claim?user_id=57")),
        (() => Database.Run(Database.GetPrizes(57)), Board("GET", "get_prizes?user_id=57")),
    ];

    /// <summary>Makes the player user 57, on a device that has registered.</summary>
    public static void Register(Preferences prefs)
    {
        prefs.SetInt("user_id", 57);
        prefs.SetString("device_token", Token);
        prefs.SetString("device_secret", Secret);
        prefs.SetString("unique_device_identifier", "this-device");
    }

    static string Get(string path) => Lines($"GET /game/{path}", Version, Basic);

    static string Post(string path, string body) => Lines($"POST /game/{path}", Version, Basic, Json, body);

    static string Record(string path, string body) =>
        Lines($"POST /analytics/{path}", "user: 01HZX4RWQ7KTE2VN9CYMB6PDAS", ServerSecret, "app: qvr_android", PlainJson, body);

    static string Board(string method, string path, string body = "") =>
        Lines($"{method} /leaderboard/{path}", ServerSecret, PlainJson, body);

    /// <summary>A body that is written over several lines here is one line on the wire.</summary>
    static string Lines(params string[] lines) => string.Join('\n', lines.Select(line => line.ReplaceLineEndings(""))).TrimEnd();
}
