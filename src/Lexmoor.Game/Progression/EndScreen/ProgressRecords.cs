/*
 * Reports a solved puzzle to the analytics services, reading progress, coins, points and duration
 * from the shared game, user and board state at the moment of the call, so a change to that state
 * before Send changes what is reported.
 */
namespace Lexmoor.Game;

/// <summary>What the analytics services are told of a solved level puzzle.</summary>
static class ProgressRecords
{
    public static void Send()
    {
        var (game, board, server) = (GameManager.instance, Board.instance, OrvelDatabaseControl.instance);
        var language = Localization.currentLanguageCode;
        // Progress counts puzzles from 0 across the levels. With 5 puzzles to a level, 12 would
        // give level 2 and puzzle 2, which are sent counted from 1 as 3 and 3.
        var (level, puzzle) = int.DivRem(game.Progress, GameManager.PuzzlesPerLevel);
        game.FBLogLevelCompleted();
        server.RecordAnalyticsUserProgressData(new()
        {
            user_id = User.user_id,
            language = language,
            level = level + 1,
            puzzle = puzzle + 1,
            totalCoin = User.coins,
            duration = board.playerDuration,
            userPoint = board.currentPoint,
            query = new() { user_id = User.user_id, language = language },
        });
        Services.GameAnalytics.LogProgressionEvent(
            ProgressionStatus.Complete, ["LevelCompleted", "GameNormal", "Level " + (board.currentPuzzle + 1).ToText()]);
        server.RecordAnalyticsTransactionData(new()
        {
            user_id = User.user_id,
            language = language,
            level = level + 1,
            puzzle = puzzle + 1,
            duration = board.playerDuration,
        });
    }
}
