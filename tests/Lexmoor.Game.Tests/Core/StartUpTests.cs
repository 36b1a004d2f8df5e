/*
 * Drives a whole game through GameDriver and checks what start-up leaves behind: the splash and
 * its fading cover, the screen a player lands on, language, theme, background, milestones and
 * consent. Most tests let GameDriver.Start bring the game up with a given progress. Those that
 * watch the launch itself build a bare driver, or call Quit and then Launch, and step through the
 * frames. Results are read from shared state such as Header.instance, User, Prefs and PuzzleDB, so
 * one driver is disposed before the next game starts.
 */
using System.Numerics;
using System.Text;

namespace Lexmoor.Game.Tests;

public class StartUpTests
{
    [Fact]
    public void A_first_run_goes_from_the_splash_straight_to_a_puzzle_with_200_coins_once()
    {
        using var game = new GameDriver();
        game.Launch();
        game.Frame();
        Assert.True(game.Shows(nameof(SplashScreen)) && game.ShowsText("LOADING"));

        game.WaitUntil(() => !game.Shows(nameof(Logo)));
        Assert.Equal(Header.MenuState.Game, Header.instance.menuState);
        // Coins are read only after a second launch: a gift of 200 paid at each launch would add
        // up to 400 here.
        game.Restart();
        Assert.Equal(200, User.coins);
    }

    /// <summary>
    /// Only the Turkish row differs in height, 118 and 137 against 113 and 132. Portuguese differs
    /// in its tagline alone, and Russian and Spanish expect the English values.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, 113, 132, "CROSSWORDS")]
    [InlineData(Languages.Russian, 113, 132, "CROSSWORDS")]
    [InlineData(Languages.Spanish, 113, 132, "CROSSWORDS")]
    [InlineData(Languages.Turkish, 118, 137, "BULMACA")]
    [InlineData(Languages.Portuguese, 113, 132, "PALAVRAS CRUZADAS")]
    public void Turkish_and_Portuguese_have_logos_of_their_own_at_their_sizes(
        string language, float nameHeight, float ribbonHeight, string tagline)
    {
        using var game = GameDriver.Start(progress: 3, language);
        // Start has already run past the splash, so the game is quit and launched again to catch
        // it on its first frame.
        game.Quit();
        game.Launch();
        game.Frame();
        // The first logo is taken while the splash shows, the second once the cover has gone. Both
        // must match the row, and Single fails if two logos show at once.
        var logos = new List<Logo> { game.Shown<Logo>().Single() };
        game.WaitUntil(() => !game.Shows(nameof(SplashScreenFadeOut)));
        logos.Add(game.Shown<Logo>().Single());

        Assert.All(logos, logo => Assert.Equal(
            (new Vector2(821, nameHeight), new Vector2(589, ribbonHeight), tagline),
            (logo.FirstWord.Size, logo.SecondWord.Size, ((Ribbon)logo.SecondWord).Title.Text)));
    }

    [Fact]
    public void A_returning_player_lands_on_the_main_screen_with_music()
    {
        using var game = GameDriver.Start(progress: 1);

        Assert.Equal(Header.MenuState.Main, Header.instance.menuState);
        Assert.True(game.CanPress("Play"));
        Assert.False(game.Shows(nameof(SplashScreenFadeOut)));
        Assert.Equal(1, game.StandIns.SocialNetwork.Activations);
        Assert.True(Sfx.instance.audioMus is { IsPlaying: true, Mute: false });
    }

    [Fact]
    public void The_bar_starts_to_fill_with_the_main_scene_after_a_tenth_of_a_second()
    {
        using var game = new GameDriver();
        game.Launch();
        // 0.08 seconds is just short of the tenth, so neither the scene nor the bar may have moved
        // yet.
        game.Wait(0.08f);
        Assert.Equal((false, 0f), (game.IsInMainScene, game.Shown<SplashScreen>().Single().progressBar.FillAmount));

        // The count goes on from the 0.08 seconds already spent, so the range below is measured
        // from the launch. It adds simulated frame time, not time on the wall clock.
        var waited = 0.08f;
        for (; !game.IsInMainScene; waited += game.FrameSeconds)
            game.Frame();

        Assert.InRange(waited, 0.1f, 0.15f);
    }

