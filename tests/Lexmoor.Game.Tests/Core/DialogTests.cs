/*
 * Covers the message dialog and the windows around it: where an answer leads, what can be
 * dismissed, how stacked windows hide one another, and how rating, forced update and change of
 * language behave. Tests open a dialog directly or reach it by taps, answer it by button name, and
 * then check the header's state, the board or what the device was asked to do. StartWithStorePage
 * configures a store page before the start, and Choose goes through the menu to switch language.
 */
using static Lexmoor.Game.Header;
using static Lexmoor.Game.MessageDialog;

namespace Lexmoor.Game.Tests;

public class DialogTests
{
    const string StorePage = "https://store.example/lexmoor";

    static MessageDialog Dialog => MessageDialog.instance;

    [Theory]
    [InlineData(MessageDialogType.Quit, MenuState.Level)]
    [InlineData(MessageDialogType.GoToLevelScene, MenuState.Main)]
    [InlineData(MessageDialogType.DirectToDaily, MenuState.DailyLevel)]
    [InlineData(MessageDialogType.CoinBoost, MenuState.DailyLevel)]
    [InlineData(MessageDialogType.UseHint, MenuState.Game)]
    public void Confirming_on_the_board_leads_where_the_kind_says(MessageDialogType kind, MenuState expected)
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Play");
        game.WaitForWheel();

        Dialog.Show(kind);
        game.Tap("Confirm");
        game.Wait(2);

