/*
 * Solves puzzle after puzzle in one driven game and compares memory at three points of progress.
 * The frame callback must be in place before the first PlayTo, which plays through it. Each PlayTo
 * goes on from the progress that the last one left, so the targets have to rise.
 */
namespace Lexmoor.Bench;

/// <summary>Plays a language from its first puzzle to its last, and reports what stays behind in memory.</summary>
static class Marathon
{
    const int Baseline = 100;
    const int Midway = 500;
    const int LastPuzzle = 900;
    const int FramesPerDraw = 20;

    public static void Play()
    {
        using var game = GameDriver.Start();
        using var window = OpenWindow();
        game.FrameSeconds = 1 / 10f;
        game.RunFrame = seconds =>
        {
            game.Runtime.Update(seconds);
            // At a tenth of a second per frame, this presents once in two seconds of game time.
            if (Clock.Frame % FramesPerDraw == 0)
                window.Present(game.Runtime);
        };

        var before = PlayTo(Baseline, game);
        var midway = PlayTo(Midway, game);
        var after = PlayTo(LastPuzzle, game);
        Reading.Report(Figure.HeapGrowth, after.Heap - before.Heap);
        Reading.Report(Figure.MemoryGrowth, Growth(before.Resident, after.Resident));
        Reading.Report(Figure.LateMemoryGrowth, Growth(midway.Resident, after.Resident));
    }

    /// <summary>
    /// In percent of the first value: from 200 to 250 gives 25, and shrinking gives a negative
    /// number.
    /// </summary>
    static double Growth(long from, long to) => 100.0 * (to - from) / from;

    static GameWindow OpenWindow()
    {
        GameWindow.ConnectToDisplay();
        var window = new GameWindow(ScreenInfo.Phone.Size);
        Windows.Resize(Windows.Small);
        return window;
    }

    static (long Heap, long Resident) PlayTo(int puzzle, GameDriver game)
    {
        var player = new Player(game);
        while (GameManager.instance.Progress < puzzle)
        {
            player.SolvePuzzle();
            // What the driver notes down for tests is not the game's memory.
            game.LogLines.Clear();
            game.Sounds.Clear();
            game.Network.Requests.Clear();
        }
        // The tuple is evaluated left to right, so the working set is read after the full
        // collection.
        return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
    }
}
