/*
 * Photographs what follows a solved puzzle, and the themes, meanings, goals and missions that come
 * with progress. Most tours start at a chosen progress, solve a puzzle through the driver and wait
 * for a named control or panel before shooting, since the length of the animations in between
 * varies. NoAdverts is passed to Start where adverts would get in the way of that sequence. Two
 * tours return early in languages they do not serve, and then add no pictures.
 */
namespace Lexmoor.Gallery;

static class ProgressionTours
{
    [Tour]
    public static void EndScreen(Tour tour)
    {
        var game = tour.Start(progress: 3, prefs: stored => stored.SetInt("UserTotalPoint", 1480));
        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitUntil(() => LevelCompleteScreen.instance.nextLevelButton.IsShown);
        tour.Shoot("end-level", after: 0.7f);
        game.GoToNextPuzzle();
        game.SolvePuzzle();
        game.WaitAtEndScreen();
        tour.Shoot("end-award");
    }

    [Tour]
    public static void NewLandscape(Tour tour)
    {
        var game = tour.Start(progress: 18, prefs: NoAdverts);
        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitUntil(() => game.Shows("ThemeReveal"));
        tour.Shoot("end-reveal-rising", after: 0.7f);
        // This wait follows the earlier 0.7 seconds, so the reveal is seen about 2.2 seconds after
        // it appears.
        tour.Shoot("end-reveal", after: 1.5f);
    }

    [Tour]
    public static void Chest(Tour tour)
    {
        // Two runs from different key counts: 2 leads to the sheet of a won key, 4 to that of the
        // chest. Start disposes of the first game when the second begins.
        foreach (var keys in (int[])[2, 4])
        {
            var game = tour.Start(progress: 50, prefs: stored =>
            {
                NoAdverts(stored);
                stored.SetInt("KeyProgressNumber", keys);
            });
            game.Tap("Daily");
            game.SolvePuzzle();
            game.WaitAtEndScreen();
            tour.Shoot(keys == 4 ? "end-chest" : "end-key", after: 0.7f);
        }
    }

    [Tour]
    public static void LastPuzzle(Tour tour)
    {
        var game = tour.Start(progress: 899, prefs: NoAdverts);
        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitUntil(() => AllPuzzleComplete.instance.IsOpen);
        tour.Shoot("end-all-solved");
    }

    [Tour]
    public static void EarlierEndScreen(Tour tour)
    {
        var game = tour.Start(progress: 9);
        // Nothing in the tour's play opens this screen, so it is built by hand, added to the
        // holder and run directly.
        var screen = new PuzzleCompleteScreen();
        GameManager.instance.holder.Add(screen);
        game.Tap("Play");
        game.WaitForWheel();
        screen.Run(screen.ShowPuzzleComplete(firstTime: true, levelComplete: true, extraWordsStarCount: 3));
        tour.Shoot("end-earlier", after: 5);
    }

    [Tour]
    public static void Themes(Tour tour)
    {
        var game = tour.Start(progress: 130);
        game.Tap("Themes");
        game.Tap("Theme3");
        tour.Shoot("themes");
        game.Tap("Info");
        tour.Shoot("themes-info");
        game.Tap("Close");
        // The index counts from zero, so this is the fifth theme shown. It is put on sale before
        // the tap, so that its window opens with a price.
        var special = game.Shown<ThemeItem>().ElementAt(4);
        special.PutOnSale(500);
        game.Tap(special);
        tour.Shoot("themes-special");
        game.Tap("Close");
        game.Wait(1);
        game.ScrollTo(game.Shown<ThemeItem>().Last());
        tour.Shoot("themes-locked");
    }

    [Tour]
    public static void BoardOnEveryLandscape(Tour tour)
    {
        // The preference below that picks the landscape belongs to English, so one language is
        // enough to show them.
        if (tour.Language != Languages.English)
            return;
        for (var theme = 0; theme < ThemeTable.Count; theme++)
        {
            var game = tour.Start(progress: 400 + theme, prefs: stored => stored.SetInt("BackgroundSelected_English", theme));
            game.Tap("Play");
            game.Swipe(game.GridWords[0]);
            // Five landscapes share a sheet by whole division: themes 0 to 4 go to sheet 1, 5 to 9
            // to sheet 2. The wide pictures are numbered alike but are not inspected.
            tour.Shoot($"landscapes-{theme / 5 + 1}", after: 2);
            tour.ShootWide($"landscapes-wide-{theme / 5 + 1}");
        }
    }

    [Tour]
    public static void Meanings(Tour tour)
    {
        if (tour.Language is not (Languages.English or Languages.Turkish or Languages.Portuguese))
            return;
        var game = tour.Start();
        game.Tap("Play");
        // The two shortest words. Sorting reads the whole list before the first swipe, so the
        // swipes cannot disturb the order.
        foreach (var word in game.GridWords.OrderBy(word => word.Length).Take(2))
            game.Swipe(word);
        game.Tap("Meanings");
        tour.Shoot("meanings", after: 2);
    }

    [Tour]
    public static void GoalAndMission(Tour tour)
    {
        var game = tour.Start(progress: 40, prefs: NoAdverts);
        DailyQuest.instance.GetDailyGoal("""
            {"id": 1, "time_left": 30000, "quests": [{"quest_type": "puzzle", "quest_type_count": 3, "quest_reward_amount": 100}]}
            """);
        // Counts one puzzle of the three that the goal asks for, so the sheet shows it partly
        // done.
        DailyQuest.instance.Count(DailyQuest.dailyQuests.PlayNormalGame);
        tour.Shoot("goal", after: 3);
        game.Tap("Close");
        Header.instance.Run(Header.instance.ShowMissionTab());
        tour.Shoot("goal-reached", inMotion: true);
        MissionManager.instance.GetMission("""
            {"id": 1, "date_end_epoch": 200000, "missions": [
                {"mission_count": 5, "reward_count": 50}, {"mission_count": 15, "reward_count": 100},
                {"mission_count": 30, "reward_count": 200}]}
            """);
        // Eight points lie between the first step at 5 and the second at 15, so one step is passed
        // and the next is under way. They are set after the mission has been handed over.
        MissionManager.instance.missionPoint = 8;
        tour.Shoot("mission", after: 2);
        game.Tap("PlayMission");
        game.SolvePuzzle();
        // Set after the puzzle is solved and before the award panel is awaited, so that the panel
        // finds this count.
        App.Prefs.SetFloat(PrefKeys.ButterFlyCount, 3);
        game.WaitUntil(() => MissionAwardPanel.instance.IsOpen);
        game.Tap("OpenGift");
        tour.Shoot("mission-gift");
        game.Tap("Collect");
        tour.Shoot("mission-results", after: 1.5f);
    }

    static void NoAdverts(Preferences stored) => stored.SetInt("NoAds_user", 1);
}
