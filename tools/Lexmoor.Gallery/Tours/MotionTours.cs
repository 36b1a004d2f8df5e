/*
 * Catches animations frame by frame. A tour first waits for an event that marks the start, such as
 * a sound or a button that can be pressed, and then shoots at short intervals. Every wait counts
 * from the shot before it, so changing one moves all the later pictures of that tour. The shots
 * are marked as in motion, so only their texts are checked, not the layout.
 */
namespace Lexmoor.Gallery;

/// <summary>Moments that move: a few frames of each, at set times after what starts them.</summary>
static class MotionTours
{
    [Tour]
    public static void WordFlight(Tour tour)
    {
        var game = tour.Start();
        game.Tap("Play");
        game.WaitForWheel();
        // The longest word has the most letters in flight; among equals the sort is stable and the
        // first in the grid's order wins.
        var word = game.GridWords.OrderByDescending(word => word.Length).First();
        var path = game.PathOf(word);
        game.PointerDown(path[0]);
        foreach (var point in path[1..])
            game.PointerMove(point);
        tour.Shoot("word-flight-0-held", after: 0, inMotion: true);
        game.PointerUp();
        // The waits add up from the release: 2/60, 5/60, about 0.18 and about 0.33 seconds,
        // besides the single frame that Shoot runs after each picture.
        tour.Shoot("word-flight-1-take-off", after: 2 / 60f, inMotion: true);
        tour.Shoot("word-flight-2-leaving", after: 3 / 60f, inMotion: true);
        tour.Shoot("word-flight-3-flying", after: 0.1f, inMotion: true);
        tour.Shoot("word-flight-4-landing", after: 0.15f, inMotion: true);
    }

    [Tour]
    public static void EndOfPuzzle(Tour tour)
    {
        var game = tour.Start(progress: 3, prefs: stored => stored.SetInt("NoAds_user", 1));
        game.Tap("Play");
        game.DragLastWord();
        game.WaitUntil(() => game.Sounds.Contains("sfxWinAll"));
        tour.Shoot("end-opening-1-board-gone", after: 0.05f, inMotion: true);
        game.WaitUntil(() => LevelCompleteScreen.instance.gzText.IsShown);
        tour.Shoot("end-opening-2-sheet", after: 0.1f, inMotion: true);
        tour.Shoot("end-opening-3-points", after: 0.3f, inMotion: true);
        tour.Shoot("end-opening-4-line", after: 0.4f, inMotion: true);
    }

    [Tour]
    public static void AwardCoins(Tour tour)
    {
        var game = tour.Start(progress: 4, prefs: stored => stored.SetInt("NoAds_user", 1));
        game.Tap("Play");
        game.SolvePuzzle();
        // Coin sounds heard while the puzzle was solved would end the next wait at once, so the
        // list is emptied first.
        game.Sounds.Clear();
        game.WaitUntil(() => game.Sounds.Contains("sfxCoin"));
        tour.Shoot("coins-award-1", after: 0.2f, inMotion: true);
        tour.Shoot("coins-award-2", after: 0.3f, inMotion: true);
        tour.Shoot("coins-award-3", after: 0.3f, inMotion: true);
    }

    [Tour]
    public static void DoubledSpin(Tour tour)
    {
        var game = tour.Start(progress: 13, coins: 0, prefs: stored => stored.SetInt("FirstDailySpinShown", 0));
        game.Tap("Play");
        game.DoubleTap("Spin");
        game.WatchVideo();
        game.WaitUntil(() => game.CanPress("Double"));
        game.Wait(1);
        game.DoubleTap("Double");
        game.WatchVideo();
        // Counted from the end of the second video, the four shots fall at about 0.1, 0.4, 0.7 and
        // 1.7 seconds.
        tour.Shoot("coins-spin-1", after: 0.1f, inMotion: true);
        tour.Shoot("coins-spin-2", after: 0.3f, inMotion: true);
        tour.Shoot("coins-spin-3", after: 0.3f, inMotion: true);
        tour.Shoot("coins-spin-4", after: 1, inMotion: true);
    }
}
