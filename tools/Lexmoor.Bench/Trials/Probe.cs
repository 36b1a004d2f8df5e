namespace Lexmoor.Bench;

/// <summary>Watches the published game from inside, from its first frame on, and ends it when it has seen enough.</summary>
sealed class Probe(bool rests) : Node, IUpdatable
{
    /// <summary>Long enough for what a new screen sets moving to have come to rest.</summary>
    const float SettlingTime = 15;

    const float RestTime = 10;

    readonly List<long> allocations = new(capacity: 10_000);
    long allocated;
    bool takesInput;

    /// <param name="rests">Whether to go on past the start, and leave the game alone on two screens and minimised.</param>
    public static void AwaitFirstFrame(bool rests) => Log.Written += (_, message, _) =>
    {
        if (message.EndsWith(" started.", StringComparison.Ordinal) && Clock.Frame == 1)
            Enter(Stopwatch.GetTimestamp(), rests);
    };

    public void Update()
    {
        if (!takesInput && PlayButton is { } play && Stage.HitTest(play.WorldCenter) == play)
        {
            takesInput = true;
            Reading.ReportMoment(Figure.TakesInput, Stopwatch.GetTimestamp());
        }

        var before = allocated;
        allocated = GC.GetAllocatedBytesForCurrentThread();
        allocations.Add(allocated - before);
    }

    protected override void OnStart() => Run(Steps());

    static Button? PlayButton => Stage.Scene is GameManager game
        ? game.mainMenu.Subtree().OfType<Button>().First(button => button.Name == "Play")
        : null;

    static void Enter(long firstFrame, bool rests)
    {
        Reading.ReportMoment(Figure.FirstFrame, firstFrame);
        Stage.Keep(new Probe(rests));
    }

    IEnumerable<Wait> Steps()
    {
        yield return Wait.Until(() => takesInput);
        if (!rests)
        {
            Device.Quit();
            yield break;
        }

        Windows.Resize(Windows.Small);
        yield return Wait.For(Run(Rest("main screen")));
        // The birds or leaves of the first landscape never rest, so the board is left alone on the next one.
        ThemeScene.instance.Apply(1);
        var point = Stage.WorldToScreen(PlayButton!.WorldCenter);
        Input.PointerDown(point);
        Input.PointerUp(point);
        yield return Wait.For(Run(Rest("board on the second landscape")));
        if (!Header.instance.IsOnBoard)
            throw new BenchmarkException("Play did not lead to the board.");

        Windows.Minimise();
        Task.Run(RestMinimised);
    }

    IEnumerable<Wait> Rest(string where)
    {
        yield return Wait.Seconds(SettlingTime);
        var report = StartCounting(where);
        yield return Wait.Seconds(RestTime);
        report();
    }

    /// <summary>Nothing in the scene runs while the game is minimised, so this is left to another thread.</summary>
    async Task RestMinimised()
    {
        await Task.Delay(TimeSpan.FromSeconds(1));
        var report = StartCounting("minimised");
        await Task.Delay(TimeSpan.FromSeconds(RestTime));
        report();
        FrameLoop.Close();
    }

    Action StartCounting(string where)
    {
        var (load, draws) = (Environment.CpuUsage.TotalTime, App.FramesDrawn);
        allocations.Clear();
        return () =>
        {
            Reading.Report(Figure.IdleLoad, 100 * (Environment.CpuUsage.TotalTime - load).TotalSeconds / RestTime, where);
            Reading.Report(Figure.IdleDraws, App.FramesDrawn - draws, where);
            Reading.Report(Figure.IdleAllocation, allocations.Order().ElementAtOrDefault(allocations.Count / 2), where);
            Reading.Report(Figure.Memory, Environment.WorkingSet, where);
        };
    }
}
