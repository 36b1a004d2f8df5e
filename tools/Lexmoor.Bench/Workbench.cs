using System.Runtime.InteropServices;

namespace Lexmoor.Bench;

/// <summary>
/// Publishes the game and the bare window beside it, and runs trials in them, on the repository's disk: a temporary folder may
/// lie in memory.
/// </summary>
static class Workbench
{
    static readonly string Folder = Path.Combine(Repository.Root, "artifacts", "bench");
    static readonly string GameFolder = Path.Combine(Folder, "game");
    static readonly string FloorFolder = Path.Combine(Folder, "floor");

    /// <summary>What the game takes for the user's data on Linux, when it is started as a player starts it.</summary>
    static readonly string DataHome = Path.Combine(Folder, "home");

    public static string DataFolder { get; } = Path.Combine(DataHome, "Lexmoor");

    public static void Publish()
    {
        Publish(Path.Combine(Repository.Root, "src", "Lexmoor"), GameFolder);
        Publish(Path.Combine(Repository.Root, "tools", "Lexmoor.Floor"), FloorFolder);
    }

    static void Publish(string project, string folder)
    {
        var system = RuntimeInformation.RuntimeIdentifier;
        Run("Publishing", new("dotnet", ["publish", project, "--output", folder, "--runtime", system, "--self-contained"]));
    }

    /// <summary>Leaves the data folder as a <see cref="Veteran"/> would have it.</summary>
    public static void ResetData()
    {
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        Veteran.MoveInto(new DiskFileSystem(DataFolder));
    }

    public static List<Reading> Run(Trial trial, Display display)
    {
        var start = trial switch
        {
            Trial.BareStart or Trial.BareMemory => new ProcessStartInfo(Path.Combine(FloorFolder, "Lexmoor.Floor"), ["start"]),
            Trial.BareFrames => new ProcessStartInfo(Path.Combine(FloorFolder, "Lexmoor.Floor"), ["frames"]),
            _ => InTheGame(),
        };
        // A start-up hook costs some 10 ms before the first line of any program: that is the benchmark's cost, and weighs on
        // the bare window's start as on the game's. What memory it takes is left to the game alone.
        if (trial != Trial.BareMemory)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.TrialVariable] = trial.ToString("D");
        }
        display.Direct(start);

        var launched = new Reading(Figure.Launched, Stopwatch.GetElapsedTime(0).TotalMilliseconds);
        return [launched, .. Run($"The trial {trial}", start).Select(Reading.Parse).OfType<Reading>()];
    }

    static ProcessStartInfo InTheGame()
    {
        // As a player starts it, with nothing on the command line to parse, where the system says that data is kept.
        var start = new ProcessStartInfo(Path.Combine(GameFolder, "Lexmoor"));
        if (OperatingSystem.IsLinux())
        {
            start.Environment["XDG_DATA_HOME"] = DataHome;
        }
        else
        {
            start.ArgumentList.Add("--data-dir");
            start.ArgumentList.Add(DataFolder);
        }
        return start;
    }

    static string[] Run(string what, ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BenchmarkException(string.Join('\n', lines.Where(line => Reading.Parse(line) is null)) + $"{what} failed.");
        return lines;
    }
}
