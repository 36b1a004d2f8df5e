namespace Lexmoor.Content;

/// <summary>The wheels for a run of puzzles.</summary>
/// <param name="Queue">One wheel for each puzzle, in about the order of play.</param>
/// <param name="Reserves">What to fall back on, the best first.</param>
sealed record WheelPlan(IReadOnlyList<Wheel> Queue, IReadOnlyList<Wheel> Reserves);
