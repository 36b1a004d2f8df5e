namespace Lexmoor.Game;

/// <summary>Where a level or a puzzle stands against the player's progress.</summary>
public enum Standing { Solved, Current, Locked }

/// <summary>A place in the catalogue: a level, and a puzzle in it. Both count from 0.</summary>
public readonly record struct PuzzlePlace(int Level, int Puzzle)
{
    /// <summary>How many puzzles come before it.</summary>
    public int Index => Level * GameManager.PuzzlesPerLevel + Puzzle;

    public static PuzzlePlace At(int index) => new(index / GameManager.PuzzlesPerLevel, index % GameManager.PuzzlesPerLevel);

    /// <summary>Where a level or a puzzle stands, given the one of its kind that the player has reached.</summary>
    public static Standing StandingOf(int number, int reached) =>
        number < reached ? Standing.Solved : number == reached ? Standing.Current : Standing.Locked;
}