    [Fact]
    public void The_cover_holds_a_second_and_then_fades_as_one_for_a_second_and_a_half()
    {
        using var game = GameDriver.Start(progress: 3);
        game.Quit();
        game.Launch();
        game.WaitUntil(() => game.IsInMainScene);
        var cover = game.Shown<SplashScreenFadeOut>().Single();

        // The checks fall at 0.95, 1.75 and 2.55 seconds after the main scene appears: just before
        // the hold ends at 1, halfway through the fade ((1.75 - 1) / 1.5 = 0.5), and just after
        // its end at 2.5.
        game.Wait(0.95f);
        Assert.All(cover.Children, part => Assert.Equal(1, part.Opacity));
        game.Wait(0.8f);
        // One distinct opacity among the children means that they fade together. Rounding to three
        // decimals keeps float noise from counting as a difference.
        Assert.Single(cover.Children.Select(part => MathF.Round(part.Opacity, 3)).Distinct());
        Assert.InRange(cover.logo.Opacity, 0.1f, 0.9f);
        game.Wait(0.8f);
        Assert.False(cover.Active);
    }

    [Fact]
    public void What_loading_used_is_given_back_once_while_the_cover_still_holds()
    {
        using var game = GameDriver.Start(progress: 3);
        game.Quit();
        // Start has been through a launch of its own; clearing the list leaves only the release of
        // the launch below.
        game.Device.LoadingMemoryReleases.Clear();
        game.Launch();
        game.WaitUntil(() => game.IsInMainScene);
        // Releases are recorded as times, and the subtraction below needs this moment on the same
        // clock.
        var mainScene = App.Clock.RealTime;
        var cover = game.Shown<SplashScreenFadeOut>().Single();

        game.WaitUntil(() => game.Device.LoadingMemoryReleases.Count > 0);
        Assert.All(cover.Children, part => Assert.Equal(1, part.Opacity));
        // Waiting until the cover is gone before counting lets a second, late release make
        // Assert.Single fail.
        game.WaitUntil(() => !cover.Active);

        var release = Assert.Single(game.Device.LoadingMemoryReleases);
        Assert.InRange(release - mainScene, 0.3, 0.7);
    }

    [Fact]
    public void The_main_scene_runs_at_sixty_frames_and_keeps_the_display_on()
    {
        using var game = new GameDriver();
        game.Launch();
        game.Frame();
        Assert.False(game.Runtime.KeepsScreenOn);

        game.WaitUntil(() => game.IsInMainScene);

        Assert.Equal((60, true), (game.Runtime.TargetFrameRate, game.Runtime.KeepsScreenOn));
    }

    /// <summary>
    /// With the easy start the menu has scale 0 and the main background is inactive on the first
    /// main-scene frame; without it they are 1 and active. A second later both rows are in the Game
    /// state at scale 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, false)]
    public void The_remote_easy_start_shows_the_board_landscape_at_once_and_reads_the_catalogue_in_use(
        bool easyStart, float menuScale, bool mainLandscape)
    {
        using var game = new GameDriver();
        game.Settings["remoteValues:easyStartTest"] = easyStart ? "true" : "false";
        // The catalogue has to be on the disk before the launch reads it. The single level
        // asserted below shows that this small one is in use.
        game.Disk.Write("puzzles_English.json", Encoding.UTF8.GetBytes(CatalogueTests.Catalogue(CatalogueTests.Cat)));
        game.Launch();
        // Stepping one frame at a time stops on the first frame of the main scene, before the menu
        // has had time to change.
        while (!game.IsInMainScene)
            game.Frame();

        Assert.Equal((menuScale, mainLandscape), (MainMenuScript.instance.Scale, Header.instance.bgMain.Active));
        if (easyStart)
            Assert.Single(PuzzleDB.levels);
        game.Wait(1);
        Assert.Equal((Header.MenuState.Game, 1f), (Header.instance.menuState, MainMenuScript.instance.Scale));
    }

