/*
 * Covers what happens between the last word of a puzzle and the next board: points, awards, the
 * bonus video, new landscapes and the end of the game. Solve brings most tests to a just-solved
 * puzzle with 500 coins and no adverts; they then wait for a state of LevelCompleteScreen and
 * check the balance and the current puzzle. Progress counts from 0, so 4 and 9 are the fifth and
 * tenth puzzles, which pay an award and wait for a press, while 5 leads on by itself.
 * EarlierScreenOver serves the tests of PuzzleCompleteScreen, which is run by hand.
 */
namespace Lexmoor.Game.Tests;

public sealed class EndScreenTests
{
    /// <summary>
    /// Taken from the first entry, though the tests play others, so the sums hold while those
    /// entries pay the same.
    /// </summary>
    static int Award => PuzzleDB.levels[0].levelHint;

    [Fact]
    public void An_ordinary_puzzle_counts_its_points_and_leads_on_without_a_press()
    {
        using var game = Solve(progress: 5, stored => stored.SetInt("UserTotalPoint", 1000));
        game.WaitUntil(() => game.Shows("Next"));
        // The button is visible but cannot be pressed, so the screen closing below is not due to
        // any input.
        Assert.False(game.CanPress("Next"));
        Assert.Contains("LEVEL 6 COMPLETED!", game.ShownTexts);
        // Progress 5 is the sixth puzzle, the first of the next group of five.
        Assert.Contains("1 / 5", game.ShownTexts);
        Assert.Contains((1000 + Board.instance.currentPoint).ToText(), game.ShownTexts);

        game.WaitUntil(() => !LevelCompleteScreen.instance.IsOpen, timeout: 3);
        game.WaitForWheel();
        Assert.Equal((6, 500), (Board.instance.currentPuzzle, User.coins));
        Assert.Single(game.AnalyticsEvents, line => line.Contains("level_up_5"));
        Assert.Single(game.AnalyticsEvents, line => line.Contains("GameNormal"));
    }

    [Fact]
    public void The_sheet_is_never_much_taller_than_what_it_shows()
    {
        // Measured in the sheet's own units, before scaling.
        const float MostPaperBelow = 120;
        using var game = Solve(progress: 5);
        var screen = LevelCompleteScreen.instance;
        var button = screen.nextLevelButton;
        var sheet = screen.gzText.Lineage().OfType<Panel>().First();
        var frames = 0;

        // Each frame is checked until the button has nearly reached full size. The step runs on
        // continue too, so frames with a missing or still growing sheet are passed over without
        // stalling.
        for (; !button.IsShown || button.WorldScale < 0.9f; game.Frame())
        {
            if (!sheet.IsShown || sheet.WorldScale < 0.95f)
                continue;
            // Finds the lowest bottom edge of what can be seen on the sheet. The ribbon is left
            // out, as are nodes that are hidden, nearly shrunk away or under a fully transparent
            // parent. An empty sheet gives infinity, which the next check turns into a clear
            // failure.
            var content = sheet.Subtree().Skip(1)
                .Where(node => node.IsShown && node.WorldScale > 0.05f && !node.Lineage().Contains(sheet.Ribbon))
                .Where(node => node.Lineage().TakeWhile(node => node != sheet).All(node => node.Opacity > 0))
                .Select(node => node.WorldCenter.Y - node.Height * node.WorldScale / 2)
                .DefaultIfEmpty(float.PositiveInfinity).Min();
            Assert.True(float.IsFinite(content), "The sheet is shown with nothing under its ribbon");
            // Y grows upwards, so this is a limit 120 units above the sheet's lower edge. With a
            // centre at 0, height 800 and scale 1, the edge is at -400 and the limit at -280:
            // content down to -300 passes, while content ending at -250 fails with 150 of bare
            // paper.
            var paper = (sheet.WorldCenter.Y - sheet.Height * sheet.WorldScale / 2) + MostPaperBelow * sheet.WorldScale;
            Assert.True(content <= paper, $"{(content - paper) / sheet.WorldScale + MostPaperBelow:0} of bare paper below the lowest line");
            frames++;
        }

        // Guards against a loop that skipped nearly every frame and so checked nothing.
        Assert.True(frames > 30, $"The sheet was seen in {frames} frames");
    }

