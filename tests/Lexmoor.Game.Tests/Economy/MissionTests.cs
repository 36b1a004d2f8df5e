/*
 * Checks the mission with its three tiers: payment, what a restart keeps, running out, refusal of
 * malformed replies, and the ranking. GetMission takes the server's reply directly, and
 * CoinsAfterPuzzle plays one puzzle with chosen points and returns the balance. Mission state is
 * shared through MissionManager.instance and Prefs. The ranking is worked out by
 * MissionLeaderBoard.Around, without a running game.
 */
namespace Lexmoor.Game.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// The counts arrive as strings and must still be read as numbers. The tiers pay 10, 200 and
    /// 3000 coins at 50, 100 and 150 points, and the 600 is a time left in seconds, shown as 10:00.
    /// </summary>
    const string Mission = """
        {"id": 7, "date_end_epoch": 600, "missions": [
            {"order_number": "1", "mission_count": "50", "reward_count": "10"},
            {"order_number": "2", "mission_count": "100", "reward_count": "200"},
            {"order_number": "3", "mission_count": "150", "reward_count": "3000"}]}
        """;

    [Fact]
    public void Each_tier_pays_once_also_when_two_are_reached_together_and_the_last_ends_the_mission()
    {
        using var game = GameDriver.Start(progress: 40, coins: 0);
        MissionManager.instance.GetMission(Mission);
        game.Tap("PlayMission");

        Assert.Equal(10, CoinsAfterPuzzle(game, points: 50, caught: 2));
        // With nothing caught, the second tier goes unpaid although its 100 points are there. It
        // is made up in the next round: 10 + 200 + 3000 = 3210.
        Assert.Equal(10, CoinsAfterPuzzle(game, points: 100, caught: 0));
        Assert.True(MissionManager.instance.missionIsReady);
        Assert.Equal(3210, CoinsAfterPuzzle(game, points: 150, caught: 2));
        Assert.False(MissionManager.instance.missionIsReady);
        Assert.Single(game.AnalyticsEvents, line => line.Contains("completedMissionProgress"));
    }

    [Fact]
    public void A_restart_keeps_the_tiers_and_the_points_but_not_the_running()
    {
        using var game = GameDriver.Start(progress: 40);
        MissionManager.instance.GetMission(Mission);
        MissionManager.instance.missionPoint = 60;
        game.Restart();
        // 150 is the count of the last tier. The mission is stored but not running until the
        // server sends it again, and then the 60 points reappear.
        Assert.Equal((150, 0), (MissionManager.instance.Goal, Prefs.GetInt("MissionIsReady", -1)));
        MissionManager.instance.GetMission(Mission);
        game.WaitUntil(() => game.ShownTexts.Contains("60"));
    }

    [Fact]
    public void A_mission_runs_out_once_the_servers_clock_has_been_read()
    {
        using var game = GameDriver.Start(progress: 40);
        GameServerScript.CheckCampaignTime();
        game.Frame();
        // The time left becomes 10 seconds: at 9 the mission still runs, and at 12 it is over.
        MissionManager.instance.GetMission(Mission.Replace("600", "10", StringComparison.Ordinal));
        game.Wait(9);
        Assert.True(MissionManager.instance.missionIsReady);

        game.Wait(3);
        Assert.False(MissionManager.instance.missionIsReady);
    }

    [Fact]
    public void A_missions_countdown_moves_and_ends_it_without_a_reading_of_the_servers_clock()
    {
        using var game = GameDriver.Start(progress: 40);
        MissionManager.instance.GetMission(Mission);
        game.WaitUntil(() => game.ShowsText("Ends in 10:00"));
        game.Wait(2);
        Assert.True(game.ShowsText("Ends in 09:58"));
        game.Wait(600);
        Assert.False(MissionManager.instance.missionIsReady);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"id": 7, "missions": [{"mission_count": 1}]}""")]
    public void A_malformed_mission_is_ignored(string reply)
    {
        using var game = GameDriver.Start(progress: 40);
        MissionManager.instance.GetMission(reply);
        Assert.False(MissionManager.instance.missionIsReady || Prefs.HasKey("MissionID"));
    }

    /// <summary>
    /// The player's rank is one more than the number of rivals with more points, so a tie goes to
    /// the player: at 50 four rivals are ahead, which gives rank 5 and rows 4 to 6. At either end
    /// the three rows shift to stay within the ten ranks.
    /// </summary>
    [Theory]
    [InlineData(95, 1, 1)]
    [InlineData(50, 4, 5)]
    [InlineData(5, 8, 10)]
    public void The_ranking_shows_the_player_and_the_two_nearest_rivals(int points, int firstRank, int ownRank)
    {
        var rows = MissionLeaderBoard.Around(points, [10, 20, 30, 40, 50, 60, 70, 80, 90]).ToList();
        Assert.Equal([firstRank, firstRank + 1, firstRank + 2], rows.Select(row => row.Rank));
        Assert.Equal((ownRank, points, true), Assert.Single(rows, row => row.IsOwner));
    }

    static int CoinsAfterPuzzle(GameDriver game, int points, int caught)
    {
        game.SolvePuzzle();
        game.WaitUntil(() => LevelCompleteScreen.instance.IsOpen);
        // The points are set only once the puzzle is over, so play cannot change them, and before
        // GoToNextPuzzle, after which the reward is read.
        MissionManager.instance.missionPoint = points;
        if (caught > 0)
            Prefs.SetFloat(PrefKeys.ButterFlyCount, caught);
        game.GoToNextPuzzle();
        return User.coins;
    }
}
