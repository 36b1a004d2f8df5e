/*
 * Shoots what the player sees around play: the splash, the loading overlays and the notices about
 * saving. The states are forced, by relaunching the game, calling its manager directly or
 * tampering with its disk, and are shot at chosen moments.
 */
namespace Lexmoor.Gallery;

static class StartUpTours
{
    [Tour]
    public static void Splash(Tour tour)
    {
        var game = tour.Start();
        game.Quit();
        game.Launch();
        // Each wait counts from the shot before, so the three fall at roughly 0.08, 0.88 and 1.48
        // after the launch.
        tour.Shoot("splash", after: 0.08f);
        tour.Shoot("splash-cover", after: 0.8f);
        tour.Shoot("splash-fading", after: 0.6f);
    }

    [Tour]
    public static void Overlays(Tour tour)
    {
        tour.Start();
        var manager = GameManager.instance;
        manager.ShowLoadingScreen();
        tour.Shoot("loading", after: 5.5f);
        manager.HideLoadingScreen();
        manager.CallCoinAnimation(manager.CurrentStoreButton, 25, User.TransactionType.VIDEOREWARD);
        tour.Shoot("coin-flight", after: 0.45f);
        manager.languageLoading.Active = true;
        tour.Shoot("loading-language");
    }

    [Tour]
    public static void SaveNotices(Tour tour)
    {
        var game = tour.Start(progress: 42);
        game.Tap("Play");
        game.WaitForWheel();
        // The disk fills up before the swipe, so the save that follows the found word fails.
        game.Disk.IsFull = true;
        game.Swipe(game.ExtraWords[0]);
        tour.Shoot("save-failing");
        game.Disk.IsFull = false;
        tour.Shoot("save-resumed");

        game = tour.Start(progress: 42, prepare: game =>
            game.Disk.Write(SaveLoad.FileName, """{"version":7,"languages":{}}"""u8));
        tour.Shoot("save-newer-kept");
        // A lone brace is cut-off JSON that can't be parsed, unlike the well-formed version 7 file
        // above.
        game = tour.Start(progress: 42, prepare: game => game.Disk.Write(SaveLoad.FileName, "{"u8));
        tour.Shoot("save-kept-aside");
    }
}
