/*
 * Checks the hint, dart and fireworks tools: what they cost, which cells they reveal, when they
 * unlock and what happens if they are pressed at a bad moment. The tests press the real buttons
 * through GameDriver and compare User.coins, the free uses in Prefs and HintedCells. A tool spends
 * a free use before it touches coins, and opens the store if it can pay with neither. The dart
 * also needs a cell to be tapped once its panel is open.
 */
using static Lexmoor.Game.Tests.ToolPlay;

namespace Lexmoor.Game.Tests;

public class HintToolTests
{
    /// <summary>
    /// Past the progress of 119 at which both boosters are unlocked.
    /// </summary>
    const int Veteran = 120;

    /// <summary>
    /// The prices are 100, 200 and 250. Each tool is tried with a free use, with exactly its price
    /// and with one coin less, where nothing is revealed or taken.
    /// </summary>
    [Theory]
    [InlineData("Hint", "HintLetterCount", 0, 1, 1, 0)]
    [InlineData("Hint", "HintLetterCount", 100, 0, 1, 0)]
    [InlineData("Hint", "HintLetterCount", 99, 0, 0, 99)]
    [InlineData("Dart", "BoosterTouchCount", 500, 1, 1, 500)]
    [InlineData("Dart", "BoosterTouchCount", 200, 0, 1, 0)]
    [InlineData("Dart", "BoosterTouchCount", 199, 0, 0, 199)]
    [InlineData("Fireworks", "BoosterFireworksCount", 500, 1, 3, 500)]
    [InlineData("Fireworks", "BoosterFireworksCount", 250, 0, 3, 0)]
    [InlineData("Fireworks", "BoosterFireworksCount", 249, 0, 0, 249)]
    public void A_tool_takes_a_free_use_or_its_price_and_its_letters_survive_a_restart(
        string tool, string freeUsesKey, int coins, int freeUses, int revealed, int coinsLeft)
    {
        using var game = OnBoard(Veteran, coins, (freeUsesKey, freeUses));

        game.Use(tool);
        // The panel opens only for a dart that was paid for or free; the other tools choose their
        // cells themselves.
        if (TouchHintPanel.instance.IsOpen)
            game.Tap(Board.instance.tileslist[5]);

        var hinted = HintedCells;
        Assert.Equal(revealed, hinted.Length);
        Assert.Equal(revealed == 0, StoreWindow.instance.IsOpen);
        Assert.Equal((coinsLeft, 0), (User.coins, Prefs.GetInt(freeUsesKey)));
        Assert.Equal(0, game.Named(tool).OfType<HintButton>().Single().FreeUses);
        game.Reopen();
        Assert.Equal(hinted, HintedCells);
    }

    [Fact]
    public void Hints_walk_the_grid_past_found_cells_and_cost_nothing_once_all_is_shown()
    {
        using var game = OnBoard(progress: 5, coins: 5000);
        game.Swipe(game.GridWords[0]);
        var hidden = Enumerable.Range(0, Board.instance.tileslist.Count).Skip(game.GridWords[0].Length).ToArray();

        game.Use("Hint");
        Assert.Equal([hidden[0]], HintedCells);
        // With the press above this makes one more than there are hidden cells, so the last one
        // finds nothing to reveal and must not be charged.
        foreach (var _ in hidden)
            game.Use("Hint");

        Assert.Equal(hidden, HintedCells);
        Assert.Equal(5000 - 100 * hidden.Length, User.coins);
        // Hinted cells do not count as found, even when the whole grid can be read.
        Assert.Equal(game.GridWords[0].Length, game.FoundCells);
    }

    [Fact]
    public void The_wheel_takes_swipes_again_half_a_second_after_the_dart_is_taken_up()
    {
        using var game = OnBoard(Veteran);
        var word = game.GridWords[0];

        game.Tap("Dart");
        game.Wait(0.6f);
        game.Drag(game.PathOf(word));
        game.WaitUntil(() => !Board.instance.IsWordInFlight);

        // Solving a word by swipe does not put the dart away.
        Assert.True(TouchHintPanel.instance.IsOpen);
        Assert.Equal(word.Length, game.FoundCells);
    }

    [Fact]
    public void A_double_press_buys_one_hint()
    {
        using var game = OnBoard(Veteran);

        game.Tap("Hint");
        game.Tap("Hint");

        // One hint at 100 is taken from 1000 coins; the second tap, with no time in between, buys
        // nothing.
        Assert.Equal(900, User.coins);
    }

