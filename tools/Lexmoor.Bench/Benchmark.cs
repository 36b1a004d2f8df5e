/*
 * Measures the published game against a bare program and fixed limits, and turns the readings into
 * verdicts for one table. Run checks the arguments, publishes, opens two displays and calls
 * Resting, Starting and Playing as asked. Each of those resets the game's data, runs its trials
 * through Workbench and yields a Verdict per row. They are lazy iterators, so Run must spread each
 * into an array to make its trials happen at the intended moment.
 */
namespace Lexmoor.Bench;

/// <summary>Runs every trial, and holds the readings against the targets.</summary>
static class Benchmark
{
    /// <summary>
    /// Launches of each kind, so a full round is 14: seven bare and seven of the game.
    /// </summary>
    const int Starts = 7;

    /// <summary>The milliseconds for which start-up holds its two pictures on purpose.</summary>
    const double DeliberateWait = 1100;

    const double Megabyte = 1024 * 1024;

    /// <summary>Prints the table, and tells whether every target holds.</summary>
    /// <param name="arguments">
    /// Empty for every row, or some of "starting", "playing" and "resting" for the rows of those trials alone.
    /// </param>
    public static bool Run(string[] arguments)
    {
        string[] groups = ["starting", "playing", "resting"];
        // Checked before anything is published, so a mistyped name fails at once rather than after
        // minutes.
        if (arguments.Except(groups).Any())
        {
            Console.Error.WriteLine($"Usage: Lexmoor.Bench [{string.Join("] [", groups)}]");
            return false;
        }
        bool Measures(string group) => arguments.Length == 0 || arguments.Contains(group);

        try
        {
            Console.Error.WriteLine("Publishing and measuring. This takes about four minutes: leave the machine alone.");
            Workbench.Publish();
            // The game takes nine tenths of the display's height, which on the small one makes a window of 540 × 960.
            using var small = new Display("1280x1067");
            // By the same nine tenths, 2134 gives a window 1920 high, twice the small one in each
            // direction.
            using var large = new Display("1280x2134");
            // Resting comes first, since for a while the disk is still busy with what was published.
            Verdict[] resting = Measures("resting") ? [.. Resting(small)] : [];
            Verdict[] starting = Measures("starting") ? [.. Starting(small)] : [];
            Verdict[] playing = Measures("playing") ? [.. Playing(large)] : [];
            // Rows appear in this order whatever order the trials ran in, and groups left out add
            // none.
            return Table.Print([.. starting, .. playing, .. resting]);
        }
        catch (BenchmarkException failure)
        {
            // Only the benchmark's own failures become a message and a false result; other
            // exceptions go on to the caller.
            Console.Error.WriteLine(failure.Message);
            return false;
        }
    }

    static IEnumerable<Verdict> Starting(Display display)
    {
        Workbench.ResetData();
        List<List<Reading>> bare = [], game = [];
        // Bare and game starts alternate, so that a machine that slows down or warms up on the way
        // affects both alike. Data is reset once, so only the first round starts from nothing.
        for (var start = 0; start < Starts; start++)
        {
            bare.Add(Workbench.Run(Trial.BareStart, display));
            game.Add(Workbench.Run(Trial.Start, display));
        }

        yield return Verdict.AtMostTimes(
            "First frame", 1.5, bare.TimeTo(Figure.FirstFrame), game.TimeTo(Figure.FirstFrame), "ms");
        // With a launch of 1350 ms, 1350 - 1100 leaves 250, which is under the limit of 300.
        yield return Verdict.Under(
            "Launch to input, less 1.1 s of fixed waits", 300, game.TimeTo(Figure.TakesInput) - DeliberateWait, "ms");
    }

    static IEnumerable<Verdict> Playing(Display display)
    {
        Workbench.ResetData();
        // One bare run serves as the yardstick for both swipe medians below.
        var bare = Workbench.Run(Trial.BareFrames, display);
        var game = Workbench.Run(Trial.Journey, display);

        yield return Verdict.AtMostTimes(
            "Frame in mid-swipe, median", 1.5, bare.Median(Figure.PlayFrame), game.Median(Figure.SwipeFrame), "ms");
        yield return Verdict.AtMostTimes(
            "Frame in mid-swipe, wheel swollen, median",
            1.5,
            bare.Median(Figure.PlayFrame),
            game.Median(Figure.SwollenSwipeFrame),
            "ms");
        yield return Verdict.Under("Frame in mid-swipe, 99th percentile", 8, game.Percentile(Figure.SwipeFrame, 99), "ms");
        yield return Verdict.Under(
            "Frame in play and end screens, 99th percentile", 16, game.Percentile(Figure.PlayFrame, 99), "ms");
        yield return Verdict.Under("Slowest frame of opening a screen", 50, game.Worst(Figure.OpeningFrame), "ms");
        yield return Verdict.None(
            "Allocation in mid-swipe, median a frame", new(Figure.SwipeAllocation, game.Median(Figure.SwipeAllocation)), "B");

        // Each kind of found word gets its own median, and the slowest kind is held against the
        // limit. With medians of 2 and 5 ms the row reads 5 and misses 4, where one median over
        // all words could hide the slow kind.
        var kinds = game.Of(Figure.FoundWord).GroupBy(word => word.Where);
        var medians = kinds.Select(words => new Reading(Figure.FoundWord, words.Median(Figure.FoundWord), words.Key));
        yield return Verdict.Under("A found word with its save, median", 4, medians.Worst(Figure.FoundWord), "ms");
    }

    static IEnumerable<Verdict> Resting(Display display)
    {
        Workbench.ResetData();
        var bare = Workbench.Run(Trial.BareMemory, display);
        var game = Workbench.Run(Trial.Rest, display);
        var marathon = Workbench.Run(Trial.Marathon, display);

        // The worst reading is taken, so a good state cannot make up for a bad one.
        yield return Verdict.Under("Still or minimised: share of a core", 2, game.Worst(Figure.IdleLoad), "%");
        yield return Verdict.None("Still or minimised: frames drawn", game.Worst(Figure.IdleDraws), "");
        yield return Verdict.None("Still or minimised: allocation a frame, median", game.Worst(Figure.IdleAllocation), "B");
        // The game's worst reading is set against the bare program's median, the stricter way
        // round. A bare 60 MB would allow 120.
        yield return Verdict.AtMostTimes(
            "Memory at 540 × 960", 2, bare.Median(Figure.Memory) / Megabyte, game.Worst(Figure.Memory).Value / Megabyte, "MB");
        yield return Verdict.Under(
            "Growth of live objects, puzzle 100 to 900", 1, marathon.Median(Figure.HeapGrowth) / Megabyte, "MB");
        yield return Verdict.Under("Growth of memory, puzzle 100 to 900", 5, marathon.Median(Figure.MemoryGrowth), "%");
        // Growth that levels off by puzzle 500 shows only in the row above; growth that goes on
        // shows here too.
        yield return Verdict.Under("Growth of memory, puzzle 500 to 900", 5, marathon.Median(Figure.LateMemoryGrowth), "%");
    }
}