        Assert.False(Dialog.isShown);
        Assert.Equal(expected, Header.instance.menuState);
        // The board may stay up only when the answer keeps the player in the game; every other
        // destination must hide it.
        Assert.Equal(expected == MenuState.Game, Board.instance.IsShown);
    }

    [Fact]
    public void Every_kind_but_the_forced_update_gives_way_to_Escape()
    {
        using var game = GameDriver.Start(progress: 5);

        foreach (var kind in Enum.GetValues<MessageDialogType>())
        {
            Dialog.Show(kind);
            game.Wait(0.5f);
            // Play lies under the dialog, so whether it can be pressed tells if the dialog blocks
            // the screen. The same probe after Escape shows whether it gave way.
            Assert.False(game.CanPress("Play"));
            game.Press(Key.Escape);
            game.Wait(0.5f);
            Assert.Equal((kind, kind != MessageDialogType.ForceUpdate), (kind, game.CanPress("Play")));
        }
    }

    [Fact]
    public void Leaving_a_daily_puzzle_by_the_exit_question_goes_to_the_chest()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Daily");
        game.WaitForWheel();

        game.Press(Key.Escape);
        game.Tap("Confirm");

        // The chest scene comes up in place of the board, not the main screen from which the daily
        // puzzle was opened.
        Assert.True(GameManager.instance.dailyChestScene.IsShown);
        Assert.False(Board.instance.IsShown);
    }

    [Fact]
    public void Asking_a_friend_uploads_a_picture_and_waits_for_the_post()
    {
        using var game = GameDriver.Start(progress: 12);
        game.SignIn();
        Dialog.Show(MessageDialogType.AskFriend);

        game.Tap("Confirm");
        game.Wait(1);
        Assert.Single(game.Network.Requests, request => request.Body.Contains("image/png"));
        // Uploading the picture is not the end of the request: the dialog stays until the feed
        // panel opened below has been closed.
        Assert.True(Dialog.isShown);

        FacebookManager.FacebookFeedDialog("https://pictures.example/puzzle.png");
        game.Wait(1);
        activePanel?.OnBackKey();
        game.WaitUntil(() => !Dialog.isShown, timeout: 3);
    }

    [Fact]
    public void A_window_that_becomes_active_again_stays_under_the_reward_screen()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Menu");
        game.Tap("Language");
        // The reward screen opens over the language window. Closing that window makes the menu
        // active again, and the menu must not rise above the reward screen as it does so.
        GameManager.instance.ShowJustTheCoinAnimation(10);

        LanguageWindow.instance.HideLanguage();
        game.Wait(1);

        Assert.True(game.CanPress("Continue"));
    }

    [Fact]
    public void A_window_opened_over_another_hides_it_until_it_closes()
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Menu");
        game.Tap("Language");
        game.Wait(1);
        // The menu and the language window each have a Close button, so finding exactly one proves
        // that the lower window is hidden and not merely covered.
        Assert.Single(game.Named("Close"));

        game.Tap("Close");
        game.Wait(1);
        Assert.True(game.CanPress("Language"));
        Assert.Single(game.Named("Close"));
    }

    [Fact]
    public void A_forced_update_cannot_be_dismissed()
    {
        using var game = StartWithStorePage();

        Dialog.Show(MessageDialogType.ForceUpdate);
        game.Tap("Dismiss");
        game.Press(Key.Escape);

        Assert.True(Dialog.isShown);
        // Two entries, one for the tap and one for Escape: each attempt to get away leads to the
        // store page and leaves the dialog up.
        Assert.Equal([new Uri(StorePage), new Uri(StorePage)], game.Device.OpenedUrls);
    }

    [Fact]
    public void A_forced_update_with_no_store_page_to_open_explains_and_lets_the_player_quit()
    {
        // The required version is set far above the game's own and no store page is configured, so
        // the dialog is already up after the start and Dismiss has nothing to open.
        using var game = GameDriver.Start(progress: 15, prepare: game => game.Settings["remoteValues:min_version_android"] = "99.0.0");
        Assert.True(Dialog.isShown);
        Assert.True(game.ShowsText(Localization.GetText("UPDATE_GAME_NO_STORE")));

        game.Tap("Dismiss");

        Assert.True(game.Device.HasQuit);
        Assert.Empty(game.Device.OpenedUrls);
    }

    /// <summary>
    /// Star3 is reported as 2 and opens no page; Star4 opens the page and sends no Rated event.
    /// </summary>
    [Theory]
    [InlineData("Star3", 0, "design RatingWindow:Opened|design RatingWindow:Rated 2")]
    [InlineData("Star4", 1, "design RatingWindow:Opened")]
    public void A_rating_is_asked_for_once_and_only_a_good_one_opens_the_store(string star, int pagesOpened, string sent)
    {
        using var game = StartWithStorePage(prefs => prefs.SetInt("is_rated", 0));
        game.Tap("Play");

        game.Tap(star);
        // Escape must not take the window away here, since Rate is still to be tapped with the
        // chosen star.
        game.Press(Key.Escape);
        game.Tap("Rate");
        game.Tap("Dismiss");

        Assert.Equal(pagesOpened, game.Device.OpenedUrls.Count);
        // The flag is what keeps the question from coming again, and the null shows that no window
        // was left active.
        Assert.Equal((1, null), (Prefs.GetInt("is_rated"), activePanel));
        Assert.Equal(sent.Split('|'), game.AnalyticsEvents.Where(line => line.StartsWith("design RatingWindow", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_language_keeps_its_own_progress_and_puzzles()
    {
        using var game = GameDriver.Start(progress: 5, prefs: prefs => prefs.SetInt("puzzleProgressRussian", 2));

        Choose(game, Languages.Russian);
        game.Tap("Play");
        game.WaitForWheel();
        // The range runs from А to Я and leaves out Ё, so a first word with that letter would fail
        // here although it is Russian.
        Assert.Matches("^[А-Я]+$", game.GridWords[0]);
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        game.Restart();
        // The label is one more than the progress: Russian starts at 2, the solved puzzle makes it
        // 3, and level 4 is shown. English, still at 5, shows level 6 below. The restart also
        // proves that the chosen language was saved.
        Assert.True(game.ShowsText("УРОВЕНЬ 4"));

        Choose(game, Languages.English);
        Assert.True(game.ShowsText("LEVEL 6"));
        Assert.Null(activePanel);
    }

    [Fact]
    public void Each_language_keeps_its_own_landscape()
    {
        using var game = GameDriver.Start(progress: 200, prefs: prefs => prefs.SetInt("BackgroundSelected_English", 3));

        Choose(game, Languages.Russian);
        // Nothing is stored for Russian, so it falls back to the first landscape and does not take
        // over the English choice of 3.
        Assert.Same(GameManager.instance.bgFree[0], Header.instance.bgImage.Picture);
        Choose(game, Languages.English);
        Assert.Same(GameManager.instance.bgFree[3], Header.instance.bgImage.Picture);
    }

    /// <summary>
    /// Confirming changes the language and leaves the puzzle for the main screen; cancelling must
    /// keep both the language and the open board.
    /// </summary>
    [Theory]
    [InlineData("Confirm", Languages.Turkish, MenuState.Main)]
    [InlineData("Cancel", Languages.English, MenuState.Game)]
    public void Away_from_the_main_screen_a_change_of_language_is_asked_first(string answer, string language, MenuState state)
    {
        using var game = GameDriver.Start(progress: 5);
        game.Tap("Play");
        game.WaitForWheel();
        LanguageWindow.instance.ShowLanguage();

        game.Tap(Languages.Turkish);
        game.Tap(answer);
        game.Wait(2);

        Assert.Equal((language, state), (Localization.currentLanguageCode, Header.instance.menuState));
    }

    static GameDriver StartWithStorePage(Action<Preferences>? prefs = null) =>
        GameDriver.Start(progress: 15, prefs: prefs, prepare: game => game.Settings["links:store"] = StorePage);

    /// <summary>
    /// Works from the main screen only, where the Menu button is within reach and the change is
    /// made without a question. The wait lets the windows close before the caller looks at the
    /// screen.
    /// </summary>
    static void Choose(GameDriver game, string language)
    {
        game.Tap("Menu");
        game.Tap("Language");
        game.Tap(language);
        game.Wait(2);
    }
}