    [Fact]
    public void Hints_on_a_daily_puzzle_are_booked_as_daily_and_stay_off_the_level_puzzle()
    {
        using var game = GameDriver.Start(Veteran, coins: 1000);
        game.Tap("Daily");
        game.WaitForWheel();

        game.Use("Hint");
        Assert.Contains(game.AnalyticsEvents, line => line.Contains("DAILYLETTER"));
        game.Reopen();

        // The hint belonged to the daily puzzle, so the level puzzle that opens now must show
        // none.
        Assert.Empty(HintedCells);
    }

    /// <summary>
    /// Null means that the button is not there at all, which differs from a button with no free
    /// uses left.
    /// </summary>
    [Theory]
    [InlineData(88, null, null)]
    [InlineData(89, 2, null)]
    [InlineData(119, 2, 2)]
    public void Boosters_unlock_with_two_free_uses(int progress, int? fireworks, int? darts)
    {
        using var game = OnBoard(progress);

        Assert.Equal((fireworks, darts), (FreeUses("Fireworks"), FreeUses("Dart")));

        int? FreeUses(string tool) => game.Named(tool).OfType<HintButton>().SingleOrDefault()?.FreeUses;
    }

    [Fact]
    public void The_dart_can_be_put_away_for_nothing_and_takes_only_hidden_cells()
    {
        using var game = OnBoard(Veteran);
        game.Use("Hint");
        var cells = Board.instance.tileslist;

        game.Use("Dart");
        // The hint has revealed the first cell, so it can no longer be chosen, while the second
        // can.
        Assert.Equal((false, true), (game.CanPress(cells[0]), game.CanPress(cells[1])));
        game.Tap("Close");
        game.Wait(1);

        Assert.DoesNotContain(cells, game.CanPress);
        Assert.Equal(2, Board.instance.boosterTouchButton.FreeUses);
        Assert.True(game.CanPress("Back"));
        game.SolvePuzzle();
    }

    /// <summary>
    /// 300 coins pay for one rocket at 250. Whichever tool is pressed during the flight, the end
    /// must be 50 coins, three cells from the rocket alone and no store window.
    /// </summary>
    [Theory]
    [InlineData("Fireworks")]
    [InlineData("Hint")]
    [InlineData("Dart")]
    public void Nothing_pressed_under_a_flying_rocket_overdraws(string tool)
    {
        using var game = OnBoard(Veteran, coins: 300, ("BoosterFireworksCount", 0), ("BoosterTouchCount", 0));

        game.Tap("Fireworks");
        game.Wait(0.55f);
        game.Use(tool);

        Assert.Equal((50, 3), (User.coins, HintedCells.Length));
        Assert.Null(MessageDialog.activePanel);
    }

    [Theory]
    [InlineData("Yes", 3, 1)]
    [InlineData("No", 0, 2)]
    public void The_question_about_the_fireworks_launches_them_only_on_yes(string answer, int revealed, int usesLeft)
    {
        using var game = OnBoard(Veteran);
        FireworksBoosterPanel.instance.Show();

        game.Use(answer);

        Assert.Equal((revealed, usesLeft), (HintedCells.Length, Prefs.GetInt("BoosterFireworksCount")));
        Assert.Null(MessageDialog.activePanel);
    }

    [Fact]
    public void A_rocket_costs_nothing_if_the_puzzle_is_left_before_it_bursts()
    {
        using var game = OnBoard(Veteran);

        game.Tap("Fireworks");
        game.Wait(0.55f);
        // Loads another puzzle while the rocket is in the air. The wait then runs past the moment
        // of the burst, where a late charge or reveal would happen.
        Board.instance.ReadPuzzleData(0, 5);
        game.Wait(2);

        Assert.Equal(2, Prefs.GetInt("BoosterFireworksCount"));
    }

    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(2, 2, 2)]
    public void Fireworks_need_three_hidden_cells(int hidden, int hiddenAfter, int usesLeft)
    {
        using var game = OnBoard(Veteran);
        // Reveals the cells from this index on, so exactly the given number stays hidden. With two
        // left, nothing is launched and the free use is kept.
        Board.instance.tileslist.Skip(hidden).ToList().ForEach(cell => cell.ShowHint());

        game.Use("Fireworks");

        Assert.Equal(hiddenAfter, Board.instance.tileslist.Count - HintedCells.Length);
        Assert.Equal(usesLeft, Prefs.GetInt("BoosterFireworksCount"));
    }
}
