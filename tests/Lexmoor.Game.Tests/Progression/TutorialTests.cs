/*
 * Plays the game as a newcomer to check the first lesson, the banner with its tracing hand, and
 * the pointers that later introduce single controls. Most of these tests start a driver at a
 * chosen progress, clear the stored key of the tip in question, act through taps and swipes, and
 * then check that the tip is gone and the controls work again. A stored key marks a tip as done,
 * so a test has to delete it before the tip can show. TracedWord and Banner read what the hand
 * spells and what the banner says.
 */
namespace Lexmoor.Game.Tests;

public class TutorialTests
{
    /// <summary>The languages whose first puzzle is taught with the hand and the banner: Arabic's is not.</summary>
    public static readonly TheoryData<string> TaughtLanguages =
        [Languages.English, Languages.Russian, Languages.Turkish, Languages.Portuguese, Languages.Spanish];

    [Fact]
    public void The_lesson_hand_presses_three_letters_and_comes_to_rest_on_the_fourth()
    {
        using var game = GameDriver.Start();
        var demo = game.Shown<DemoWheel>().Single();
        var letters = demo.Subtree().OfType<Letter>().ToList();
        var pressed = new List<Letter>();
        var hand = GameManager.instance.hand;
        var handRests = false;
        // The condition also does the recording: it runs again and again while the demo plays, and
        // each run notes newly selected letters in the order in which they were pressed.
        game.WaitUntil(() =>
        {
            pressed.AddRange(letters.Where(letter => letter.isSelected && !pressed.Contains(letter)));
            // The hand moves on, so one sighting within 2 units of the fourth letter is latched
            // with |= and kept until the wait ends.
            handRests |= Vector2.Distance(hand.WorldPosition, letters[3].WorldPosition) < 2;
            return TutorialWord.instance.secondPageisRead;
        });

        // Comparing the lists in order proves that the first three letters were pressed one after
        // another and that the fourth, where the hand rests, was never seen selected.
        Assert.Equal(letters.Take(3), pressed);
        Assert.True(handRests);
    }

    [Theory]
    [MemberData(nameof(TaughtLanguages))]
    public void A_newcomer_who_follows_the_hand_solves_the_first_puzzle(string language)
    {
        using var game = GameDriver.Start(language: language);
        Assert.False(game.CanPress("NextPage"));
        game.Tap("NextPage");
        game.Tap("LetsPlay");

        // For each word of the grid the hand and the banner must agree before the swipe; the swipe
        // then moves the lesson on to the next word.
        foreach (var word in game.GridWords)
        {
            Assert.Equal(word, TracedWord(game));
            Assert.Contains(word, Banner(game));
            game.Swipe(word);
        }

        Assert.False(game.Shows("Banner"));
        game.GoToNextPuzzle();
        game.Tap("GotIt");
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        // Two puzzles are finished here, the taught one and the one that opens with a tip to
        // dismiss, so progress counts from 0 to 2.
        Assert.Equal(2, GameManager.instance.Progress);
    }

    [Theory]
    [MemberData(nameof(TaughtLanguages))]
    [InlineData(Languages.Arabic)]
    public void From_an_empty_data_folder_the_first_puzzles_lead_to_the_daily_one_and_the_leaderboard(string language)
    {
        // No progress or stored key is given here; only the device's language is set, and the
        // restart has to take the game's language from it.
        using var game = new GameDriver { Device = { SystemLanguage = language } };
        game.Restart();
        // The lesson opens by itself in the taught languages only, which is why closing it below
        // is conditional.
        Assert.Equal((language, language != Languages.Arabic), (Localization.currentLanguageCode, TutorialWord.instance.IsOpen));
        if (TutorialWord.instance.IsOpen)
            game.Use("Close");
        // Four solved puzzles bring progress to 4, the first value at which the daily button is
        // offered. The second puzzle, at progress 1, opens with the shuffle pointer, which has to
        // be dismissed before the board can be used.
        for (var puzzle = 0; puzzle < 4; puzzle++)
        {
            if (puzzle == 1)
                game.Tap("GotIt");
            game.SolvePuzzle();
            game.GoToNextPuzzle();
        }

        game.Use("Home");
        Assert.True(game.ShowsText(Texts.DailyButtonIntroduction));
        Assert.False(game.CanPress("Play"));
        // The daily puzzle has a tip of its own to dismiss; the first Home leaves the puzzle and
        // the second leaves the daily screen.
        foreach (var button in (string[])["Daily", "GotIt", "Home", "Home"])
            game.Tap(button);
        game.OpenLeaderboard();
    }

