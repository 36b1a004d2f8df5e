/*
 * Photographs the main screen, the level map, the daily calendar and the widgets that other tours
 * do not reach. Screens in ordinary use are reached by taps, and a sheet is shot at each stop on
 * the way. Buttons that appear only at times are forced into view through the static instances of
 * their screens. The last tour builds a page of its own, with Paper making its untitled panels.
 */
namespace Lexmoor.Gallery;

static class ScreenTours
{
    [Tour]
    public static void MainScreen(Tour tour)
    {
        var game = tour.Start();
        tour.Shoot("main");
        game.Tap("Menu");
        tour.Shoot("side-menu");
    }

    [Tour]
    public static void OccasionalButtons(Tour tour)
    {
        var game = tour.Start(coins: 123456);
        var (header, main) = (Header.instance, MainMenuScript.instance);
        // A scale of 1 gives these buttons their full size at once, without the events that would
        // bring them out.
        main.dailyGoalButton.Scale = main.missionButton.Scale = header.saleCoinButton.Scale = 1;
        tour.Shoot("main-occasional-buttons");
        game.Tap("Play");
        game.Swipe(game.GridWords[0]);
        (header.saleCoinButton.Scale, header.miniDailyButton.Active) = (1, true);
        tour.Shoot("board-occasional-buttons");
    }

    [Tour]
    public static void DailyIntroduction(Tour tour)
    {
        tour.Start(progress: 5, prefs: stored => stored.DeleteKey(PrefKeys.DailyButtonFinished));
        tour.Shoot("daily-introduction", after: 2);
    }

    [Tour]
    public static void Levels(Tour tour)
    {
        var game = tour.Start(progress: 123);
        game.Tap("Play");
        game.Wait(3);
        game.Tap("Back");
        tour.Shoot("level-map");
        game.Tap("Level13");
        tour.Shoot("puzzle-select");
        game.Tap("Back");
        // The second visit goes one level back from the one before, to show a level already
        // solved, and from there to replay one of its puzzles.
        game.Tap("Level12");
        tour.Shoot("puzzle-select-solved");
        game.Tap("Puzzle1");
        tour.Shoot("board-replay", after: 3);
    }

    [Tour]
    public static void Daily(Tour tour)
    {
        // Besides the daily progress, two past days get a share solved: 1 for a finished day and
        // 0.55 for one about half done. Their keys contain the language, so they must be built
        // from the tour's own.
        var game = tour.Start(prefs: stored =>
        {
            stored.SetInt(PrefKeys.KeyProgressNumber, 3);
            stored.SetFloat($"2026-05-06-{tour.Language}-percentage", 1);
            stored.SetFloat($"2026-05-05-{tour.Language}-percentage", 0.55f);
        });
        game.Tap("Daily");
        game.Wait(3);
        game.Tap("Home");
        tour.Shoot("daily-chest");
        game.Tap("Back");
        tour.Shoot("daily-calendar");
    }

    [Tour]
    public static void SpareWidgets(Tour tour)
    {
        var game = tour.Start(coins: 1250);
        var (ring, strip) = (new ProgressItem { FromTop = 300, Color = Palette.Ink }, new SlidingLevelProgress { Bottom = 100 });
        // Levels and puzzles count from zero, so the letters come from the first puzzle of the
        // tenth level. The three daily items share this data and differ in their standing.
        var daily = new DailyPuzzleData { the_shuffled_word = PuzzleDB.levels[9].Puzzles[0].TheShuffledWord };

        // The widgets that no screen places, laid out as a page of the player's progress: a title and the coins where the
        // header would have them, the share of the game solved under an arched greeting, three daily puzzles, and the
        // strip of levels above the advert's place.
        GameManager.instance.holder.Active = false;
        // The page goes under the popups because the holder has just been switched off.
        GameManager.instance.popups.Add(new Node
        {
            Inset = 0,
            BlocksInput = true,
            Children =
            [
                new Row
                {
                    FromTop = Header.CentreLine,
                    Spacing = 24,
                    Components = [new ReadingOrder()],
                    Children = [new PuzzleTextScript { txt_hints = { Key = Texts.DailyPuzzle } }, new HintsItemDummy()],
                },
                Paper(fromTop: 540, height: 560,
                    new CurvedTextFound(Style.Title with { Color = Palette.Amber }, radius: 2.05f, wrapAngle: 150)
                    {
                        // The arch sits at 95, which is 205 above the ring's 300, matching the
                        // digits of its radius of 2.05; a change to the ring's place or the radius
                        // has to be carried over here.
                        FromTop = 300 - 205,
                        Height = 90,
                        Key = Texts.Congratulations,
                    },
                    ring,
                    new ExperienceBarItem { FromTop = 470, Experience = 7 }),
                Paper(fromTop: 1050, height: 340, new Row
                {
                    Spacing = 40,
                    Components = [new ReadingOrder()],
                    Children = [.. Enum.GetValues<Standing>().Select((standing, i) => new DailyPuzzleItem(daily, i, standing, 240))],
                }),
                strip,
            ],
        });
        game.Wait(1);
        // Progress is set only after the widgets have been on the screen for a second, and the
        // long wait that follows lets both come to rest before they are inspected.
        ring.Progress = strip.Progress = 500;
        tour.Shoot("spare-widgets", after: 5);
    }

    /// <summary>
    /// Makes a plain sheet from a panel without title or close action. Its ribbon is switched off
    /// afterwards, since the panel has one even when the title is null.
    /// </summary>
    static Panel Paper(float fromTop, float height, params Node[] content)
    {
        var paper = new Panel(title: null, onClose: null) { FromTop = fromTop, Height = height, Children = [.. content] };
        paper.Ribbon.Active = false;
        return paper;
    }
}
