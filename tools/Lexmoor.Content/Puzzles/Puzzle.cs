namespace Lexmoor.Content;

/// <summary>A finished puzzle. The first word of its grid uses the whole wheel.</summary>
/// <param name="Letters">The wheel's letters in the order they are shown.</param>
sealed record Puzzle(Wheel Wheel, string Letters, Crossword Grid)
{
    /// <summary>Every other word that the wheel spells, the best known first.</summary>
    public IEnumerable<Word> Extras => Wheel.Words.Except(Grid.Placements.Select(placement => placement.Word));
}
