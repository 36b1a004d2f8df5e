/*
 * Checks the daily puzzle from its button on the main screen to the calendar, the puzzle itself
 * and its stars. The tests depend on the driver's own calendar, whose starting day is the one
 * named in the stored keys; advancing it makes a new day without waiting. Results of a day are
 * stored under its date and language, so a test can prepare a solved or half-solved day before the
 * game starts. Some tests tap their way through the screens, others call the game manager
 * directly.
 */
namespace Lexmoor.Game.Tests;

public class DailyScreenTests
{
    static GameManager Manager => GameManager.instance;

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_daily_button_comes_with_the_fourth_solved_puzzle(int progress, bool offered)
    {
        using var game = GameDriver.Start(progress);
        Assert.Equal(offered, game.CanPress("Daily"));
    }

    [Theory]
    [InlineData(Languages.English, "May", "7th")]
    [InlineData(Languages.Russian, "Май", "7")]
    [InlineData(Languages.Arabic, "مايو", "٧")]
    public void The_main_daily_button_shows_the_month_and_the_small_one_in_the_header_the_day(
        string language, string month, string day)
    {
        using var game = GameDriver.Start(progress: 5, language);

        // The large button shows the month alone, with its day switched off; only the small button
        // in the header shows both.
        Assert.Equal((month, false), (Manager.dailyPuzzleButton.Leaf.Month.Text, Manager.dailyPuzzleButton.Leaf.Day.Active));
        Assert.DoesNotContain(day, game.ShownTexts);
        Assert.Equal((month, day), (Header.instance.miniDailyButton.Leaf.Month.Text, Header.instance.miniDailyButton.Leaf.Day.Text));
    }

    [Fact]
    public void The_daily_button_is_introduced_once_and_only_online()
    {
        using var game = GameDriver.Start(
            progress: 4,
            prefs: stored => stored.DeleteKey("DailyButtonFinished"),
            prepare: driver => driver.Device.IsReachable = false);
        Assert.False(game.Shows("DailyIntroduction"));

        game.Device.IsReachable = true;
        game.Restart();
        // The offline start must not have used up the introduction, so it appears at the first
        // start with a connection and blocks the other buttons until Daily is followed.
        Assert.True(game.ShowsText("Play a new puzzle each day and earn rewards!"));
        Assert.False(game.CanPress("Play") || game.CanPress("Menu"));

        foreach (var button in (string[])["Daily", "Home", "Home"])
            game.Tap(button);
        game.Wait(3);
        Assert.True(game.CanPress("Play"));
    }

    /// <summary>
    /// The catalogue has 300 entries and the stored index is taken round it: 299 is the last entry
    /// and is followed by 0, while a stored 300 already means 0 and is followed by 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(299, 299, 0)]
    [InlineData(300, 0, 1)]
    public void One_day_has_one_entry_also_where_the_catalogue_wraps(int storedIndex, int today, int tomorrow)
    {
        using var game = GameDriver.Start(progress: 23, prefs: stored => stored.SetInt("CURRENTDAILYPUZZLEINDEX", storedIndex));
        AssertDailyOpens(today);
        // Opening the puzzle a second time, and again after a restart, must not move on to another
        // entry; only a new day may.
        AssertDailyOpens(today);
        game.Restart();
        AssertDailyOpens(today);
        game.Calendar.Advance(TimeSpan.FromDays(1));
        // The new day first offers a login reward, which is collected so that the Daily button can
        // be reached.
        game.CollectLoginReward();
        AssertDailyOpens(tomorrow);
        AssertDailyOpens(tomorrow);

        void AssertDailyOpens(int entry)
        {
            game.Tap("Daily");
            game.WaitForWheel();
            // The expected words are built from the catalogue entry itself, so the grid on the
            // board reveals which entry was opened.
            Assert.Equal(new PuzzleData(PuzzleDB.levelsDaily[entry].Puzzles[0], plainOrder: false).words, game.GridWords);
            game.Tap("Back");
            game.Wait(1);
            game.Tap("Back");
        }
    }

    [Fact]
    public void What_was_found_on_an_unfinished_day_stays_that_day_and_is_gone_the_next()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Daily");
        game.Swipe(game.GridWords[0]);
        game.Tap("Home");
        game.Tap("PlayDaily");
        // The found cells equal the length of the one word swiped, so the progress survived
        // leaving the puzzle.
        Assert.Equal(game.GridWords[0].Length, game.FoundCells);

        game.Tap("Home");
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Tap("PlayDaily");

