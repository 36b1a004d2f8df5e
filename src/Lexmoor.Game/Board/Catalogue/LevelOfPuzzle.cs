namespace Lexmoor.Game;

/// <summary>Ten puzzles under one name.</summary>
public sealed class LevelOfPuzzle
{
    public required int Level { get; init; }

    /// <summary>The coins that its fifth and its tenth puzzle award.</summary>
    public required int levelHint { get; init; }

    /// <summary>The key of its title.</summary>
    public required string levelName { get; init; }

    public required string description { get; init; }

    public required IReadOnlyList<Puzzle> Puzzles { get; init; }
}

/// <summary>One day's entry of the daily catalogue.</summary>
/// <param name="levelHint">The coins that solving it awards.</param>
/// <param name="Puzzles">Only the first is played.</param>
public sealed record LevelOfDailyPuzzle(int levelHint, IReadOnlyList<PuzzleDaily> Puzzles);
