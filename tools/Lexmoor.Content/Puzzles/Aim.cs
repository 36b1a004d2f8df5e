namespace Lexmoor.Content;

/// <summary>What a catalogue asks of its next puzzle.</summary>
/// <param name="Words">The number of grid words to aim for.</param>
/// <param name="NeededWords">How many of them a wheel should reach even by calling on words that are resting.</param>
/// <param name="Accepts">Whether a finished puzzle will do.</param>
sealed record Aim(int Words, Func<Wheel, int> NeededWords, Func<Puzzle, bool> Accepts);