    [Fact]
    public void A_new_language_has_its_own_puzzles_and_progress_at_once()
    {
        using var game = GameDriver.Start(progress: 7);

        Localization.LanguageCode = Languages.Russian;
        // The progress of 7 belongs to English. Loading for Russian must give 0, and the first
        // word must consist of Cyrillic letters from start to end.
        GameManager.instance.LoadPlayerProgress(Languages.Russian);

        Assert.Equal(0, GameManager.instance.Progress);
        Assert.Matches(@"^\p{IsCyrillic}+$", PuzzleDB.levels[0].Puzzles[0].TheWord);
    }

    [Fact]
    public void The_stored_colour_theme_skins_buttons_and_cells()
    {
        // The two looks are compared position by position: two button fills, then two cell radii.
        // Each pair must differ, so one part left unskinned fails the test.
        Assert.All(LookOf(theme: 0).Zip(LookOf(theme: 1)), pair => Assert.NotEqual(pair.First, pair.Second));

        static object[] LookOf(int theme)
        {
            // The driver is disposed when LookOf returns, so the first theme's game has ended
            // before the second starts. The array holds values read out beforehand.
            using var game = GameDriver.Start(progress: 5, prefs: prefs => prefs.SetInt("theme", theme));
            // The level cells must be filled in before one can be read, and Level1 must be tapped
            // before a puzzle cell is shown.
            GameManager.instance.PopulateLevelSelectScreen();
            game.Wait(1);
            var levelCell = (Box)((PressableCard)game.Shown<LevelItem>().First().levelButton).Face;
            game.Tap("Level1");
            var puzzleCell = (Box)game.Shown<PuzzleItem>().First().Face;
            return [GameManager.instance.playButton.Fill, Board.instance.videoButton.Fill, levelCell.Radius, puzzleCell.Radius];
        }
    }

    /// <summary>
    /// 10 and 11 pin the first milestone to its exact edge. For the fourth the rows say only that
    /// 11 is too little and 25 is enough.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(11, true, false)]
    [InlineData(25, true, true)]
    public void Milestones_that_are_behind_the_player_count_as_passed(int progress, bool first, bool fourth)
    {
        using var game = GameDriver.Start(progress);

        Assert.Equal((first, fourth), (Prefs.HasKey("level1Completed"), Prefs.HasKey("level4Completed")));
    }

    /// <summary>
    /// The rows give 19 as the highest background and 0 as the lowest. The corrected number must be
    /// stored as well as applied, hence the two assertions.
    /// </summary>
    [Theory]
    [InlineData(25, 19)]
    [InlineData(-1, 0)]
    public void A_stored_background_that_does_not_exist_becomes_the_nearest(int stored, int shown)
    {
        using var game = GameDriver.Start(progress: 500, prefs: prefs => prefs.SetInt("BackgroundSelected_English", stored));

        Assert.Equal(shown, Prefs.GetInt("BackgroundSelected_English"));
        Assert.Equal(shown, ThemeScene.instance.selectedThemeNo);
    }

    /// <summary>
    /// Only a readable false or a failed request leaves consent unasked. A document cut off in the
    /// middle, or one without the field, counts as a yes when its status is 200.
    /// </summary>
    [Theory]
    [InlineData("""{"is_request_in_eea_or_unknown":  false}""", 200, false)]
    [InlineData("""{"is_request_in_eea_or_unknown":true}""", 200, true)]
    [InlineData("""{"is_request_in_eea_or_unknown":""", 200, true)]
    [InlineData("{}", 200, true)]
    [InlineData("{}", 500, false)]
    public void Consent_is_asked_unless_the_probe_says_no_or_fails(string document, int status, bool asked)
    {
        using var game = GameDriver.Start(progress: 5, prepare: game =>
        {
            game.Settings["servers:consent"] = "https://consent.example/region";
            game.Network.Reply("consent.example", document, status);
        });

        Assert.Equal(asked, GameManager.instance.IsGDPRApplicable);
        Assert.Equal(asked, ConsentManager.instance.IsOpen);
    }
}
