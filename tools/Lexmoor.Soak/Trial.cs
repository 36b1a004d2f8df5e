using System.Text.Json.Serialization;

namespace Lexmoor.Soak;

/// <summary>One game that is played to its end or to its first fault.</summary>
[JsonDerivedType(typeof(PuzzleTrial), nameof(PuzzleTrial))]
[JsonDerivedType(typeof(MonkeyTrial), nameof(MonkeyTrial))]
abstract record Trial
{
    /// <summary>The command line that runs this trial alone.</summary>
    public abstract string Arguments { get; }

    public abstract Outcome Run();
}

/// <summary>How a trial ended.</summary>
/// <param name="Fault">Null if it passed.</param>
/// <param name="Presses">For each control, how often the monkey pressed it.</param>
sealed record Outcome(string? Fault = null, Dictionary<string, int>? Presses = null);

/// <summary>Every puzzle of one language.</summary>
sealed record PuzzleTrial(string Language) : Trial
{
    const int LevelPuzzles = 900;
    const int DailyPuzzles = 300;

    public override string Arguments => $"puzzles --languages {Language}";

    public override Outcome Run()
    {
        using var playthrough = new Playthrough(Language);
        try
        {
            playthrough.SolveLevelPuzzles(LevelPuzzles);
            playthrough.ReachAllComplete();
            playthrough.SolveDailyPuzzles(DailyPuzzles);
            return new Outcome();
        }
        catch (Exception failure)
        {
            return new Outcome($"{playthrough}\n{failure}");
        }
    }
}

/// <summary>One game of the monkey. It is kept short, so that a failure is quick to replay.</summary>
sealed record MonkeyTrial(int Seed, int Actions) : Trial
{
    public const int MostActions = 1000;

    public override string Arguments => $"monkey --seed {Seed} --actions {Actions}";

    public static IEnumerable<MonkeyTrial> Series(int firstSeed, int actions) =>
        Enumerable.Range(0, actions).Chunk(MostActions)
            .Select((share, index) => new MonkeyTrial(firstSeed + index, share.Length));

    public override Outcome Run()
    {
        using var monkey = new Monkey(Seed);
        monkey.Run(Actions);
        return new Outcome(Presses: monkey.Coverage.Presses);
    }
}
