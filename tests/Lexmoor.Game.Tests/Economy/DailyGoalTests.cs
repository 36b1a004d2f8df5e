/*
 * Hands server replies straight to DailyQuest.GetDailyGoal and checks how a daily goal is shown,
 * counted, paid, withdrawn or refused. Its state lives in Prefs under keys that begin with
 * DailyGoal, so restarts show what lasts, and a refused reply must leave no such key.
 */
using static Lexmoor.Game.DailyQuest.dailyQuests;

namespace Lexmoor.Game.Tests;

public sealed class DailyGoalTests
{
    /// <summary>
    /// Of the two quests the game is expected to take the second, two puzzles for 100 coins. The
    /// 600 seconds left appear as a countdown from ten minutes.
    /// </summary>
    const string TwoPuzzles = """
        {"id": "g1", "date": "2026-05-07", "time_left": 600, "quests": [
            {"quest_type": "extra_words", "quest_type_count": 9, "quest_reward_amount": 5},
            {"quest_type": "puzzle", "quest_type_count": 2, "quest_reward_amount": 100}]}
        """;

    [Fact]
    public void A_goal_shows_itself_survives_a_restart_and_pays_once()
    {
        using var game = GameDriver.Start(progress: 40, coins: 0);
        DailyQuest.instance.GetDailyGoal(TwoPuzzles);
        game.WaitUntil(() => game.ShowsText("Puzzles: 0 of 2"));
        // Each round restarts, sends the same goal again and solves one puzzle. The first makes 1
        // of 2 and pays nothing, the second completes it for 100, and the third must not pay
        // again.
        foreach (var coins in (int[])[0, 100, 100])
        {
            game.Restart();
            DailyQuest.instance.GetDailyGoal(TwoPuzzles);
            game.Tap("Play");
            game.SolvePuzzle();
            game.GoToNextPuzzle();
            Assert.Equal(coins, User.coins);
        }
        Assert.Equal("NONE", Prefs.GetString("DailyGoalQuests"));
    }

    [Fact]
    public void A_goals_countdown_moves_without_a_reading_of_the_servers_clock()
    {
        using var game = GameDriver.Start(progress: 40);
        DailyQuest.instance.GetDailyGoal(TwoPuzzles);
        game.WaitUntil(() => game.ShowsText("Ends in 09:58"), timeout: 5);
        game.Wait(2);
        Assert.True(game.ShowsText("Ends in 09:56"));
    }

    [Fact]
    public void A_withdrawn_goal_does_not_come_back_with_a_restart()
    {
        using var game = GameDriver.Start(progress: 40);
        DailyQuest.instance.GetDailyGoal(TwoPuzzles);
        DailyQuest.instance.GetDailyGoal("{}");
        game.Restart();
        Assert.Equal(NONE, DailyQuest.instance.quests);
    }

    /// <summary>
    /// The first row is well formed but comes too early, at 32. The others use 33, so it is their
    /// content that gets them refused.
    /// </summary>
    [Theory]
    [InlineData(32, TwoPuzzles)]
    [InlineData(33, "[]")]
    [InlineData(33, """{"id": 1, "quests": [null]}""")]
    [InlineData(33, """{"id": 1, "quests": [{"quest_type": null}]}""")]
    [InlineData(33, """{"id": 1, "quests": [{"quest_type": "puzzle", "quest_type_count": 1, "quest_reward_amount": -9}]}""")]
    public void A_goal_that_is_too_early_or_malformed_is_ignored(int progress, string reply)
    {
        using var game = GameDriver.Start(progress);
        DailyQuest.instance.GetDailyGoal(reply);
        // One puzzle would complete the last row's goal, so counting it shows that the refused
        // goal left nothing behind.
        DailyQuest.instance.Count(PlayNormalGame);
        Assert.DoesNotContain(Prefs.Keys, key => key.StartsWith("DailyGoal", StringComparison.Ordinal));
    }
}
