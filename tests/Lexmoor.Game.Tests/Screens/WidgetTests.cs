/*
 * Puts single widgets into a running game and checks how they react to values, taps and time. The
 * constructor starts one game for each test, with 950 coins, and Dispose ends it. Place adds the
 * widget to the popups before a test uses it.
 */
namespace Lexmoor.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(progress: 23, coins: 950);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_coin_counter_follows_the_balance_and_the_dummy_does_not()
    {
        var (counter, dummy) = (Place(new HintsItem()), Place(new HintsItemDummy()));
        // 950 + 300 = 1250, and the fourth digit widens the counter from 315 to 340. The dummy
        // keeps the balance it was made with.
        User.AddTransactionData(User.TransactionType.LEVEL, "coin", 300);
        game.Frame();

        Assert.Equal(("1250", 340), (counter.txt_hints.Text, counter.Width));
        Assert.Equal(("950", 315), (dummy.txt_hints.Text, dummy.Width));
    }

    [Fact]
    public void A_toggle_flips_when_pressed_and_reports_every_setting()
    {
        var toggle = Place(new CustomToggle());
        List<bool> reports = [];
        toggle.toggled += reports.Add;
        game.Tap(toggle);
        toggle.Value = false;
        // The toggle starts on, so the tap reports false. Setting false again changes nothing but
        // is reported too.
        Assert.Equal([false, false], reports);
    }

    [Fact]
    public void A_tick_bar_grows_over_a_second_and_empties_at_once()
    {
        var bar = Place(new ProgressBarItem { Width = 400, tickSize = 40 });
        // 400 wide with ticks of 40 makes ten ticks, so the third fills 0.3.
        bar.TickIndex = 3;
        game.Wait(1.1f);
        Assert.Equal(0.3f, bar.FillAmount, 0.001f);

        bar.TickIndex = 5;
        // Zero has to cancel the growth towards 5 that has just begun.
        bar.TickIndex = 0;
        game.Wait(0.5f);
        Assert.Equal(0, bar.FillAmount);
    }

    /// <summary>
    /// Percentages are cut off, not rounded: 1398 of 1399 is 99.9 but reads 99.
    /// </summary>
    [Theory]
    [InlineData(700, "50")]
    [InlineData(1398, "99")]
    [InlineData(1399, "100")]
    public void The_ring_runs_up_to_its_percentage(int solved, string percentage)
    {
        var ring = Place(new ProgressItem());
        ring.Progress = solved;
        game.Wait(2);
        Assert.Equal(percentage, ring.txt_progress.Text);
    }

    [Fact]
    public void The_level_strip_finishes_one_slide_before_it_goes_to_the_latest_level_asked_for()
    {
        var strip = Place(new SlidingLevelProgress());
        game.Frame();
        strip.Progress = 50;
        strip.Progress = 140;
        // The value stays at 0 while the first slide runs; 140 waits its turn and ends at level
        // 140 / 10 = 14.
        Assert.Equal(0, strip.Progress);
        game.Wait(5);

        Assert.Equal(14, strip.currentlvl);
        Assert.Equal(5, game.Shown<SlidingLevelProgressItem>().Count());
        Assert.True(game.ShowsText("10%"));
    }

    /// <summary>
    /// The width is radius × scale × angle in radians: 0.5 × 100 × π = 157.08. A radius of 0 and a
    /// scale of -1 both count as 0.001, as in 0.001 × 100 × 2π = 0.628.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, 180, 157.08f)]
    [InlineData(0, 100, 360, 0.628f)]
    [InlineData(0.5f, -1, 360, 0.00314f)]
    public void A_curved_label_is_as_wide_as_the_arc_that_it_may_cover(float radius, float scale, float angle, float width)
    {
        var label = Place(new CurvedTextFound(Style.Title, radius, angle, scale) { Key = Texts.Congratulations });
        game.Frame();
        Assert.Equal(width, label.Width, width / 1000);
    }

    static T Place<T>(T widget) where T : Node
    {
        GameManager.instance.popups.Add(widget);
        return widget;
    }
}
