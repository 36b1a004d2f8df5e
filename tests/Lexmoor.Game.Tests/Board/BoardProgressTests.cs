/*
 * Checks what the game remembers and pays out for a puzzle: found cells, hints, coins, points,
 * progress, play time and the report sent to the server. Each test starts its own game through the
 * driver, often with stored values put in first, plays through buttons and swipes, and then reads
 * Prefs, Board.instance and GameManager.instance. Restart stands for quitting and opening the game
 * again, so what is right after it must have been stored. Expected numbers are taken from the
 * board before the puzzle is solved, since solving moves the game on.
 */
using System.Text.Json;

namespace Lexmoor.Game.Tests;

public sealed class BoardProgressTests
{
    public static TheoryData<string> EveryLanguage => [.. Languages.All];

    /// <summary>
    /// Counts visible letters whether a found word or a hint put them there, so it can exceed the
    /// number of found cells.
    /// </summary>
    static int ShownLetters => Board.instance.tileslist.Count(cell => cell.letterText.Active);

    [Theory]
    [InlineData("Play", Languages.English)]
    [InlineData("Play", Languages.Arabic)]
    [InlineData("Daily", Languages.Turkish)]
    public void A_restart_keeps_found_words_hints_and_coins(string button, string language)
    {
        using var game = GameDriver.Start(progress: 420, language, coins: 500);
        game.Tap(button);
        var word = game.GridWords[0];
        game.Swipe(word);
        game.Swipe(game.ExtraWords[0]);
        game.Tap("Hint");
        // The spread makes a copy, so the list keeps the words from before the restart for the
        // comparison below.
        List<string> meanings = [.. Dictionary.instance.holdWord];

        game.Restart();
        game.Tap(button);

        // The hint shows one letter beyond the found word and costs 100 of the 500 coins, without
        // counting as a found cell.
        Assert.Equal((word.Length, word.Length + 1, 400), (game.FoundCells, ShownLetters, User.coins));
        Assert.True(game.ShowsText($"1/{game.ExtraWords.Count}"));
        // The swiped grid word and the extra word each leave an entry, except in Arabic, where
        // none is kept.
        Assert.Equal(language == Languages.Arabic ? 0 : 2, meanings.Count);
        Assert.Equal(meanings.Order(), Dictionary.instance.holdWord.Order());
    }

    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Spanish)]
    public void Nothing_of_an_unfinished_daily_puzzle_shows_on_the_next_day(string language)
    {
        using var game = GameDriver.Start(progress: 23, language);
        game.Tap("Daily");
        game.Swipe(game.GridWords[0]);

        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.CollectLoginReward();
        game.Tap("Daily");

        Assert.Equal((0, 0), (game.FoundCells, ShownLetters));
        Assert.Empty(Dictionary.instance.holdWord);
    }

    [Fact]
    public void A_daily_puzzle_that_changes_within_the_local_day_starts_empty()
    {
        // Eight hours behind UTC, the UTC date turns at 16:00 local time, so 13 hours can cross it
        // without a new local date. Progress must therefore be tied to the puzzle and not to the
        // player's date.
        var farWest = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), null, null);
        using var game = GameDriver.Start(progress: 23, coins: 500, prepare: game => game.Calendar.Zone = farWest);
        game.Tap("Daily");
        var morningWords = game.GridWords;
        game.Swipe(morningWords[0]);
        game.Swipe(game.ExtraWords[0]);
        game.Tap("Hint");

        game.Calendar.Advance(TimeSpan.FromHours(13));
        game.Restart();
        game.Tap("Daily");

        Assert.NotEqual(morningWords, game.GridWords);
        Assert.Equal((0, 0), (game.FoundCells, ShownLetters));
        Assert.DoesNotContain(Board.instance.extraWords, extra => extra.IsGuessed);
    }

    [Fact]
    public void Cells_found_on_a_puzzle_that_progress_has_passed_never_come_back()
    {
        using var game = GameDriver.StartOnBoard(progress: 3, prefs: stored =>
        {
            stored.SetInt("ShowCompletedPuzzlesEnglish", 2);
            stored.SetInt("iFoundYou1English", 1);
            stored.SetInt("iFoundYou30English", 1);
            stored.SetInt("iFoundYou1Turkish", 1);
        });

        Assert.Equal(0, game.FoundCells);
        // Both English keys go, whatever their number, while the Turkish one stays: clearing is
        // limited to the language being played.
        Assert.Equal(["iFoundYou1Turkish"], Prefs.Keys.Where(key => key.Contains("iFoundYou")));
    }

    [Fact]
    public void Hints_stored_for_a_larger_grid_are_cut_to_fit()
    {
        using var game = GameDriver.Start(progress: 23);
        var hints = GameManager.instance.saveData.Of(Languages.English).hintsDict;
        // This makes 95 entries, with marks at 1, 3 and 94. The first two must show their letters
        // although one mark is 2 and the other 1; the last lies beyond the grid and must be cut
        // off rather than cause a failure.
        hints[23] = [0, 2, 0, 1, .. new int[90], 1];

        game.Tap("Play");
        game.WaitForWheel();

        Assert.Equal([1, 3], Board.instance.tileslist.Where(cell => cell.letterText.Active).Select(cell => cell.letterIndex));
        Assert.Equal(Board.instance.tileslist.Count, hints[23].Length);
    }

    [Fact]
    public void A_puzzle_that_was_quit_during_its_last_flight_completes_when_it_is_opened()
    {
        using var game = GameDriver.StartOnBoard(progress: 3);
        game.Swipe(game.GridWords[0]);
        game.Drag(game.PathOf(game.GridWords[1]));
        // Stops in the middle of the last word's flight: the word has been released, but progress
        // has not moved yet. The restart then shows that the found cells were stored before the
        // flight was over.
        game.Wait(0.15f);
        Assert.Equal(3, GameManager.instance.Progress);

        game.Restart();
        game.Tap("Play");

        game.WaitUntil(() => LevelCompleteScreen.instance.IsOpen);
        Assert.Equal(4, GameManager.instance.Progress);
    }

    [Fact]
    public void A_first_solve_earns_a_point_for_each_cell_earlier_puzzle_and_extra_word()
    {
        using var game = GameDriver.StartOnBoard(progress: 23, prefs: stored => stored.SetInt("UserTotalPoint", 100));
        // With 12 cells and 3 extra words this would be 12 + 23 + 3 = 38 points, and a stored
        // total of 138.
        var points = Board.instance.tileslist.Count + 23 + game.ExtraWords.Count;

        game.SolvePuzzle();
        // A second completion of the same puzzle must add nothing, or the total would hold the
        // points twice.
        Board.instance.PuzzleComplete();

        Assert.Equal((24, points), (GameManager.instance.Progress, Board.instance.currentPoint));
        Assert.Equal(100 + points, Prefs.GetInt("UserTotalPoint"));
        game.GoToNextPuzzle();
        Assert.Equal((24, 0), (Board.instance.currentPuzzle, game.FoundCells));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void The_first_ten_puzzles_earn_their_points_and_two_awards(string language)
    {
        // Both tutorials are marked as played so that the first puzzles can be solved like any
        // other.
        using var game = GameDriver.StartOnBoard(progress: 0, language, stored =>
        {
            stored.SetInt("TutorialPlay", 1);
            stored.SetInt("ShuffleTutorial", 1);
        });
        var (coins, points) = (User.coins, 0);

        for (var puzzle = 0; puzzle < 10; puzzle++)
        {
            // Added up before solving, while the board still holds this puzzle. The puzzle numbers
            // alone contribute 0 + 1 + ... + 9 = 45.
            points += Board.instance.tileslist.Count + puzzle + game.ExtraWords.Count;
            game.SolvePuzzle();
            game.GoToNextPuzzle();
        }

        Assert.Equal((10, points), (GameManager.instance.Progress, Prefs.GetInt("UserTotalPoint")));
        // Ten puzzles bring two awards of levelHint coins each, taken from the first level.
        Assert.Equal(coins + 2 * PuzzleDB.levels[0].levelHint, User.coins);
    }

    [Fact]
    public void A_daily_puzzle_shows_its_extra_words_button_after_a_puzzle_that_had_none()
    {
        using var game = GameDriver.StartOnBoard(progress: 3);
        // Makes sure that the button really is hidden first, as the point is that the same board
        // brings it back.
        Assert.False(game.Shows("ExtraWords"));

        Header.instance.ChangeState(Header.MenuState.Main);
        GameManager.instance.OnDailyPuzzleButtonClicked();
        game.WaitForWheel();

        Assert.True(game.Shows("ExtraWords"));
    }

    [Fact]
    public void A_replay_shows_its_letters_earns_nothing_and_leaves_the_puzzle_in_progress_alone()
    {
        using var game = GameDriver.StartOnBoard(progress: 23);
        var word = game.GridWords[0];
        game.Swipe(word);

        GameManager.instance.selectedPuzzle = 1;
        GameManager.instance.PlayButton();
        // In a replay every letter is visible from the start, yet no cell counts as found, so the
        // puzzle can still be solved.
        Assert.Equal((0, Board.instance.tileslist.Count), (game.FoundCells, ShownLetters));
        game.SolvePuzzle();
        Assert.Equal((23, 0), (GameManager.instance.Progress, Prefs.GetInt("UserTotalPoint")));

        game.Restart();
        game.Tap("Play");
        Assert.Equal(word.Length, game.FoundCells);
        // Only the word of the puzzle in progress is left, in lower case; words solved in the
        // replay must not have been added to it.
        Assert.Equal([Localization.ToLower(word)], Dictionary.instance.holdWord);
    }

    [Fact]
    public void A_daily_puzzle_books_its_day_and_a_crown_for_all_extra_words()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Daily");

        // The extra words come first because solving the grid ends the puzzle.
        foreach (var extra in game.ExtraWords)
            game.Swipe(extra);
        game.SolvePuzzle();

        Assert.All(
            ["progress", "percentage", "crownPercentage", "finished"],
            fact => Assert.Equal(1, Prefs.GetFloat($"2026-05-07-English-{fact}")));
        Assert.Equal(23, GameManager.instance.Progress);
    }

    [Fact]
    public void Play_time_runs_no_faster_after_further_set_ups()
    {
        using var game = GameDriver.StartOnBoard();
        GameManager.instance.PlayButton();
        GameManager.instance.PlayButton();
        // Each PlayButton call sets the board up again. If every set-up started a clock of its
        // own, three would run and 10 seconds would count as 30.
        var before = Board.instance.playerDuration;

        game.Wait(10);

        Assert.Equal(10, Board.instance.playerDuration - before);
    }

    [Fact]
    public void Play_time_goes_on_while_another_screen_is_up()
    {
        using var game = GameDriver.StartOnBoard();
        game.Tap("Home");
        var before = Board.instance.playerDuration;

        game.Wait(10);

        Assert.Equal(10, Board.instance.playerDuration - before);
    }

    [Theory]
    [InlineData("Dart", 100)]
    [InlineData("Fireworks", 300)]
    public void The_report_counts_a_hundred_coins_for_each_cell_a_tool_showed_even_for_a_free_use(string tool, int spent)
    {
        using var game = GameDriver.Start(progress: 130, coins: 0);
        game.Tap("Play");
        game.WaitForWheel();
        game.Tap(tool);
        // A tool that needs a target opens this panel and waits for a cell to be chosen; the other
        // one works by itself.
        if (TouchHintPanel.instance.IsOpen)
            game.Tap(Board.instance.tileslist[^1]);
        game.Wait(1.5f);
        // Drops what was sent so far, so that Assert.Single below finds only the report of the
        // solve.
        game.Network.Requests.Clear();

        game.SolvePuzzle();

        var report = JsonElement.Parse(Assert.Single(game.Network.SentTo("user_progress/")).Body);
        // The player has no coins, so the use was free, but the amount still counts 100 for each
        // cell shown: one for the dart, three for the fireworks.
        Assert.Equal(spent, report.GetProperty("spent_amount").GetInt32());
    }

    /// <summary>
    /// Progress 23 is reported as level 2, puzzle 3. A daily puzzle has its date as the level and 0
    /// as the puzzle.
    /// </summary>
    [Theory]
    [InlineData("Play", false, "2", 3)]
    [InlineData("Daily", true, "2026-05-07", 0)]
    public void A_solved_puzzle_is_reported_with_its_hints_and_its_time(string button, bool daily, string level, int puzzle)
    {
        using var game = GameDriver.Start(progress: 23, coins: 500);
        game.Tap(button);
        game.WaitForWheel();
        var (opened, cells) = (Clock.Time, Board.instance.tileslist.Count);
        game.Use("Hint");
        game.Use("Hint");
        game.Network.Requests.Clear();

        game.SolvePuzzle();

        var report = JsonElement.Parse(Assert.Single(game.Network.SentTo("user_progress/")).Body);
        var seconds = report.GetProperty("spent_time").GetInt32();
        // The time is sent in whole seconds and the board was opened a little before the clock was
        // read, so it is checked as a range. The reported value is then reused in the expected
        // report.
        Assert.InRange(seconds, Clock.Time - opened - 1, Clock.Time - opened + 2);
        var expected = JsonSerializer.SerializeToElement(new
        {
            daily,
            level,
            puzzle,
            lang = "English",
            spent_resource = "coin",
            spent_amount = 200,
            spent_time = seconds,
            resource_usage = new { letters = (int[])[1, 1, .. new int[cells - 2]], categories = (bool[]?)null },
        });
        // The texts are compared, so the order of the properties counts as well as their values.
        // The two hints appear as ones for the first two cells, followed by zeros.
        Assert.Equal(expected.ToString(), report.ToString());
    }

    [Theory]
    [InlineData("true", 24)]
    [InlineData("false", 23)]
    public void Only_a_developer_can_solve_a_puzzle_with_a_key(string debug, int progress)
    {
        using var game = GameDriver.Start(progress: 23, prepare: game => game.Settings["debug"] = debug);
        (GameManager.instance.selectedLevel, GameManager.instance.selectedPuzzle) = (2, 3);
        // The puzzle in progress is selected first, because solving an earlier one is a replay and
        // would leave Progress at 23 for a developer too.
        GameManager.instance.PlayButton();

        game.Press(Key.W);

        Assert.Equal(progress, GameManager.instance.Progress);
    }

    [Fact]
    public void Noting_which_cells_show_their_letter_allocates_nothing_once_done_before()
    {
        using var game = GameDriver.StartOnBoard();
        // A first full run gets one-time allocations out of the way before anything is measured.
        using (var first = Board.instance.SaveLastLetters().GetEnumerator())
            (_, _) = (first.MoveNext(), first.MoveNext());

        // Every letter found takes this note a second later, while the player may already be swiping.
        using var again = Board.instance.SaveLastLetters().GetEnumerator();
        again.MoveNext();
        // The first MoveNext only reaches the wait, so the count is taken between the two calls
        // and covers just the note itself.
        var before = GC.GetAllocatedBytesForCurrentThread();
        again.MoveNext();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
