using System.Diagnostics.CodeAnalysis;

namespace Lexmoor.Game;

/// <summary>One crossword of a catalogue.</summary>
public record Puzzle
{
    /// <summary>The number of the level that holds it.</summary>
    public required int Level { get; init; }

    /// <summary>Its place in the level, counted from 1.</summary>
    public required int Index { get; init; }

    /// <summary>The wheel's letters in their plain order.</summary>
    public required string TheWord { get; init; }

    /// <summary>The same letters in the order in which the wheel shows them.</summary>
    public required string TheShuffledWord { get; init; }

    public required int SizeCol { get; init; }

    public required int SizeRow { get; init; }

    /// <summary>The grid words and where they lie.</summary>
    public required IReadOnlyList<CrossedWord> Placement { get; init; }

    /// <summary>Words that the wheel can spell but that are not in the grid.</summary>
    public required IReadOnlyList<string> ExtraWords { get; init; }

    public IReadOnlyList<string> Words => [.. Placement.Select(placed => placed.Word)];
}

/// <summary>A puzzle of the daily catalogue, where levels have no numbers.</summary>
public sealed record PuzzleDaily : Puzzle
{
    [SetsRequiredMembers]
    public PuzzleDaily(Puzzle puzzle) : base(puzzle) { }
}
