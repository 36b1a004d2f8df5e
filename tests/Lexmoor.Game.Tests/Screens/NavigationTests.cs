/*
 * Plays the real game through GameDriver, button by button, and checks where each press leads: the
 * menu state, the one visible screen, the header's texts and the puzzle on the board. A test
 * starts its own game at a given progress, taps its way along with waits for the transitions, and
 * then reads the singletons of Header, GameManager and Board. Progress counts solved puzzles, so
 * it is also the zero-based index of the next one. A bare instance means Header.instance, and
 * MenuState is Header's nested enum; both come in through the static using. ScreenOf gives the
 * screen type that belongs to a state.
 */
using static Lexmoor.Game.Header;

namespace Lexmoor.Game.Tests;

public class NavigationTests
{
    /// <summary>
    /// A property and not a field, so each use reads the current instance, which has to be that of
    /// the game the running test has started.
    /// </summary>
    static GameManager Manager => GameManager.instance;

    /// <summary>
    /// After Level2 the English and Russian header text still holds the level map's title, and only
    /// Arabic puts another text there. The subtitle is active on the level map alone, in Arabic as
    /// in English.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Back", "LEVEL MAP", true)]
    [InlineData(Languages.English, "Back Level2", "LEVEL MAP", false)]
    [InlineData(Languages.Russian, "Back Level2", "КАРТА УРОВНЕЙ", false)]
    [InlineData(Languages.Arabic, "Back", "خريطة المراحل", true)]
    [InlineData(Languages.Arabic, "Back Level2", "الجدول", false)]
    public void The_level_map_is_titled_twice_and_only_Arabic_names_the_level_over_its_puzzles(
        string language, string presses, string title, bool subtitled)
    {
        using var game = GameDriver.Start(progress: 23, language);
        game.Tap("Play");
        game.WaitForWheel();

        foreach (var press in presses.Split(' '))
        {
            // Each press gets its own second, because the next button is on the screen that this
            // press opens.
            game.Tap(press);
            game.Wait(1);
        }

        Assert.Equal((title, subtitled), (instance.headerText.Text, instance.headerSubText.Active));
        // The subtitle's text is compared only while it is active; on the level map it has to
        // repeat the title.
        if (subtitled)
            Assert.Equal(title, instance.headerSubText.Label.Text);
    }

    [Theory]
    [InlineData(Languages.English, "Glade")]
    [InlineData(Languages.Russian, "Поляна")]
    [InlineData(Languages.Arabic, "المستوى ١٢١ – ١٣٠")]
    public void The_puzzle_select_names_its_level_once_and_its_ribbon_says_what_the_header_does_not(string language, string ribbon)
    {
        // Progress 123 lies in the thirteenth level, levels[12], with ten puzzles to a level: its
        // puzzles are numbers 121 to 130, which is the range that the Arabic ribbon spells out in
        // Arabic digits.
        using var game = GameDriver.Start(progress: 123, language);
        game.Tap("Play");
        game.WaitForWheel();
        game.Tap("Back");
        game.Wait(1);
        game.Tap("Level13");
        game.Wait(1);

        // Shown texts are compared in their shaped form, so the expected ones go through Shaped as
        // well. Assert.Single fails on a second occurrence just as it does on none.
        var name = Localization.Shaped(Localization.GetText(PuzzleDB.levels[12].levelName));
        Assert.Single(game.ShownTexts, text => text == name);
        Assert.Contains(Localization.Shaped(ribbon), game.ShownTexts);
    }

