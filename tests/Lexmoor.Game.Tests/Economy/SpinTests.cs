/*
 * Checks the daily wheel from the draw of a slot to the coins in the balance. SpinSlots.Pick is
 * tested on its own, while the other tests run a game and spin by button and video, or directly
 * when many spins are needed. UnderPointer reads the prize off the wheel's final position, which
 * ties what the player sees to what is paid. The remaining tests cover when the day's spin counts
 * as used and when the wheel opens by itself.
 */
namespace Lexmoor.Game.Tests;

public class SpinTests
{
    /// <summary>
    /// The name carries a date, so the checks on this key mean something only while the driver's
    /// calendar starts on that day.
    /// </summary>
    const string TodaysSpin = "2026-05-07_DailySpin";

    /// <summary>
    /// The chances are added up from the left: 4, 7, 89 gives limits of 4, 11 and 100. A draw of 4
    /// still belongs to slot 0, and 4.01 moves on to slot 1. No slot is picked when the sum falls
    /// short of the draw, as with 11 against 50. The list of thirteen is refused as well, although
    /// it adds up to 100 and its first entry alone would cover a draw of 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 7, 89 }, 4f, 0)]
    [InlineData(new[] { 4, 7, 89 }, 4.01f, 1)]
    [InlineData(new[] { 4, 7, 89 }, 100f, 2)]
    [InlineData(new[] { 0, 0, 10 }, 0f, 0)]
    [InlineData(new[] { 4, 7 }, 50f, null)]
    [InlineData(new[] { 88, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 5f, null)]
    public void A_draw_picks_the_first_slot_whose_chances_reach_it(int[] percentages, float draw, int? slot) =>
        Assert.Equal(slot, SpinSlots.Pick(percentages, draw));

    [Fact]
    public void Many_spins_follow_the_table_and_each_stops_on_the_slot_that_it_pays()
    {
        const int Spins = 1000;
        using var game = GameDriver.Start(progress: 23, coins: 0);
        game.Tap("DailySpin");
        game.Wait(1);
        // Long frames let each spin finish in few steps, which keeps a thousand of them
        // affordable.
        game.FrameSeconds = 2;
        var slices = game.Shown<WheelPart>().ToList();
        var wins = new int[slices.Count];
        for (var spin = 0; spin < Spins; spin++)
        {
            var before = User.coins;
            // Called directly to get round the video and the limit of one spin a day.
            SpinWheel.instance.SpinTheWheelAfterCoinAnimation();
            game.WaitUntil(() => !SpinWheel.instance.IsSpinning);
            var slice = UnderPointer(slices);
            Assert.Equal(slice.hintValue, User.coins - before);
            wins[slices.IndexOf(slice)]++;
        }

        // Pairs slices with percentages by position, so both must be in the same order. The
        // allowance is 3.5 times the square root of the expected count: a slot of 10 percent
        // expects 100 wins and may have 65 to 135. A slot of 0 percent may not win at all.
        Assert.All(wins.Zip(User.spin_wheel_slot_percentage!), slot =>
        {
            var expected = Spins * slot.Second / 100.0;
            Assert.InRange(slot.First, expected - 3.5 * Math.Sqrt(expected), expected + 3.5 * Math.Sqrt(expected));
        });
    }

    [Fact]
    public void A_video_spins_the_wheel_a_second_doubles_the_prize_and_the_button_returns_the_next_day()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        game.Tap("DailySpin");
        game.DoubleTap("Spin");
        game.WatchVideo();
        game.WaitUntil(() => game.CanPress("Double"));
        // Read before doubling, while the wheel still stands where the first spin stopped.
        var prize = UnderPointer(game.Shown<WheelPart>()).hintValue;
        Assert.Equal(prize, User.coins);
        Assert.True(game.ShowsText(Texts.YouWonCoins.With(prize)));

        game.DoubleTap("Double");
        game.WatchVideo();
        game.Wait(5);
        Assert.False(SpinWheel.instance.IsOpen);
        game.Restart();
        Assert.Equal(2 * prize, User.coins);
        // The spin is used up for this day, and the restart must not bring the button back.
        Assert.False(game.Shows("DailySpin"));

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart();
        Assert.True(game.Shows("DailySpin"));
    }

