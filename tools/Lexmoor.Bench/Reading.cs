using System.Globalization;

namespace Lexmoor.Bench;

/// <summary>One thing that a trial has measured. It reaches the benchmark as a line of the trial's output.</summary>
/// <param name="Name">What was measured.</param>
/// <param name="Value">In milliseconds, bytes or percent.</param>
/// <param name="Where">Which of several cases it is, such as the screen with the slowest frame.</param>
sealed record Reading(Figure Name, double Value, string Where = "")
{
    public static void Report(Figure name, double value, string where = "") =>
        Console.WriteLine($"{name}\t{value.ToString(CultureInfo.InvariantCulture)}\t{where}");

    /// <summary>Reports the time since the machine's start, which all its processes count alike.</summary>
    public static void ReportMoment(Figure name, long timestamp) =>
        Report(name, Stopwatch.GetElapsedTime(0, timestamp).TotalMilliseconds);

    public static Reading? Parse(string line) => line.Split('\t') is [var name, var value, var where]
        ? new Reading(Enum.Parse<Figure>(name), double.Parse(value, CultureInfo.InvariantCulture), where)
        : null;
}

/// <summary>What trials measure.</summary>
enum Figure
{
    Launched,
    FirstFrame,
    TakesInput,
    Memory,
    IdleLoad,
    IdleAllocation,
    IdleDraws,
    SwipeFrame,
    SwollenSwipeFrame,
    SwipeAllocation,
    PlayFrame,
    OpeningFrame,
    FoundWord,
    HeapGrowth,
    MemoryGrowth,
    LateMemoryGrowth,
}