    /// <summary>
    /// The two strings run in step: the nth state is the one expected after the nth press. Home
    /// from the daily board leads to DailyPuzzle, while Home from a level puzzle leads to Main.
    /// Escape on the board leaves the state as it is until Confirm, and on the puzzle select it
    /// changes no state either.
    /// </summary>
    [Theory]
    [InlineData("Play Back Back", "Game Level Main")]
    [InlineData("Play Home", "Game Main")]
    [InlineData("Play Back Level2 Back Escape", "Game Level Puzzle Level Main")]
    [InlineData("Play Back Level2 Escape Home", "Game Level Puzzle Puzzle Main")]
    [InlineData("Play Back Level2 Puzzle4 Back", "Game Level Puzzle Game Level")]
    [InlineData("Play Escape Confirm Escape", "Game Game Level Main")]
    [InlineData("Daily Back Back", "DailyGame Level Main")]
    [InlineData("Daily Home Back Back", "DailyGame DailyPuzzle DailyLevel Main")]
    [InlineData("Daily Escape Confirm Escape Escape", "DailyGame DailyGame DailyPuzzle DailyLevel Main")]
    [InlineData("Daily Home PlayDaily Home Home", "DailyGame DailyPuzzle DailyGame DailyPuzzle Main")]
    public void Each_press_leads_to_exactly_one_screen(string presses, string states)
    {
        using var game = GameDriver.Start(progress: 23);
        // Zip stops at the shorter list, so a row needs as many states as presses or its tail goes
        // unchecked. Enum.Parse throws on a misspelt state.
        foreach (var (press, state) in presses.Split(' ').Zip(states.Split(' ').Select(Enum.Parse<MenuState>)))
        {
            // Escape is a key and has no button to tap, so it takes another way into the game than
            // the other words.
            if (press == "Escape")
                game.Press(Key.Escape);
            else
                game.Tap(press);
            game.Wait(2);

            Assert.Equal(state, instance.menuState);
            // Assert.Single returns the one shown screen, so this line checks both that no second
            // screen is left visible and that the visible one fits the state.
            Assert.Equal(ScreenOf(state), Assert.Single(Manager.Screens, screen => screen.IsShown).GetType());
            // The tiles have to be there on the board and gone everywhere else, so a board that
            // was left without being cleared fails here.
            Assert.Equal(instance.IsOnBoard, Board.instance.tileslist.Count > 0);
            Assert.Single(Manager.storeButtons, counter => counter.IsShown);
        }
    }

    [Fact]
    public void Play_opens_the_next_puzzle_once_however_often_it_is_pressed()
    {
        // With 35 solved, indexes 0 to 34 are done. The next puzzle has index 35 and is labelled
        // 36.
        using var game = GameDriver.Start(progress: 35);
        Assert.Equal("LEVEL 36", Manager.playButton.Text);
        game.Tap("Play");
        // The second press goes to a position and not to a named button, so it is made whatever
        // state the button is in by then. A single click sound shows that it was not taken.
        game.TapAt(Manager.playButton.WorldCenter);
        game.Wait(2);

        Assert.Equal(35, Board.instance.currentPuzzle);
        Assert.Single(game.Sounds, "sfxClick");
    }

    [Fact]
    public void With_every_puzzle_solved_play_opens_the_last()
    {
        // 900 is the number of puzzles, 90 levels of ten, so it is one past the last index. Play
        // has to stay at 899.
        using var game = GameDriver.Start(progress: 900);
        game.Tap("Play");
        game.WaitForWheel();
        Assert.Equal(899, Board.instance.currentPuzzle);
    }

    [Fact]
    public void A_level_puzzle_opened_after_the_daily_one_is_not_played_as_a_daily()
    {
        using var game = GameDriver.Start(progress: 23);
        foreach (var button in (string[])["Daily", "Back", "Level2", "Puzzle4"])
            game.Tap(button);
        game.WaitForWheel();

        Assert.False(Manager.dailyPuzzleModeActive);
        // Level2 begins at index 10 and Puzzle4 is its fourth, so the index is 10 + 3 = 13. The
        // daily flag set by the first tap has to be cleared by then.
        Assert.Equal(13, Board.instance.currentPuzzle);
    }

