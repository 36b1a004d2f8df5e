/*
 * Plays on the letter board and photographs it empty, in mid-swipe, after hits and misses, and at
 * low and high progress. Tours of ordinary puzzles go through Open, which leaves the wheel ready
 * for swipes, while the daily one enters by its own button. The game runs on between shots, so
 * their waits add up.
 */
namespace Lexmoor.Gallery;

static class BoardTours
{
    [Tour]
    public static void Swiping(Tour tour)
    {
        var game = Open(tour, progress: 130);
        tour.Shoot("board-empty");
        game.Swipe(game.GridWords[0]);
        game.Tap("Hint");
        game.WaitForWheel();
        var path = game.PathOf(game.GridWords[1]);
        game.PointerDown(path[0]);
        foreach (var point in path[1..])
            game.PointerMove(point);
        // The pointer stops two thirds of the way from the last letter to the letter panel's
        // position and is not lifted, so the picture shows a swipe still held.
        game.PointerMove((path[^1] + 2 * Board.instance.letterPanel.WorldPosition) / 3);
        tour.Shoot("board-swipe");
    }

    [Tour]
    public static void Results(Tour tour)
    {
        var game = Open(tour, progress: 420);
        game.Swipe(game.GridWords[1]);
        game.Drag(game.PathOf(game.GridWords[0]));
        tour.Shoot("board-flight", after: 0.3f, inMotion: true);
        tour.Shoot("board-combo", after: 0.5f);
        game.Swipe(game.GridWords[0][..2]);
        tour.Shoot("board-miss", after: 0.8f);
        game.Swipe(game.ExtraWords[0]);
        tour.Shoot("board-extra-word", after: 0.4f);
    }

    [Tour]
    public static void SmallestAndLargest(Tour tour)
    {
        var game = Open(tour, progress: 2);
        game.Swipe(game.GridWords[0]);
        tour.Shoot("board-small");
        // Starting again disposes of the first game, so the variable must take the new driver.
        game = Open(tour, progress: 899);
        game.Swipe(game.GridWords[0]);
        tour.Shoot("board-large");
    }

    [Tour]
    public static void Daily(Tour tour)
    {
        var game = tour.Start(prefs: stored => stored.SetInt(PrefKeys.KeyProgressNumber, 3));
        game.Tap("Daily");
        game.Swipe(game.GridWords[0]);
        tour.Shoot("board-daily");
    }

    static GameDriver Open(Tour tour, int progress)
    {
        var game = tour.Start(progress);
        game.Tap("Play");
        game.WaitForWheel();
        return game;
    }
}
