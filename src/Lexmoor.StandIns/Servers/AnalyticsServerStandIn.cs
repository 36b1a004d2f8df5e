/*
 * Checks the sender's key and secret, then the method and path, and logs what passes as one line.
 * The leaderboard is called directly, as a second effect of the same request, so a solved puzzle
 * needs no call of its own there.
 */
using static Lexmoor.Game.OrvelDatabaseControl;

namespace Lexmoor.StandIns;

/// <summary>Keeps the latest records in a log, and counts the points of solved puzzles towards the leaderboard.</summary>
sealed class AnalyticsServerStandIn(BoundedLog records, LeaderboardServerStandIn leaderboard, ServerKeys keys)
    : StandInServer(Server.Analytics)
{
    public override Answer Handle(Call call)
    {
        if (call.Header("user") != keys.Analytics || !Accepts(call.Header("secret"), keys.AnalyticsSecret))
            return Answer.Unauthorized;
        if (call.Method != "POST" || call.Path.Split('/') is not (["user"] or ["classes", _]))
            return Answer.NotFound;

        records.Add($"{call.Path} {call.Body}");
        // Progress worth zero points is logged but enters nobody on the leaderboard.
        if (call.Path == "classes/progress" && call.Read<AnalyticsUserProgress>() is { userPoint: > 0 } solved)
            leaderboard.AddPoints(solved.user_id, solved.userPoint);
        return Answer.Done;
    }
}