    /// <summary>
    /// The times fall at different moments of the lesson, from before it has moved to long after it
    /// began, so that closing it at any of them is shown to leave nothing running.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2.5f, false)]
    [InlineData(8, false)]
    [InlineData(20, false)]
    [InlineData(2.5f, true)]
    public void The_first_puzzle_can_be_finished_whenever_the_lesson_is_closed_or_quit(float seconds, bool quit)
    {
        using var game = GameDriver.Start();
        game.Wait(seconds);

        if (quit)
            game.Restart();
        else
            game.Tap("Close");
        // Waiting long after the close gives any animation step still pending the time to bring
        // the hand back, which the check below would catch.
        game.Wait(15);

        // Closing the lesson hands over to the banner, whereas a restart in the middle of it
        // brings no banner; the puzzle can be solved either way.
        Assert.Equal(!quit, game.Shows("Banner"));
        Assert.False(GameManager.instance.hand.IsShown);
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        Assert.Equal(1, GameManager.instance.Progress);
    }

    [Fact]
    public void The_banner_asks_again_until_the_first_word_is_found_and_holds_the_hint_back()
    {
        using var game = GameDriver.Start(coins: 500);
        game.Tap("Close");

        // A single letter, a part of the word and the word backwards: none of them is MUG, so the
        // hand must trace MUG again after each.
        foreach (var other in (string[])["U", "UM", "GUM"])
        {
            game.Swipe(other);
            Assert.Equal("MUG", TracedWord(game));
        }
        game.Use("Hint");
        game.Swipe("MUG");

        // A hint costs 100 coins elsewhere, so an unchanged 500 shows that the tap on Hint did
        // nothing while the banner was up.
        Assert.Equal(500, User.coins);
        Assert.False(Board.instance.isTutorial1Active);
    }

    [Fact]
    public void The_banner_comes_back_after_a_swipe_that_was_broken_off()
    {
        using var game = GameDriver.Start();
        game.Use("Close");

        // The swipe starts on a letter, Escape interrupts it before the pointer is released, and
        // cancelling the dialog returns to the board. The banner must resume although no swipe was
        // completed.
        game.PointerDown(game.PathOf("M")[0]);
        game.Press(Key.Escape);
        game.PointerUp();
        game.Tap("Cancel");

        Assert.Equal("MUG", TracedWord(game));
    }

    [Fact]
    public void Leaving_the_first_puzzle_ends_its_tutorial()
    {
        using var game = GameDriver.Start();
        game.Use("Close");

        // The state is changed directly instead of through a button, so the tutorial has to clean
        // up on the change of screen itself.
        Header.instance.ChangeState(Header.MenuState.Main);
        game.Wait(2);

        Assert.False(game.Shows("Banner") || game.Shows(nameof(LivingSky)));
        game.Tap("Play");
        game.WaitForWheel();
        // The hint was held back while the banner was up; exactly one hinted cell shows that this
        // hold ended with the tutorial.
        game.Use("Hint");
        Assert.Single(ToolPlay.HintedCells);
    }

    [Fact]
    public void The_main_screen_leads_a_player_who_has_had_no_lesson_to_it()
    {
        using var game = GameDriver.Start(prefs: prefs => prefs.SetInt("TutorialPlay", 1));
        // The key is present during the start and removed before the main screen is entered, so it
        // is that screen which finds it missing and leads the player on.
        Prefs.DeleteKey("TutorialPlay");
        Header.instance.ChangeState(Header.MenuState.Main);

        game.Tap(Tutorial0.instance.Children.Single());
        game.Use("Close");
        Header.instance.ChangeState(Header.MenuState.Main);
        game.Wait(2);

        // Opening and closing the lesson once is enough: on the next visit the play button itself
        // can be pressed again.
        Assert.True(game.CanPress(GameManager.instance.playButton));
    }