        // The next day starts with no found cells and has moved from index 0 to 1.
        Assert.Equal((0, 1), (game.FoundCells, Manager.currentDailyPuzzleIndex));
    }

    [Fact]
    public void A_solved_day_opens_the_chest_with_its_keys_and_can_be_left()
    {
        using var game = GameDriver.Start(progress: 23, prefs: stored =>
        {
            // A stored 1 marks today's puzzle as solved, so the screen shows the keys, 3 of 5, in
            // place of the play button.
            stored.SetInt("2026-05-07-English-progress", 1);
            stored.SetInt("KeyProgressNumber", 3);
        });
        game.Tap("Daily");
        game.Wait(2);
        Assert.True(game.ShowsText("3/5"));
        Assert.False(game.Shows("PlayDaily"));

        game.Press(Key.Escape);
        Assert.Equal(Header.MenuState.DailyLevel, Header.instance.menuState);
    }

    [Theory]
    [InlineData("2026-03-01", 30)] // Its thirty days hold the first of February too.
    [InlineData("2017-09-25", 6)]
    public void The_calendar_counts_back_from_today_and_marks_only_today(string today, int days)
    {
        using var game = GameDriver.Start(progress: 23);
        game.Calendar.UtcNow = new DateTimeOffset(Invariant.ParseDateKey(today)!.Value, TimeSpan.Zero);
        Manager.PopulateDailyPuzzleLevelScreen();

        // Today counts as one of the cells, so 30 cells reach back 29 days and 6 cells reach back
        // 5.
        Assert.Equal(days, Manager.dailyLevelSelect.Cells.Count);
        Assert.Equal(today, Assert.Single(Manager.dailyLevelSelect.Cells, cell => cell.key.Active).date);
    }

    /// <summary>
    /// The share is cut down to whole tenths, 0.55 to 5, but 0.99 already counts as complete: it
    /// gives 10 and the crown, not 9.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 5, false)]
    [InlineData(0.99f, 10, true)]
    public void A_day_shows_its_solved_share_and_opens_nothing(float share, int tenths, bool crowned)
    {
        using var game = GameDriver.Start(progress: 23, prefs: stored => stored.SetFloat("2026-05-06-English-percentage", share));
        Manager.PopulateDailyPuzzleLevelScreen();
        // The cells run backwards from today, so index 1 is yesterday, the day whose share was
        // stored.
        var yesterday = Manager.dailyLevelSelect.Cells[1];
        game.Tap(yesterday);

        Assert.Equal((tenths, crowned), (yesterday.progressBar.Puzzle, yesterday.crown.Active));
        Assert.Equal(Header.MenuState.DailyLevel, Header.instance.menuState);
    }

    [Fact]
    public void An_item_of_a_daily_set_opens_its_puzzle()
    {
        using var game = GameDriver.Start(progress: 23);
        PuzzleDB.LoadDailyPuzzles(Languages.English);
        var item = new DailyPuzzleItem(new() { the_shuffled_word = "TEA" }, index: 2, Standing.Current, side: 300);
        Manager.popups.Add(item);

        game.Tap(item);

        Assert.Equal(["T", "E", "A"], item.letterHolder.Children.OfType<Label>().Select(letter => letter.Text));
        // The tap must carry the item's index 2 into both the selected and the current puzzle
        // number before the board appears.
        Assert.Equal((2, 2, true), (Manager.selectedDailyPuzzleNo, Manager.currentDailyPuzzleIndex, Board.instance.IsShown));
    }

    /// <summary>
    /// With extra words, the stars depend on those found, 1 of 2 giving 1 star and 2 of 2 giving 3,
    /// whether or not the puzzle is solved. Without them, solving gives 3 and not solving gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0)]
    [InlineData(0, 0, true, 3)]
    [InlineData(2, 1, true, 1)]
    [InlineData(2, 2, false, 3)]
    public void A_daily_puzzles_stars_come_from_its_extra_words_or_if_it_has_none_from_solving_it(
        int extras, int found, bool solved, int stars)
    {
        using var game = GameDriver.Start(progress: 23, prefs: stored => stored.SetBool("2026-05-07-English-progress", solved));
        Manager.selectedDailyPuzzleDate = "2026-05-07";
        var words = Enumerable.Repeat(new DailyWord { extra = true }, extras);
        User.dailyPuzzleJSON = new() { puzzles = [new() { words = [.. words] }] };
        // The key ends in the puzzle's number, 0, the same that is passed to the check below; the
        // list holds one flag for each of the two extra words.
        if (found > 0)
            Manager.saveData.Of(Languages.English).dailyPuzzleExtraWordsDict["2026-05-07-English-0"] = [true, found > 1];

        Assert.Equal(stars, Manager.CheckDailyPuzzleExtraWords(0));
    }

    /// <summary>
    /// A leading zero makes no difference, Turkish gives the full name even when the short form is
    /// asked for, and a number past 12 or no number gives a dash.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "7", true, "Jul")]
    [InlineData(Languages.English, "07", false, "July")]
    [InlineData(Languages.Turkish, "7", true, "Temmuz")]
    [InlineData(Languages.English, "13", false, "-")]
    [InlineData(Languages.English, null, false, "-")]
    public void Months_are_named_by_number(string language, string? month, bool acronym, string name)
    {
        using var game = GameDriver.Start(progress: 1, language);
        Assert.Equal(name, Manager.GetMonthText(month, acronym));
    }
}
