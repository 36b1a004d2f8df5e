using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Lexmoor.Soak;

/// <summary>
/// A copy of this program that runs trials, since a process has room for one game only. It is sent a trial on each line, and
/// answers each with its outcome.
/// </summary>
sealed class Worker : IDisposable
{
    public const string Command = "work";

    static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(15);

    Process? process;

    /// <summary>Runs the trials on so many workers. Outcomes are reported one at a time, as they come.</summary>
    public static void Share(IEnumerable<Trial> trials, int workers, Action<Trial, Outcome> report)
    {
        var waiting = new ConcurrentQueue<Trial>(trials);
        Task.WaitAll(Enumerable.Range(0, workers).Select(async _ =>
        {
            using var worker = new Worker();
            while (waiting.TryDequeue(out var trial))
            {
                var outcome = await worker.Run(trial);
                lock (waiting)
                    report(trial, outcome);
            }
        }));
    }

    /// <summary>The worker's own side.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(JsonSerializer.Serialize(Attempt(JsonSerializer.Deserialize<Trial>(line)!)));
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    static Outcome Attempt(Trial trial)
    {
        try
        {
            return trial.Run();
        }
        catch (Exception failure)
        {
            return new Outcome($"{failure.Message}\n{failure.InnerException ?? failure}");
        }
    }

    async Task<Outcome> Run(Trial trial)
    {
        process ??= Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Lexmoor.Soak"), Command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(trial));
        var answer = process.StandardOutput.ReadLineAsync();
        if (await Task.WhenAny(answer, Task.Delay(LongestTrial)) == answer && await answer is { } line)
            return JsonSerializer.Deserialize<Outcome>(line)!;
        Dispose();
        return new Outcome("The game hung, or took its process down.");
    }
}
