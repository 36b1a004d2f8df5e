namespace Lexmoor.Game;

/// <summary>Ten puzzles under one name.</summary>
/// <param name="readPuzzles">Called only when they are needed, since a run plays just a few of the levels.</param>
public sealed class LevelOfPuzzle(Func<IReadOnlyList<Puzzle>> readPuzzles)
{
    /// <summary>Held weakly, so that a long run does not fill up with solved puzzles.</summary>
    readonly WeakReference<IReadOnlyList<Puzzle>> inUse = new(null!);

    public required int Level { get; init; }

    /// <summary>The coins that its fifth and its tenth puzzle award.</summary>
    public required int levelHint { get; init; }

    /// <summary>The key of its title.</summary>
    public required string levelName { get; init; }

    public required string description { get; init; }

    public IReadOnlyList<Puzzle> Puzzles
    {
        get
        {
            if (!inUse.TryGetTarget(out var puzzles))
                inUse.SetTarget(puzzles = readPuzzles());
            return puzzles;
        }
    }
}

/// <summary>One day's entry of the daily catalogue.</summary>
/// <param name="levelHint">The coins that solving it awards.</param>
/// <param name="Puzzles">Only the first is played.</param>
public sealed record LevelOfDailyPuzzle(int levelHint, IReadOnlyList<PuzzleDaily> Puzzles);