    [Fact]
    public void Nothing_else_can_be_opened_while_a_puzzle_is_about_to_open()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Play");
        // Both taps fall between the press on Play and the opening of the board. They go by
        // position, so they reach the place of the button even if it no longer responds.
        game.TapAt(instance.btnLeaderBoard.WorldCenter);
        game.TapAt(instance.btnTheme.WorldCenter);
        game.Wait(2);
        Assert.Null(MessageDialog.activePanel);
    }

    [Theory]
    [InlineData("Leaderboard", typeof(LeaderBoardScene))]
    [InlineData("Themes", typeof(ThemeScene))]
    [InlineData("Store", typeof(StoreWindow))]
    [InlineData("Shop", typeof(StoreWindow))]
    [InlineData("NoAds", typeof(StoreWindow))]
    [InlineData("DailySpin", typeof(SpinWheel))]
    [InlineData("SignIn", typeof(FacebookSignPanel))]
    [InlineData("Menu", typeof(MenuPanel))]
    public void The_main_screens_buttons_still_open_their_windows_after_a_visit_to_the_board(string button, Type window)
    {
        using var game = GameDriver.Start(progress: 23);
        // Going to the board and home again comes first, so that the button is tested after the
        // main screen has been hidden and shown once more.
        foreach (var press in (string[])["Play", "Home", button])
            game.Tap(press);
        game.Wait(3);
        // The type alone is not enough, as a popup can be in the tree without being open. Store,
        // Shop and NoAds all lead to the same window.
        Assert.Contains(game.Shown<Popup>(), popup => popup.IsOpen && popup.GetType() == window);
    }

    /// <summary>
    /// At progress 9 the first level still lacks its last puzzle; at 10 the second level is
    /// reached. The same progress in Russian gives no offer.
    /// </summary>
    [Theory]
    [InlineData(9, Languages.English, false)]
    [InlineData(10, Languages.English, true)]
    [InlineData(10, Languages.Russian, false)]
    public void The_remote_switch_can_offer_the_leaderboard_from_the_second_level(int progress, string language, bool offered)
    {
        using var game = GameDriver.Start(progress, language);

        // Runs the header's routine directly, without waiting for the game to start it.
        instance.Run(instance.LeaderBoardButton());
        game.Wait(1);

        Assert.Equal(offered, game.CanPress("Leaderboard"));
    }

    [Fact]
    public void The_level_map_shows_the_progress_of_the_moment()
    {
        // 19 solved puzzles fill the first level with ten and the second with nine, which leaves
        // the third empty and locked.
        using var game = GameDriver.Start(progress: 19);
        game.Tap("Play");
        game.Tap("Back");
        game.Wait(1);
        Assert.Equal([10, 9, 0], Manager.levelSelect.Cells.Take(3).Select(cell => cell.progressBar.Puzzle));
        Assert.False(game.CanPress("Level3"));

        game.Tap("Level2");
        // Puzzle10 of Level2 has index 19, the next to be solved, so solving it completes the
        // level and unlocks Level3. The map is then opened afresh and has to show the new count,
        // not that of its first opening.
        game.Tap("Puzzle10");
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        game.Tap("Back");
        game.Wait(1);
        Assert.Equal([10, 10, 0], Manager.levelSelect.Cells.Take(3).Select(cell => cell.progressBar.Puzzle));
        Assert.True(game.CanPress("Level3"));
    }

    [Fact]
    public void Solved_levels_are_ticked_except_the_last_of_a_block()
    {
        // 117 solved puzzles complete the levels 0 to 10 and leave level 11 at seven. Level 9 is
        // complete too but is missing from the expected list, since it is the last of a block of
        // ten.
        using var game = GameDriver.Start(progress: 117);
        Manager.PopulateLevelSelectScreen();

        Assert.Equal(90, Manager.levelSelect.Cells.Count);
        Assert.Equal(
            [0, 1, 2, 3, 4, 5, 6, 7, 8, 10],
            Manager.levelSelect.Cells.Where(cell => cell.checkIcon.Active).Select(cell => cell.levelNo));
    }

    /// <summary>
    /// Each letter is the first of a puzzle's standing. With 23 solved, Level3 holds the indexes 20
    /// to 29: three are solved, 23 is the current one and six are locked. Its four playable puzzles
    /// show one wheel between them, while the completed Level2 shows ten.
    /// </summary>
    [Theory]
    [InlineData("Level2", "SSSSSSSSSS", 10)]
    [InlineData("Level3", "SSSCLLLLLL", 1)]
    public void The_puzzle_select_offers_what_is_solved_or_next(string level, string standings, int wheelsShown)
    {
        using var game = GameDriver.Start(progress: 23);
        Manager.PopulateLevelSelectScreen();
        game.Tap(level);

        var items = Manager.puzzleSelect.Items;
        Assert.Equal(standings, string.Concat(items.Select(item => item.Standing.ToString()[0])));
        // Solved and current puzzles can be pressed and locked ones cannot, compared item by item
        // in order.
        Assert.Equal(standings.Select(standing => standing != 'L'), items.Select(game.CanPress));
        Assert.Equal(wheelsShown, game.Shown<LetterCircle>().Count());
    }

    /// <summary>
    /// Index 29 is the last of the third level and gets three stars with no extra word found. From
    /// 30 on the share decides: a half gives one star, 0.7 gives two and all of them give three.
    /// </summary>
    [Theory]
    [InlineData(29, 0f, 3)]
    [InlineData(30, 0f, 0)]
    [InlineData(30, 0.5f, 1)]
    [InlineData(30, 0.7f, 2)]
    [InlineData(30, 1f, 3)]
    public void Stars_follow_the_share_of_extra_words_from_the_fourth_level_on(int puzzle, float share, int stars)
    {
        using var game = GameDriver.Start(progress: 40);
        var place = PuzzlePlace.At(puzzle);
        var extras = PuzzleDB.levels[place.Level].Puzzles[place.Puzzle].ExtraWords.Count;
        // One flag for each extra word, true for the first part of them: with ten words and a
        // share of 0.5, the indexes 0 to 4 count as found. The dictionary is keyed by the overall
        // puzzle index.
        Manager.saveData.Of(Languages.English).extraWordsDict[puzzle] =
            [.. Enumerable.Range(0, extras).Select(word => word < share * extras)];
        // CheckExtraWords is given only the index within the level, so the level has to be
        // selected before the call.
        Manager.selectedLevel = place.Level;

        Assert.Equal(stars, Manager.CheckExtraWords(place.Puzzle));
    }

    [Theory]
    [InlineData("Play Back", "LEVEL MAP", true, true)]
    [InlineData("Play Back Level2", "", true, false)]
    [InlineData("Daily Home Back", "Your last 30 days", false, false)]
    public void The_header_titles_each_menu_screen_as_it_should(string presses, string subtitle, bool titled, bool hasMenu)
    {
        using var game = GameDriver.Start(progress: 23);
        foreach (var press in presses.Split(' '))
            game.Tap(press);
        game.Wait(2);

        // An empty expected subtitle stands for one that is not shown, whatever text its label may
        // still hold.
        Assert.Equal(subtitle, instance.headerSubText.IsShown ? instance.headerSubText.Label.Text : "");
        Assert.Equal(titled, instance.headerTextBackground.IsShown);
        Assert.Equal(hasMenu, game.CanPress("Menu"));
    }

    [Fact]
    public void A_new_language_chosen_on_the_level_map_is_asked_for_first()
    {
        using var game = GameDriver.Start(progress: 23);
        foreach (var press in (string[])["Play", "Back", "Menu", "Language", Languages.Russian])
            game.Tap(press);
        game.Wait(1);
        // The tap on the language has only raised a question so far; the current language must
        // stay English until Confirm.
        Assert.True(game.CanPress("Confirm"));
        Assert.Equal(Languages.English, Localization.currentLanguageCode);

        game.Tap("Confirm");
        game.Wait(3);
        Assert.Equal((Languages.Russian, MenuState.Main), (Localization.currentLanguageCode, instance.menuState));
    }

    [Fact]
    public void The_chest_keeps_the_header_of_the_daily_puzzle_that_it_was_opened_from()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Daily");
        game.WaitForWheel();
        // The picture is kept by reference, so that Assert.Same can later tell the very same
        // picture from another that looks alike.
        var landscape = instance.bgImage.Picture;
        game.Tap("Home");
        game.Wait(1);

        Assert.Equal(MenuState.DailyPuzzle, instance.menuState);
        Assert.True(Manager.dailyChestScene.IsShown);
        Assert.True(instance.bgImage.IsShown);
        Assert.Same(landscape, instance.bgImage.Picture);
        Assert.False(instance.bgMain.IsShown);
        Assert.True(game.CanPress("Home") && game.CanPress("PlayDaily"));
        // Back leads to the daily calendar, where the chest has to go and the main background has
        // to return.
        game.Tap("Back");
        game.Wait(1);
        Assert.False(Manager.dailyChestScene.IsShown);
        Assert.True(instance.bgMain.IsShown);
    }

    [Fact]
    public void A_state_that_names_no_screen_leaves_the_screen_as_it_is()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Play");
        game.Tap("Back");
        game.Wait(1);
        // The value is stored as the state although no screen belongs to it. The level map has to
        // stay visible and its menu usable.
        instance.ChangeState((MenuState)7);
        game.Wait(1);
        Assert.True(Manager.levelSelect.IsShown);
        Assert.Equal((MenuState)7, instance.menuState);
        game.Tap("Menu");
        Assert.True(Header.instance.menuOpen);
    }

    /// <summary>
    /// The last arm serves Game and DailyGame, which share the board. It also catches unnamed
    /// values, so a new state with a screen of its own needs an arm here.
    /// </summary>
    static Type ScreenOf(MenuState state) => state switch
    {
        MenuState.Main => typeof(MainMenuScript),
        MenuState.Level => typeof(LevelMap),
        MenuState.Puzzle => typeof(PuzzleScreenControl),
        MenuState.DailyLevel => typeof(DailyCalendar),
        MenuState.DailyPuzzle => typeof(DailyPuzzleProgressScene),
        _ => typeof(Board),
    };

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2340)]
    public void The_main_screens_side_buttons_stand_in_rows_alike_on_both_sides_after_a_visit_to_the_board(int width, int height)
    {
        using var game = GameDriver.Start(progress: 23, prepare: game => game.Screen = new(width, height, Dpi: 400));
        game.Tap("Play");
        game.WaitForWheel();
        game.Tap("Home");
        game.Wait(1);
        var main = MainMenuScript.instance;
        // Equal scales let the positions and sizes below be compared directly.
        main.dailyGoalButton.Scale = main.missionButton.Scale = instance.saleCoinButton.Scale = 1;

        (Node Left, Node Right)[] rows = [(main.dailyGoalButton, instance.noAdsImage), (main.missionButton, instance.saleCoinButton)];
        foreach (var (left, right) in rows)
        {
            Assert.True(game.CanPress(left) && game.CanPress(right));
            Assert.Equal(left.WorldCenter.Y, right.WorldCenter.Y, 0.5f);
            // World X runs from the middle of the screen, so mirrored buttons have opposite
            // values. The last argument is a tolerance of half a unit.
            Assert.Equal(-left.WorldCenter.X, right.WorldCenter.X, 0.5f);
            Assert.Equal(left.Size, right.Size);
        }
        Assert.True(rows[0].Left.WorldCenter.Y > rows[1].Left.WorldCenter.Y);
    }
}
