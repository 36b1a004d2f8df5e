namespace Lexmoor.Game.Tests;

/// <summary>In a language read from right to left, a screen's first thing is on the right.</summary>
public class ReadingOrderTests
{
    [Theory]
    [InlineData(Languages.English, 1)]
    [InlineData(Languages.Arabic, -1)]
    public void A_switch_is_on_at_the_end_that_its_line_reads_towards(string language, int onSide)
    {
        using var game = GameDriver.Start(progress: 3, language, prepare: game => game.AsksForConsent = true);
        var (analytics, ads) = (Switch(game, "AnalyticsConsent"), Switch(game, "AdsConsent"));
        var title = game.Shown<Caption>().First(caption => caption.Key == Texts.ConsentAnalytics);

        Assert.Equal((false, true), (analytics.IsOn, ads.IsOn));
        Assert.Equal((-onSide, onSide), (KnobSide(analytics), KnobSide(ads)));
        Assert.Equal(onSide, MathF.Sign(analytics.WorldCenter.X - title.WorldCenter.X));

        game.Tap("AnalyticsConsent");
        game.Wait(1);
        Assert.Equal(onSide, KnobSide(analytics));
    }

    [Fact]
    public void The_menus_switches_turn_round_with_the_language()
    {
        using var game = GameDriver.Start(progress: 3);
        game.Tap("Menu");
        game.Wait(1);
        var sound = game.Shown<SwitchTrack>().First();
        Assert.Equal((true, 1), (sound.IsOn, KnobSide(sound)));

        game.Tap("Language");
        game.Tap(Languages.Arabic);
        game.Wait(2);
        game.Tap("Menu");
        game.Wait(1);

        Assert.Equal((true, -1), (sound.IsOn, KnobSide(sound)));
    }

    [Theory]
    [InlineData(Languages.English, 1)]
    [InlineData(Languages.Arabic, -1)]
    public void Stars_fill_from_where_the_line_starts_and_yes_follows_no(string language, int reading)
    {
        using var game = GameDriver.Start(progress: 3, language);
        RatingWindow.instance.Show();
        game.Wait(1);
        game.Tap("Star2");

        var stars = Enumerable.Range(1, 5).Select(n => game.Named($"Star{n}").Single()).ToArray();
        Assert.Equal(reading, MathF.Sign(stars[4].WorldCenter.X - stars[0].WorldCenter.X));
        var lit = stars.Where(star => star.Subtree().OfType<Image>().Single().Color == stars[0].Subtree().OfType<Image>().Single().Color);
        Assert.Equal(["Star1", "Star2"], lit.OrderBy(star => reading * star.WorldCenter.X).Select(star => star.Name));

        game.Tap("Close");
        game.Wait(1);
        game.Tap("Play");
        game.WaitForWheel();
        FireworksBoosterPanel.instance.Show();
        game.Wait(1);
        Assert.Equal(reading, MathF.Sign(game.Named("Yes").Single().WorldCenter.X - game.Named("No").Single().WorldCenter.X));
    }

    [Fact]
    public void The_chosen_languages_mark_moves_to_the_left_in_arabic_and_back()
    {
        using var game = GameDriver.Start(progress: 3);
        game.Tap("Menu");
        game.Wait(1);
        game.Tap("Language");
        game.Wait(1);
        Assert.Equal(1, MarkSide(game, Languages.English));

        game.Tap(Languages.Arabic);
        game.Wait(2);
        game.Tap("Menu");
        game.Wait(1);
        game.Tap("Language");
        game.Wait(1);
        Assert.Equal(-1, MarkSide(game, Languages.Arabic));

        game.Tap(Languages.English);
        game.Wait(2);
        game.Tap("Menu");
        game.Wait(1);
        game.Tap("Language");
        game.Wait(1);
        Assert.Equal(1, MarkSide(game, Languages.English));
    }

    static int MarkSide(GameDriver game, string language)
    {
        var row = game.Named(language).Single();
        var mark = row.Subtree().OfType<CheckBadge>().Single(badge => badge.Active);
        return MathF.Sign(mark.WorldCenter.X - row.WorldCenter.X);
    }

    static SwitchTrack Switch(GameDriver game, string name) => game.Named(name).Single().Subtree().OfType<SwitchTrack>().Single();

    static int KnobSide(SwitchTrack track) => MathF.Sign(track.Knob.WorldCenter.X - track.WorldCenter.X);
}