    [Fact]
    public void An_arabic_newcomer_is_pointed_at_play_until_a_first_puzzle_without_a_lesson()
    {
        using var game = GameDriver.Start(language: Languages.Arabic, prefs: prefs => prefs.SetInt("TutorialPlay", 1));
        Prefs.DeleteKey("TutorialPlay");
        Header.instance.ChangeState(Header.MenuState.Main);
        game.Wait(1);
        // The pointer covers the play button, so the tap has to go to the only child of Tutorial0
        // instead.
        Assert.False(game.CanPress(GameManager.instance.playButton));

        game.Tap(Tutorial0.instance.Children.Single());
        game.WaitForWheel();
        Assert.False(TutorialWord.instance.IsOpen);
        Header.instance.ChangeState(Header.MenuState.Main);
        game.Wait(2);
        // Arabic has no lesson that could end the pointer, and entering the puzzle without solving
        // it does not end it either, so it shows again on the next visit.
        Assert.True(game.CanPress(Tutorial0.instance.Children.Single()));

        game.Tap(Tutorial0.instance.Children.Single());
        game.WaitForWheel();
        Assert.Equal(0, Board.instance.currentPuzzle);
    }

    [Fact]
    public void The_hint_banner_gives_its_buttons_back()
    {
        using var game = ToolPlay.OnBoard(progress: 5);
        Tutorial2.instance.Show();
        // While the tip is shown it takes the Hint button away; GotIt has to return it, or the
        // player would be left without it.
        Assert.False(game.CanPress("Hint"));

        game.Use("GotIt");

        Assert.True(game.CanPress("Hint"));
    }

    /// <summary>
    /// Each pointer belongs to one progress value: the shuffle one shows at 1 and no longer at 2,
    /// the fireworks one at 89 but not at 90, even though its key is still missing.
    /// </summary>
    [Theory]
    [InlineData("ShuffleTutorial", 1, "Play", true)]
    [InlineData("ShuffleTutorial", 2, "Play", false)]
    [InlineData("FireworksBoosterTutorial", 89, "Play", true)]
    [InlineData("FireworksBoosterTutorial", 90, "Play", false)]
    [InlineData("TouchBoosterTutorial", 119, "Play", true)]
    [InlineData("DailyPuzzleKeyTutorial", 30, "Daily", true)]
    public void A_pointer_shows_once_on_its_puzzle_and_then_gives_the_board_back(string key, int progress, string way, bool shows)
    {
        using var game = GameDriver.Start(progress, coins: 500, prefs: prefs => prefs.DeleteKey(key));
        game.Tap(way);
        game.Wait(3);
        Assert.Equal(shows, game.CanPress("GotIt"));
        Assert.Equal(!shows, game.CanPress("Hint"));

        if (shows)
            game.Tap("GotIt");
        game.Use("Hint");
        // The hint takes 100 of the 500 coins, which proves that the button really acts and is not
        // merely visible.
        Assert.Equal(400, User.coins);
        Assert.True(game.CanPress("Shuffle"));

        game.Restart();
        game.Tap(way);
        game.Wait(3);
        // No puzzle was finished in between, so progress is the same as before and only the stored
        // key can keep the pointer from returning.
        Assert.False(game.Shows("GotIt"));
    }

    [Theory]
    [InlineData(89, "Fireworks", 1)]
    [InlineData(119, "Dart", -1)]
    [InlineData(1, "Shuffle", 1)]
    [InlineData(1, "Hint", -1)]
    public void A_pointer_arrow_points_from_its_own_side(int progress, string control, int side)
    {
        // All three keys are cleared for each case, so progress alone decides which pointer
        // appears.
        using var game = GameDriver.Start(progress, coins: 500, prefs: prefs =>
        {
            foreach (var key in (string[])["ShuffleTutorial", "FireworksBoosterTutorial", "TouchBoosterTutorial"])
                prefs.DeleteKey(key);
        });
        game.Tap("Play");
        game.Wait(3);
        var pointed = game.Named(control).Single();
        var arrows = game.Shown<Image>().Where(image => image.Picture == Pictures.Arrow);
        // Progress 1 is used for both Shuffle and Hint, so more than one arrow can be on screen;
        // the nearest one is taken as belonging to the control.
        var arrow = arrows.MinBy(image => Vector2.Distance(image.WorldCenter, pointed.WorldCenter))!;

        Assert.InRange(Vector2.Distance(arrow.WorldCenter, pointed.WorldCenter), 120, 260);
        // The sign gives the side: 1 means the arrow stands to the right of its control, -1 to the
        // left.
        Assert.Equal(side, Math.Sign(arrow.WorldCenter.X - pointed.WorldCenter.X));
    }

    [Fact]
    public void The_Russian_shuffle_pointer_has_spaces_between_its_words()
    {
        using var game = GameDriver.Start(progress: 1, Languages.Russian, prefs: prefs => prefs.DeleteKey("ShuffleTutorial"));

        game.Use("Play");

        Assert.True(game.ShowsText("Если ты застрял, попробуй нажать "));
    }

