/*
 * Tries 60 layouts of the same words and returns one. Best starts each from the first word, across
 * and down by turns, and Grow adds the choice of BestMove until the grid is full or nothing fits.
 * The attempts draw from one shared dice, so each depends on the draws before it.
 */
namespace Lexmoor.Content;

/// <summary>A word on offer for a grid, and how much we want it there.</summary>
readonly record struct Offer(Word Word, int Worth);

/// <summary>Lays out words many times over, greedily but with some luck, and keeps the fullest and tightest grid.</summary>
static class GridSearch
{
    const int Attempts = 60;
    const int CrossingWorth = 45;
    const int SprawlCost = 2;
    const int Luck = 70;

    /// <summary>
    /// Word count is compared before score, so a fuller grid wins however it sprawls. Each attempt
    /// gets its own copy of the offers, since Grow removes those it places.
    /// </summary>
    public static Crossword Best(Word first, IReadOnlyList<Offer> offers, int wordCount, Dice dice) => Enumerable
        .Range(0, Attempts)
        .Select(attempt => Grow(new DraftGrid(first, across: attempt % 2 == 0), [.. offers], wordCount, dice))
        .MaxBy(result => (result.Grid.WordCount, result.Score))
        .Grid.Finish();

    static (DraftGrid Grid, int Score) Grow(DraftGrid grid, List<Offer> offers, int wordCount, Dice dice)
    {
        var worth = 0;
        while (grid.WordCount < wordCount && BestMove(grid, offers, dice) is { } move)
        {
            grid.Add(move.Placement);
            offers.Remove(move.Offer);
            worth += move.Worth;
        }
        // Sprawl is charged once, for the final extent; the worth summed above holds neither
        // sprawl nor luck.
        return (grid, worth - SprawlCost * grid.Extent.Sprawl);
    }

    static Move? BestMove(DraftGrid grid, List<Offer> offers, Dice dice)
    {
        Move? best = null;
        var bestScore = int.MinValue;
        foreach (var offer in offers)
        {
            foreach (var (placement, crossings) in grid.PlacesFor(offer.Word))
            {
                var move = new Move(offer, placement, offer.Worth + CrossingWorth * crossings);
                // Luck adds 0 to 69, so it can outweigh one crossing, worth 45, but not two, worth
                // 90.
                var score = move.Worth - SprawlCost * grid.Extent.With(placement).Sprawl + dice.Below(Luck);
                if (score > bestScore)
                    (best, bestScore) = (move, score);
            }
        }
        return best;
    }

    readonly record struct Move(Offer Offer, Placement Placement, int Worth);
}
