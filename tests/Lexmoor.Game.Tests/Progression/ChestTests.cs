/*
 * Follows the reward for daily puzzles from a solved board to keys, coins and the chest that the
 * fifth key opens. The first two tests play real daily puzzles through GameDriver, moving the
 * calendar and restarting to reach the next day, and read the results from User and Prefs. The
 * last test skips the game and draws many chests directly to find out which rewards can occur at a
 * given progress.
 */
namespace Lexmoor.Game.Tests;

public sealed class ChestTests
{
    [Fact]
    public void Six_days_give_six_fresh_puzzles_five_keys_and_one_chest()
    {
        using var game = GameDriver.Start(progress: 30, coins: 0);
        var (grids, keys, chests) = (new HashSet<string>(), new List<int>(), new List<int>());
        for (var day = 1; day <= 6; day++)
        {
            // Balances are taken after the login reward of the day has been collected, so that
            // reward cannot be mistaken for a chest.
            var (coins, hints) = (User.coins, Prefs.GetInt("HintLetterCount"));
            game.Tap("Daily");
            grids.Add(string.Join(' ', game.GridWords));
            // No cell may be found yet, or the board would be a continued one and not a fresh
            // puzzle.
            Assert.Equal(0, game.FoundCells);
            game.SolvePuzzle();
            game.GoToNextPuzzle();
            game.Wait(2);
            Assert.True(game.CanPress("Play"));
            keys.Add(Prefs.GetInt("KeyProgressNumber"));
            // What remains after the puzzle's own award must come from a chest. The subtraction
            // uses the first daily entry for every day, so it holds only while the entries played
            // pay the same.
            var beyondAward = User.coins - coins - PuzzleDB.levelsDaily[0].levelHint;
            if (beyondAward != 0)
            {
                chests.Add(day);
                Assert.InRange(beyondAward, 100, 499);
                Assert.InRange(Prefs.GetInt("HintLetterCount") - hints, 2, 4);
            }
            game.Calendar.Advance(TimeSpan.FromDays(1));
            game.Restart();
            game.CollectLoginReward();
        }
        Assert.Equal(6, grids.Count);
        // The fifth key is spent on the chest, which takes the count back to 0, and day six starts
        // again at 1.
        Assert.Equal([1, 2, 3, 4, 0, 1], keys);
        Assert.Equal([5], chests);
        GameManager.instance.PopulateDailyPuzzleLevelScreen();
        Assert.Equal(6, GameManager.instance.dailyLevelSelect.Cells.Count(cell => cell.crown.Active));
    }

    [Fact]
    public void The_award_is_that_of_the_entry_played_and_a_replay_earns_neither_it_nor_a_key()
    {
        using var game = GameDriver.Start(progress: 30, coins: 0, prefs: stored => stored.SetInt("CURRENTDAILYPUZZLEINDEX", 7));
        game.Tap("Daily");
        game.WaitForWheel();
        // The cast makes the list writable, so the test can alter the entry that is being played.
        var (days, played) = ((List<LevelOfDailyPuzzle>)PuzzleDB.levelsDaily, GameManager.instance.currentDailyPuzzleIndex);
        // 77 is set after the board has loaded, which shows that the award is looked up by the
        // played index when the puzzle ends.
        days[played] = days[played] with { levelHint = 77 };
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        Assert.Equal((77, 1), (User.coins, Prefs.GetInt("KeyProgressNumber")));

        // The date, the menu state and then the load repeat the same entry for the same day. Both
        // numbers must stay at 77 and 1.
        GameManager.instance.selectedDailyPuzzleDate = Clock.Today.ToDateKey();
        Header.instance.ChangeState(Header.MenuState.DailyGame);
        GameManager.instance.LoadDailyPuzzle(played);
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        Assert.Equal((77, 1), (User.coins, Prefs.GetInt("KeyProgressNumber")));
    }

    /// <summary>
    /// The rows sit on both sides of two thresholds: fireworks join at 33 and the touch booster at
    /// 43. At 32 just two kinds exist, so every chest holds both.
    /// </summary>
    [Theory]
    [InlineData(32, "coins 100-499, HintLetterCount 2-4")]
    [InlineData(33, "coins 100-499, BoosterFireworksCount 1-2, HintLetterCount 2-4")]
    [InlineData(42, "coins 100-499, BoosterFireworksCount 1-2, HintLetterCount 2-4")]
    [InlineData(43, "coins 100-499, BoosterFireworksCount 1-2, BoosterTouchCount 1-3, HintLetterCount 2-4")]
    public void The_chest_holds_two_different_rewards_that_the_player_has_come_far_enough_for(int progress, string expected)
    {
        // The fixed seed makes the draws repeatable, and 10,000 of them are enough for each range
        // to show both its ends.
        var dice = new RandomSource(seed: 1);
        var chests = Enumerable.Range(0, 10_000).Select(_ => ChestReward.Draw(progress, dice)).ToList();
        Assert.All(chests, chest => Assert.Equal(2, chest.DistinctBy(reward => reward.FreeUsesKey).Count()));
        // A reward without a FreeUsesKey is coins. Ordinal order puts that null key first, which
        // is why coins lead the expected text.
        var seen = chests.SelectMany(chest => chest).GroupBy(reward => reward.FreeUsesKey, reward => reward.Amount)
            .OrderBy(kind => kind.Key, StringComparer.Ordinal).Select(kind => $"{kind.Key ?? "coins"} {kind.Min()}-{kind.Max()}");
        Assert.Equal(expected, string.Join(", ", seen));
    }
}
