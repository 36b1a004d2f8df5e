/*
 * Checks the secret, then reads or changes the standings that the method and path call for. The
 * handlers reach the standings through Today, which first closes a finished day, so that a score
 * never lands on the day before. Points also arrive through AddPoints, which the analytics server
 * calls directly and which skips the secret check. Changes made by a handler are saved before it
 * answers.
 */
using System.Text.Json.Nodes;
using static Lexmoor.Game.OrvelDatabaseControl;

namespace Lexmoor.StandIns;

/// <summary>Ranks the scores that it was sent, day by day, and hands out each day's prizes. It invents no players.</summary>
sealed class LeaderboardServerStandIn(FileStore files, ServerKeys keys, TimeProvider time) : StandInServer(Server.Leaderboard)
{
    const string Unranked = "-";

    readonly StateFile<Standings> file = new(files, "leaderboard-server.json", StateJson.Default.Standings);

    DateTime Now => time.GetLocalNow().DateTime;

    /// <summary>
    /// The first use after local midnight turns the old scores into gifts and sets them to zero.
    /// That step is not saved here: it reaches the file with the next save, and after a restart
    /// before then it is repeated from the stored scores.
    /// </summary>
    Standings Today
    {
        get
        {
            file.Value.MoveOnTo(Now.Date);
            return file.Value;
        }
    }

    public override Answer Handle(Call call)
    {
        if (!Accepts(call.Header("secret"), keys.LeaderboardSecret))
            return Answer.Unauthorized;

        // A null id matches no player, so the GET requests answer with no gift or "-" as the rank,
        // while "set_user2" refuses it.
        var userId = Invariant.ParseInt(call.Query("user_id"));
        return (call.Method, call.Path) switch
        {
            ("POST", "set_user2") => SetProfile(userId, call.Read<SetUser>()),
            ("POST", "get_daily2") => GetBoards(call.Read<LeaderGetFriendsBoardData>()),
            ("POST", "set_leaderboard") => SetScore(call.Read<SetLeaderB>()),
            ("GET", "get_gift_status") => GiftStatus(Today.Find(userId)?.Gift),
            ("GET", "set_gift_claim") => Claim(Today.Find(userId)),
            ("GET", "get_prizes") => Answer.Json(new JsonObject { ["user_daily_rank"] = RankIn(Today.Ranking(), userId) }),
            _ => Answer.NotFound,
        };
    }

    /// <summary>
    /// Adds to the day's score, whereas SetScore replaces it. Both enter a player who is not yet
    /// known.
    /// </summary>
    public void AddPoints(int userId, int points)
    {
        Today.Enter(userId).Score += points;
        file.Save();
    }

    Answer SetProfile(int? userId, SetUser? user)
    {
        // SocialId is not nullable and the state format enforces that, so a null must be refused
        // before it is stored.
        if (userId is not { } id || user is not { fb_id: not null, user_detail: { user_name: not null } })
            return Answer.Malformed;
        var player = Today.Enter(id);
        (player.SocialId, player.Profile) = (user.fb_id, user.user_detail);
        file.Save();
        return Boards(player, user.fb_ids);
    }

    /// <summary>
    /// An unknown asker is shown the boards with a default profile and is not added to the players.
    /// </summary>
    Answer GetBoards(LeaderGetFriendsBoardData? asker) => asker is null
        ? Answer.Malformed
        : Boards(Today.Find(Invariant.ParseInt(asker.user_id)) ?? new Competitor(), asker.fb_ids);

    Answer SetScore(SetLeaderB? entry)
    {
        if (entry is null || Invariant.ParseInt(entry.user_id) is not { } id)
            return Answer.Malformed;
        Today.Enter(id).Score = entry.score;
        file.Save();
        return Answer.Done;
    }

    /// <summary>
    /// Claiming twice is harmless: the second call finds no gift, saves nothing and gets the same
    /// answer.
    /// </summary>
    Answer Claim(Competitor? player)
    {
        if (player?.Gift is not null)
        {
            player.Gift = null;
            file.Save();
        }
        return Answer.Done;
    }

    static Answer GiftStatus(Gift? gift) => Answer.Json(new JsonObject
    {
        ["gift_daily"] = gift is null ? null : new JsonObject { ["reward"] = gift.Coins, ["rank"] = gift.Rank.ToText() },
    });

    /// <summary>Everyone plays on one computer, so the region's board is the world's.</summary>
    Answer Boards(Competitor owner, string? friendIds)
    {
        var world = Today.Ranking();
        var ids = (friendIds ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Filtering the ranking keeps its order, and a player without points is on neither board.
        // Empty ids were removed above because players with no social link have "" as theirs and
        // would all count as friends.
        var friends = world.FindAll(player => player == owner || ids.Contains(player.SocialId));
        // "second" counts down to local midnight, when the day's scores end: at 23:59:00 it is 60.
        return Answer.Json(new JsonObject
        {
            ["country"] = Rows(world),
            ["global"] = Rows(world),
            ["facebook"] = Rows(friends),
            ["user"] = new JsonObject
            {
                ["avatarNo"] = owner.Profile.avatarNo,
                ["country_rank"] = RankIn(world, owner.Id),
                ["fb_rank"] = RankIn(friends, owner.Id),
                ["daily_rank"] = RankIn(world, owner.Id),
                ["user_name"] = owner.Profile.user_name,
                ["country_score"] = owner.Score,
            },
            ["second"] = (int)(Now.Date.AddDays(1) - Now).TotalSeconds,
        });
    }

    /// <summary>
    /// The first place has index 0 and gives "1"; a player who is not on the board gives "-".
    /// </summary>
    static string RankIn(List<Competitor> board, int? userId) =>
        board.FindIndex(player => player.Id == userId) is >= 0 and var index ? (index + 1).ToText() : Unranked;

    static JsonArray Rows(List<Competitor> board) => [.. board.Select(Row)];

    static JsonNode Row(Competitor player, int index) => new JsonObject
    {
        ["user_id"] = player.Id,
        ["user_rank"] = (index + 1).ToText(),
        ["user_score"] = player.Score,
        ["user_detail"] = new JsonObject
        {
            ["avatarNo"] = player.Profile.avatarNo,
            ["country"] = "",
            ["country_code"] = "",
            ["user_name"] = player.Profile.user_name,
            ["fb_Avatar"] = player.Profile.fb_Avatar,
            ["fb_name"] = player.Profile.fb_name,
        },
    };
}
