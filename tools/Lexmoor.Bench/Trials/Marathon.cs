namespace Lexmoor.Bench;

/// <summary>Plays a language to its last puzzle in one sitting, at full speed, and reports what stays behind in memory.</summary>
static class Marathon
{
    const int FirstPuzzle = 60;
    const int Baseline = 100;
    const int LastPuzzle = 900;
    const int FramesPerDraw = 20;

    public static void Play()
    {
        using var game = GameDriver.StartOnBoard(progress: FirstPuzzle);
        using var window = OpenWindow();
        game.FrameSeconds = 1 / 10f;
        game.RunFrame = seconds =>
        {
            game.Runtime.Update(seconds);
            if (Clock.Frame % FramesPerDraw == 0)
                window.Present(game.Runtime);
        };

        var before = PlayTo(Baseline, game);
        var after = PlayTo(LastPuzzle, game);
        Reading.Report(Figure.HeapGrowth, after.Heap - before.Heap);
        Reading.Report(Figure.MemoryGrowth, 100.0 * (after.Resident - before.Resident) / before.Resident);
    }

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
        return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
    }
}
