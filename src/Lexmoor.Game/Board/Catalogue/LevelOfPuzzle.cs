namespace Lexmoor.Game;

/// <summary>Ten puzzles under one name.</summary>
/// <param name="Level">Its number.</param>
/// <param name="levelHint">The coins that its fifth and its tenth puzzle award.</param>
/// <param name="levelName">The key of its title.</param>
/// <param name="description">A note that no screen shows.</param>
/// <param name="Puzzles">In the order of play.</param>
public sealed record LevelOfPuzzle(int Level, int levelHint, string levelName, string description, IReadOnlyList<Puzzle> Puzzles);

/// <summary>One day's entry of the daily catalogue.</summary>
/// <param name="levelHint">The coins that solving it awards.</param>
/// <param name="Puzzles">Only the first is played.</param>
public sealed record LevelOfDailyPuzzle(int levelHint, IReadOnlyList<PuzzleDaily> Puzzles);
