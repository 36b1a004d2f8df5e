namespace Lexmoor.Bench;

/// <summary>
/// A veteran's visit, in a large window and on a real disk: every screen for the first time, and three puzzles, the last with
/// the finger held on each word's first letter until the wheel has swollen.
/// </summary>
sealed class Journey(GameDriver game, FrameMeter meter)
{
    const int Puzzles = 2;
    const int ExtraWordsPerPuzzle = 4;
    const int FramesPerLetter = 8;
    const float Glance = 1;

    /// <summary>Longer than the swell of the wheel that a swipe's first letter sets going.</summary>
    const float Swell = 0.6f;

    public static void Play()
    {
        using var game = new GameDriver { Folder = new DiskFileSystem(Workbench.DataFolder), UsesThreads = true };
        using var meter = new FrameMeter(game);
        game.Calendar.UtcNow = DateTimeOffset.UtcNow;
        game.Restart();

        var journey = new Journey(game, meter);
        journey.OpenScreens();
        for (var puzzle = 0; puzzle < Puzzles; puzzle++)
            journey.PlayPuzzle(Figure.SwipeFrame, hold: 0);
        // Once more, with the finger held on each word's first letter until the wheel has swollen: what follows is the swipe's own.
        journey.PlayPuzzle(Figure.SwollenSwipeFrame, hold: Swell);
    }

    void OpenScreens()
    {
        foreach (var window in (string[])["Menu", "Store", "Themes", "Leaderboard", "DailySpin"])
        {
            Open(window, window);
            new Player(game).GoToMainScreen();
        }
        Open("Daily", "daily puzzle", game.WaitForWheel);
        Open("Home", "daily chest");
        Open("Back", "daily calendar");
        Open("Back", "main screen");
        Open("Play", "puzzle", game.WaitForWheel);
        Open("ExtraWords", "extra words");
        game.Tap("Close");
        Open("Back", "level map");
        game.ScrollTo(game.Named("Level90").Single());
        Open("Level90", "list of puzzles");
        Open("Puzzle7", "puzzle from the list", game.WaitForWheel);
    }

    void Open(string button, string screen, Action? arrive = null) => Opening(screen, meter.During(() =>
    {
        game.Tap(button);
        arrive?.Invoke();
        game.Wait(Glance);
    }));

    static void Opening(string screen, List<FrameMeter.Frame> frames) =>
        Reading.Report(Figure.OpeningFrame, frames.Max(frame => frame.Time), screen);

    /// <param name="figure">What a frame of a swipe is reported as.</param>
    /// <param name="hold">Seconds on the first letter of a word before the finger moves on.</param>
    void PlayPuzzle(Figure figure, float hold)
    {
        if (Board.instance.letters.Count != 7)
            throw new BenchmarkException("The puzzle does not have seven letters.");

        var frames = meter.During(() =>
        {
            foreach (var word in game.ExtraWords.Take(ExtraWordsPerPuzzle))
                Swipe(word, "extra word", figure, hold);
            foreach (var word in game.GridWords.TakeWhile(_ => game.FoundCells < Board.instance.tileslist.Count))
                Swipe(word, "grid word", figure, hold);
            Opening("end screen and next puzzle", meter.During(game.GoToNextPuzzle));
        });
        foreach (var frame in frames)
            Reading.Report(Figure.PlayFrame, frame.Time);
    }

    /// <summary>At a hand's speed, and as soon as the wheel allows, so that the last word's effects are still running.</summary>
    void Swipe(string word, string kind, Figure figure, float hold)
    {
        game.WaitForWheel();
        var path = game.PathOf(word);
        game.PointerDown(path[0]);
        if (hold > 0)
            game.Wait(hold);
        foreach (var frame in meter.During(() => Trace(path)))
        {
            Reading.Report(figure, frame.Time);
            Reading.Report(Figure.SwipeAllocation, frame.Allocated);
        }
        Reading.Report(Figure.FoundWord, meter.During(game.PointerUp).Max(frame => frame.LogicTime), kind);
        game.WaitUntil(() => !Board.instance.IsWordInFlight);
    }

    /// <summary>By way of the wheel's middle, since a straight line can brush a letter that is not meant.</summary>
    void Trace(Vector2[] path)
    {
        var middle = Board.instance.letterPanel.WorldCenter;
        foreach (var (from, to) in path.Zip(path[1..]))
        {
            for (var step = 1f; step <= FramesPerLetter; step++)
            {
                var share = step / FramesPerLetter;
                game.PointerMove(Vector2.Lerp(Vector2.Lerp(from, middle, share), Vector2.Lerp(middle, to, share), share));
            }
        }
    }
}
