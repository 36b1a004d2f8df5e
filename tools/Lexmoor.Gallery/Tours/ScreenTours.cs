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
        game.Tap("Level12");
        tour.Shoot("puzzle-select-solved");
        game.Tap("Puzzle1");
        tour.Shoot("board-replay", after: 3);
    }

    [Tour]
    public static void Daily(Tour tour)
    {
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
        var (ring, strip) = (new ProgressItem { Y = 700, X = -320 }, new SlidingLevelProgress { Y = -520 });
        var daily = new DailyPuzzleData { the_shuffled_word = PuzzleDB.levels[9].Puzzles[0].TheShuffledWord };
        GameManager.instance.popups.Add(
            new Box { Inset = 0, Color = Palette.Muted, BlocksInput = true },
            ring,
            new HintsItemDummy { Y = 760, X = 200 },
            new PuzzleTextScript { Y = 620, X = 200, txt_hints = { Key = Texts.DailyPuzzle } },
            new ExperienceBarItem { Y = 480, Experience = 7 },
            new CurvedTextFound(Style.Title.Light, radius: 4, wrapAngle: 120) { Y = 340, Key = Texts.Congratulations },
            new Row
            {
                Spacing = 40,
                Children = [.. Enum.GetValues<Standing>().Select((standing, i) => new DailyPuzzleItem(daily, i, standing, 260))],
            },
            strip);
        game.Wait(1);
        ring.Progress = strip.Progress = 500;
        tour.Shoot("spare-widgets", after: 5);
    }
}