    [Fact]
    public void The_doubled_prize_lands_on_a_counter_that_stands_above_the_dimming_and_counts_up()
    {
        using var game = GameDriver.Start(progress: 13, coins: 0, prefs: stored => stored.SetInt("FirstDailySpinShown", 0));
        game.Tap("Play");
        game.DoubleTap("Spin");
        game.WatchVideo();
        game.WaitUntil(() => game.CanPress("Double"));
        // The game began with no coins, so the balance now equals the first prize.
        var prize = User.coins;
        var counter = Header.instance.hintsButton;
        game.DoubleTap("Double");
        game.WatchVideo();
        HashSet<string> shown = [];
        var lifted = 0;

        // The condition doubles as a probe: every time it is evaluated it records the counter's
        // text and whether the counter is lifted. It ends only when the doubled prize is booked
        // and the counter is back on its usual layer.
        game.WaitUntil(() =>
        {
            shown.Add(counter.Label.Text);
            if (counter.Layer == Layers.Star)
                lifted++;
            return User.coins == 2 * prize && counter.Layer is null;
        });

        Assert.True(lifted > 3, $"The counter stood above the dimming in {lifted} frames");
        // Three different texts need at least one value between the first and the last, so a
        // counter that jumps straight to the total fails.
        Assert.True(shown.Count >= 3, $"The counter showed only {string.Join(", ", shown)}");
        Assert.Equal((2 * prize).ToText(), counter.Label.Text);
    }

    [Fact]
    public void A_wheel_that_is_closed_while_it_turns_still_pays()
    {
        // A table with a single prize fixes the amount at 40, since a closed wheel can no longer
        // be read.
        using var game = GameDriver.Start(progress: 23, coins: 0, prepare: game =>
            game.Settings["remoteValues:spinWheelPer"] = "coin-40-100");
        game.Tap("DailySpin");
        game.Tap("Spin");
        game.WatchVideo();
        game.Press(Key.Escape);
        game.Wait(6);
        Assert.Equal(40, User.coins);
    }

    /// <summary>
    /// Two ways for a video to fail: none is in stock, or one is in stock and cannot be displayed.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_days_spin_is_used_only_when_a_video_is_shown(bool inStock, bool canDisplay)
    {
        using var game = GameDriver.Start(progress: 23, prepare: game => game.StandInsCreated += hub =>
            (hub.Adverts.Rewarded.InStock, hub.Adverts.Rewarded.CanDisplay) = (inStock, canDisplay));
        game.Tap("DailySpin");
        game.Tap("Spin");
        game.Wait(1);
        Assert.False(Prefs.HasKey(TodaysSpin));

        (game.StandIns.Adverts.Rewarded.InStock, game.StandIns.Adverts.Rewarded.CanDisplay) = (true, true);
        // The window has to notice that a video is available again before the button is worth
        // pressing.
        game.WaitUntil(() => DailySpinWindow.instance.btnAdSpin.Text == Texts.Spin);
        game.Tap("Spin");
        game.CloseAdvert();
        Assert.Equal(1, Prefs.GetInt(TodaysSpin));
    }

    [Fact]
    public void The_wheel_introduces_itself_once()
    {
        using var game = GameDriver.Start(progress: 21, prefs: prefs => prefs.DeleteKey("FirstDailySpinShown"));
        game.WaitUntil(() => SpinWheel.instance.IsOpen, timeout: 2);
        game.Restart();
        game.Wait(2);
        Assert.False(SpinWheel.instance.IsOpen);
    }

    [Fact]
    public void The_introduction_waits_for_an_open_window_to_close()
    {
        using var game = GameDriver.Start(progress: 21);
        // Removed only after the start, so the introduction becomes due while the store is being
        // opened over the main screen.
        Prefs.DeleteKey("FirstDailySpinShown");
        Header.instance.ChangeState(Header.MenuState.Main);
        MenuPanel.instance.StoreButtonClicked("MAIN");
        game.Wait(3);
        Assert.False(SpinWheel.instance.IsOpen);

        game.Tap("Close");
        game.WaitUntil(() => SpinWheel.instance.IsOpen, timeout: 1);
    }

    /// <summary>
    /// Finds the slice whose amount is nearest to the pointer in world coordinates, which take the
    /// wheel's rotation into account. The sequence must not be empty, as there would be no nearest
    /// slice to return.
    /// </summary>
    static WheelPart UnderPointer(IEnumerable<WheelPart> slices)
    {
        var pointer = SpinWheel.instance.Subtree().First(node => node.Name == "Pointer").WorldCenter;
        return slices.MinBy(slice => Vector2.Distance(slice.Amount.WorldCenter, pointer))!;
    }
}