    [Fact]
    public void The_first_extra_word_leads_to_its_window_and_the_second_does_not()
    {
        using var game = GameDriver.Start(progress: 23, prefs: prefs => prefs.DeleteKey("ExtraWordsTutorial"));
        game.Tap("Play");
        game.Swipe(game.ExtraWords[0]);
        // The banner that announces the extra word is closed here, so that it is not the active
        // panel when the window is opened.
        CloseActivePanel.DeactivatePanel(CloseActivePanel.ExtraWordsBanner);

        game.Tap("ExtraWords");
        game.Tap("GotIt");
        Assert.Same(ExtraWordsWindow.instance, MessageDialog.activePanel);
        game.Tap("Close");
        game.Swipe(game.ExtraWords[1]);

        // With the tip done, a second extra word must open no panel, and the tutorial may be
        // reported complete only once.
        Assert.Null(MessageDialog.activePanel);
        Assert.Single(game.AnalyticsEvents, line => line.Contains("tutorial_complete"));
    }

    [Theory]
    [InlineData(Languages.English, 31)]
    [InlineData(Languages.Arabic, 31)]
    [InlineData(Languages.English, 880)]
    public void The_extra_words_reward_tip_lies_between_their_window_and_the_advert_strip(string language, int progress)
    {
        using var game = GameDriver.Start(progress, language, prefs: prefs => prefs.DeleteKey("ExtraWordsTutorial"));
        game.Tap("Play");
        game.Swipe(game.ExtraWords[0]);
        game.Wait(2);
        game.Tap("ExtraWords");
        game.Wait(1);

        var (tip, paper) = (Tutorial3.instance.Window, ExtraWordsWindow.instance.Window);
        var ribbon = paper.Children.OfType<Ribbon>().Single();
        // Y grows upwards from the middle of the screen, so these three checks read from the
        // bottom up: the tip stays 100 units clear of the lower edge, ends below the window, and
        // the window's ribbon stays under the header bar.
        Assert.InRange(Top(tip), Bottom(tip), Bottom(paper));
        Assert.InRange(Bottom(tip), 100 - SceneTree.ReferenceSize.Y / 2, Top(tip));
        Assert.InRange(Top(ribbon), Bottom(paper), SceneTree.ReferenceSize.Y / 2 - Header.BarHeight);

        static float Top(Node node) => node.WorldCenter.Y + node.Height * node.WorldScale / 2;
        static float Bottom(Node node) => node.WorldCenter.Y - node.Height * node.WorldScale / 2;
    }

    [Theory]
    [MemberData(nameof(TaughtLanguages))]
    public void A_long_sentence_in_the_banner_takes_two_lines_rather_than_shrink_out_of_proportion(string language)
    {
        using var game = GameDriver.Start(language: language);
        game.Tap("NextPage");
        game.Tap("LetsPlay");
        game.WaitUntil(() => game.Shows("Banner"));

        var banner = game.Named("Banner").Single();
        var sentence = banner.Children.OfType<Label>().Single();
        // The text may shrink by a fifth at most: a size of 50 may be laid out at 40 but not at
        // 39.
        Assert.InRange(sentence.TextLayout.FontSize, 0.8f * sentence.FontSize, sentence.FontSize);
        Assert.False(sentence.TextLayout.IsCut);
    }

    static string Banner(GameDriver game) => game.Named("Banner").Single().Children.OfType<Label>().Single().Text;

    /// <summary>The letters that the hand's fingertip passes in its next swipe.</summary>
    static string TracedWord(GameDriver game)
    {
        // The guide is absent while the hand is not tracing, so its appearance is awaited before
        // the hand is looked up in it.
        game.WaitUntil(() => game.Shown<SwipeGuide>().Any());
        var hand = game.Shown<SwipeGuide>().Single().Children.OfType<TutorialHand>().Single();
        var traced = "";
        game.WaitUntil(() =>
        {
            var touched = Board.instance.letters.Find(letter => Vector2.Distance(letter.WorldPosition, hand.WorldPosition) < 10);
            // The hand stays near a letter for several checks, and comparing with the last letter
            // noted adds it only once.
            if (touched is not null && !traced.EndsWith(touched.letter, StringComparison.Ordinal))
                traced += touched.letter;
            // The trace is complete when it is as long as the wheel has letters, so this helper
            // suits words that use the whole wheel, as MUG does.
            return traced.Length == Board.instance.letters.Count;
        });
        return traced;
    }
}