    [Fact]
    public void The_light_rises_with_the_jingle_before_the_sheet_comes()
    {
        using var game = GameDriver.Start(progress: 5, coins: 500, prefs: stored => stored.SetInt("NoAds_user", 1));
        game.Tap("Play");
        // The last word is dragged here instead of calling Solve, so that the test can watch from
        // the first moment of the ending.
        game.DragLastWord();
        var screen = LevelCompleteScreen.instance;
        var sheet = screen.gzText.Lineage().OfType<Panel>().First();
        // The rays are a sibling of the sheet, so their scale is independent of the sheet's.
        var rays = sheet.Parent!.Children.OfType<Sunburst>().Single();

        game.WaitUntil(() => game.Sounds.Contains("sfxWinAll"));
        // The jingle must have begun while the sheet is still at scale 0; the light then has to be
        // past 0.1 in the first frame in which the sheet grows.
        Assert.Equal(0, sheet.Scale);
        game.WaitUntil(() => sheet.Scale > 0);
        Assert.True(rays.Scale > 0.1f, $"The light has risen to {rays.Scale:0.00} as the sheet comes");
    }

    [Fact]
    public void The_next_puzzle_waits_while_the_store_is_open()
    {
        using var game = Solve(progress: 5);
        game.Tap(LevelCompleteScreen.instance.storeButton);
        // Ten seconds is well beyond the three in which this kind of puzzle otherwise leaves the
        // screen.
        game.Wait(10);
        Assert.True(LevelCompleteScreen.instance.IsOpen);

        game.Press(Key.Escape);
        new Player(game).GoToBoard();
        Assert.Equal(6, Board.instance.currentPuzzle);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void Every_fifth_puzzle_pays_once_even_if_it_is_left_at_once_with_a_double_press(int progress)
    {
        using var game = Solve(progress);
        game.WaitUntil(() => game.CanPress("Next"));
        // The position is kept because the second tap must land on the same spot, whatever the
        // first one has changed there.
        var button = LevelCompleteScreen.instance.nextLevelButton.WorldCenter;
        game.TapAt(button);
        game.TapAt(button);
        game.Wait(3);
        // Leaving at once must neither lose the award nor pay it twice, and the double press must
        // not skip a puzzle.
        Assert.Equal((progress + 1, 500 + Award), (Board.instance.currentPuzzle, User.coins));
        Assert.False(game.Shows("Bonus"));
    }

    [Fact]
    public void The_award_counts_up_on_the_counter_a_third_with_each_coin_and_ends_at_the_balance()
    {
        using var game = Solve(progress: 4);
        var counter = LevelCompleteScreen.instance.storeButton;
        game.WaitUntil(() => counter.IsShown);
        // Starts with the text seen first, so the loop below can compare with the last entry.
        List<string> shown = [counter.Label.Text];

        // The condition doubles as a recorder: it is evaluated again and again while waiting, and
        // adds the counter's text whenever it differs from the last one.
        game.WaitUntil(() =>
        {
            if (counter.Label.Text != shown[^1])
                shown.Add(counter.Label.Text);
            return LevelCompleteScreen.instance.IsWaiting && User.coins == 500 + Award && counter.Layer is null;
        });
        game.Wait(0.5f);

        var third = Award / 3f;
        // Four texts are expected, for 0 to 3 landed coins, with fractions cut off. An award of 25
        // would read 500, 508, 516 and 525.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(landed => (500 + (int)(third * landed)).ToText())], shown);
        Assert.Equal((500 + Award).ToText(), counter.Label.Text);
    }

    [Fact]
    public void A_replayed_award_puzzle_waits_but_pays_nothing()
    {
        using var game = Solve(progress: 4);
        game.WaitAtEndScreen();
        // Selecting the solved puzzle makes the next one a replay. The award from the first time
        // stays in the balance, so the sum must not change.
        GameManager.instance.selectedPuzzle = 4;
        game.GoToNextPuzzle();
        game.SolvePuzzle();
        game.WaitAtEndScreen();
        // An ordinary puzzle would have led on by now; the award screen still waits although
        // nothing was paid.
        game.Wait(10);
        Assert.True(game.CanPress("Next"));
        Assert.Equal(500 + Award, User.coins);
    }

    /// <summary>
    /// The ordinary award is paid in both rows; closing the advert early costs just the 25, and the
    /// game leads on either way.
    /// </summary>
    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void The_bonus_video_leads_on_and_pays_if_it_is_watched(bool watched, int bonus)
    {
        using var game = Solve(progress: 4);
        game.WaitAtEndScreen();
        game.Tap("Bonus");
        if (!watched)
            game.Tap("CloseAdvert");
        game.WaitUntil(() => !LevelCompleteScreen.instance.IsOpen);
        Assert.Equal((5, 500 + Award + bonus), (Board.instance.currentPuzzle, User.coins));
    }

    [Fact]
    public void Escape_neither_leaves_the_award_nor_asks_about_the_board_under_it()
    {
        using var game = Solve(progress: 4);
        // Two seconds in, the award is still being shown; the second Escape comes when the screen
        // is waiting for a press.
        game.Wait(2);
        game.Press(Key.Escape);
        Assert.False(MessageDialog.instance.isShown);
        game.WaitAtEndScreen();
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((true, false), (LevelCompleteScreen.instance.IsOpen, MessageDialog.instance.isShown));
        game.GoToNextPuzzle();
        Assert.Equal(5, Board.instance.currentPuzzle);
    }

    /// <summary>
    /// Progress 899 is the 900th puzzle, a multiple of five, so it would pay an award if the end of
    /// the game did not take precedence.
    /// </summary>
    [Fact]
    public void The_last_puzzle_ends_on_the_main_screen_without_an_award()
    {
        using var game = Solve(progress: 899);
        game.WaitUntil(() => AllPuzzleComplete.instance.IsOpen);
        game.Tap("Continue");
        game.Wait(2);
        Assert.True(game.CanPress("Play"));
        Assert.Equal(500, User.coins);
    }

    [Fact]
    public void The_last_puzzle_links_to_the_other_games_that_the_settings_name()
    {
        // One link is configured, so one button may appear, although its setting is the one
        // numbered 2.
        using var game = GameDriver.Start(899, prepare: driver => driver.Settings["links:otherGame2"] = "https://example.org/2");
        game.Tap("Play");
        game.SolvePuzzle();

        game.Tap("OtherGame");

        Assert.Single(game.Named("OtherGame"));
        Assert.Equal("https://example.org/2", Assert.Single(game.Device.OpenedUrls).OriginalString);
    }

    [Fact]
    public void The_points_are_counted_up_in_a_tenth_of_a_second()
    {
        using var game = Solve(progress: 5, stored => stored.SetInt("UserTotalPoint", 1000));
        var total = Prefs.GetInt("UserTotalPoint");
        // With a gain of 1 the count would be over at its first step, and the test would prove
        // nothing.
        Assert.True(total > 1001);
        // Waits for the first number above the old total, which marks the start of the count. The
        // 0.12 seconds that follow are the tenth of a second plus a small margin.
        game.WaitUntil(() => game.ShownTexts.Any(text => int.TryParse(text, out var shown) && shown > 1000));
        game.Wait(0.12f);
        Assert.Contains(total.ToText(), game.ShownTexts);
    }

    [Fact]
    public void The_hand_points_at_the_award_button_as_soon_as_it_reads_continue()
    {
        using var game = Solve(progress: 4);
        var next = LevelCompleteScreen.instance.nextLevelButton;
        game.WaitUntil(() => next.Text == Texts.Continue.ToString());
        // One frame is allowed for the hand to react to the new text.
        game.Frame();
        Assert.True(game.Shows("Hand"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_hand_points_at_awards_only_during_the_run_that_first_showed_it(bool restarts, bool points)
    {
        using var game = Solve(progress: 4);
        game.WaitAtEndScreen();
        Assert.True(game.Shows("Hand"));
        game.Tap("Home");
        // Jumps to the next puzzle that pays, the tenth, without solving those between.
        GameManager.instance.Progress = 9;
        if (restarts)
            game.Restart();
        // Needed in both rows so that Play can be tapped from the main screen.
        Header.instance.ChangeState(Header.MenuState.Main);

        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitAtEndScreen();

        // The hand returns within the same run, but not after a restart.
        Assert.Equal(points, game.Shows("Hand"));
    }

    [Fact]
    public void A_new_landscape_waits_to_be_admired_and_stays_the_background()
    {
        using var game = Solve(progress: 18);
        // After 20 seconds an ordinary end screen would be gone; this one still shows the
        // landscape's name.
        game.Wait(20);
        Assert.Contains("Greenland", game.ShownTexts);
        game.GoToNextPuzzle();
        Assert.Equal(19, Board.instance.currentPuzzle);
        Assert.Equal(ColorManager.instance.defaultColor, Board.instance.bgFoundColor);
        // The restart shows that the chosen landscape was stored and is not just left over on the
        // screen.
        game.Restart();
        Assert.Same(Landscapes.Themes[1], Header.instance.bgImage.Picture);
    }

    [Theory]
    [InlineData(Languages.Russian, 35)]
    [InlineData(Languages.English, 60)]
    public void The_new_landscapes_title_is_smaller_in_russian(string language, float size)
    {
        using var game = GameDriver.Start(progress: 18, language, coins: 500, prefs: stored => stored.SetInt("NoAds_user", 1));
        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitUntil(() => game.CanPress("Continue"));
        // The ribbon is found by its upper-case title, made with the game's own casing because the
        // text depends on the language.
        var title = game.Shown<Ribbon>().Single(ribbon => ribbon.Title.Text == Localization.ToUpper(Texts.NewLandscape)).Title;
        Assert.Equal(size, title.FontSize);
    }

    [Fact]
    public void A_daily_puzzle_opens_no_landscape()
    {
        // The progress is the one that opens a landscape after an ordinary puzzle, so the daily
        // puzzle is the sole difference.
        using var game = GameDriver.Start(progress: 18, coins: 500);
        game.Tap("Daily");
        game.SolvePuzzle();
        game.Wait(12);
        Assert.DoesNotContain("Greenland", game.ShownTexts);
        Assert.False(Prefs.HasKey("BackgroundSelected_English"));
        game.GoToNextPuzzle();
        Assert.NotSame(Landscapes.Themes[1], Header.instance.bgImage.Picture);
    }

    /// <summary>
    /// A count of 4 draws no stars at all and is not cut down to three. Progress 9 completes a
    /// level, which adds a second page before the game leads on.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2)]
    [InlineData(2, 4, 0)]
    [InlineData(9, 3, 3)]
    public void The_earlier_end_screen_draws_up_to_three_stars_and_leads_on(int progress, int stars, int drawn)
    {
        using var game = GameDriver.Start(progress);
        var screen = EarlierScreenOver(game, "Play");
        screen.Run(screen.ShowPuzzleComplete(firstTime: true, levelComplete: progress == 9, stars));
        game.Wait(4);
        Assert.Equal(drawn, screen.Subtree().Count(node => node.Name == "Star"));
        if (progress == 9)
        {
            game.Tap("Next");
            game.WaitUntil(() => game.ShowsText("For finishing the level"));
            game.Wait(4);
            // The button of the reward page is taken as the last one shown.
            game.Tap(game.Shown<PillButton>().Last());
        }
        game.WaitUntil(() => !screen.Active);
        game.WaitForWheel();
        Assert.Equal(progress + 1, Board.instance.currentPuzzle);
    }

    /// <summary>
    /// A set of one is called the daily puzzle, while a set of three is counted by number. The
    /// reward of 75 is paid once in both.
    /// </summary>
    [Theory]
    [InlineData(1, "DAILY PUZZLE\nCOMPLETED!")]
    [InlineData(3, "PUZZLE 1\nCOMPLETED!")]
    public void The_earlier_end_screen_counts_the_puzzles_of_a_daily_set_and_pays_its_reward(int puzzles, string line)
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        var screen = EarlierScreenOver(game, "Daily");
        // The entries are left at their defaults, because the length of the set is what chooses
        // the text.
        User.dailyPuzzleJSON = new() { reward_amount = 75, puzzles = new DailyPuzzleData[puzzles] };

        screen.Run(screen.ShowPuzzleComplete(firstTime: true, levelComplete: true, extraWordsStarCount: 0));
        game.Wait(8);
        Assert.Contains(line, game.ShownTexts, StringComparer.OrdinalIgnoreCase);
        game.Tap(game.Shown<PillButton>().Last());
        game.Tap("Home");

        Assert.Equal((75, Header.MenuState.Main), (User.coins, Header.instance.menuState));
    }

    /// <summary>
    /// Puts the screen into the holder and then opens a board through the named button. Waiting for
    /// the wheel matters, since the screen is run over a board that has finished loading.
    /// </summary>
    static PuzzleCompleteScreen EarlierScreenOver(GameDriver game, string wayToBoard)
    {
        var screen = new PuzzleCompleteScreen();
        GameManager.instance.holder.Add(screen);
        game.Tap(wayToBoard);
        game.WaitForWheel();
        return screen;
    }

    /// <summary>
    /// Returns straight after the last word, while the end screen is still to unfold, so callers
    /// must wait for the state they need. The caller disposes of the game.
    /// </summary>
    static GameDriver Solve(int progress, Action<Preferences>? prefs = null)
    {
        var game = GameDriver.Start(progress, coins: 500, prefs: stored =>
        {
            stored.SetInt("NoAds_user", 1);
            // Runs after the advert setting, so a test can override it.
            prefs?.Invoke(stored);
        });
        game.Tap("Play");
        game.SolvePuzzle();
        return game;
    }
}
