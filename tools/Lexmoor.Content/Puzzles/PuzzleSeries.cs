namespace Lexmoor.Content;

/// <summary>The puzzles of one catalogue in the order of play. It remembers their words to keep the next fresh.</summary>
sealed class PuzzleSeries(Language language, Dice dice)
{
    /// <summary>A grid word stays out of this many puzzles after its own.</summary>
    const int RepeatGap = 5;

    /// <summary>After that it rests, so many puzzles for each use so far, unless a grid would be too thin without it.</summary>
    const int RestPerUse = 7;

    /// <summary>After this many puzzles a word no longer feels repeated.</summary>
    const int Memory = 40;

    const int LetterWorth = 30;
    const int RanksPerPoint = 50;
    const int RecentUseCost = 3;
    const int UseCost = 4;
    const int BlockedWordCost = 300;
    const int RestingWordCost = 150;
    const int MissingWordCost = 100;
    const int QueuePlaceCost = 4;
    const int Lookahead = 40;
    const int SpareOffers = 6;

    readonly List<Puzzle> puzzles = [];
    readonly HashSet<Wheel> usedWheels = [];
    readonly Dictionary<Word, (int Count, int LastPuzzle)> uses = [];

    public IReadOnlyList<Puzzle> Puzzles => puzzles;

    public void Add(Puzzle puzzle)
    {
        foreach (var word in puzzle.Grid.Placements.Select(placement => placement.Word))
            uses[word] = (uses.GetValueOrDefault(word).Count + 1, puzzles.Count);
        usedWheels.Add(puzzle.Wheel);
        puzzles.Add(puzzle);
    }

    /// <summary>Adds a puzzle from the freshest wheel near the head of a queue or, failing that, from further back.</summary>
    /// <param name="place">How many puzzles have been made from this queue.</param>
    public void AddNext(IReadOnlyList<Wheel> queue, int place, Aim aim)
    {
        var near = queue.Take(place + Lookahead).Index()
            .Where(entry => !usedWheels.Contains(entry.Item))
            .OrderBy(entry => QueuePlaceCost * Math.Max(entry.Index, place - Lookahead) + Staleness(entry.Item, aim.Words))
            .Select(entry => entry.Item);
        var puzzle = near.Concat(queue.Skip(place + Lookahead).Where(wheel => !usedWheels.Contains(wheel)))
            .Select(wheel => Compose(wheel, aim))
            .FirstOrDefault(puzzle => puzzle is not null && aim.Accepts(puzzle));
        Add(puzzle ?? throw new InvalidDataException($"{language.Code} has too few words for puzzle {puzzles.Count + 1}."));
    }

    /// <summary>The best puzzle that a wheel makes, or null when the wheel cannot be used now.</summary>
    Puzzle? Compose(Wheel wheel, Aim aim)
    {
        var first = wheel.Longest;
        if (IsBlocked(first) || WheelOrder.Scramble(wheel, dice) is not { } letters)
            return null;

        var offers = Offers(wheel, first, aim.NeededWords(wheel) - 1).Take(aim.Words + SpareOffers);
        return new Puzzle(wheel, letters, GridSearch.Best(first, [.. offers], aim.Words, dice));
    }

    /// <summary>The words to join a grid's first, the best leading. Resting ones only make up the number needed.</summary>
    List<Offer> Offers(Wheel wheel, Word first, int needed)
    {
        var offers = new List<Offer>();
        var free = wheel.Everyday.Where(word => word != first && !IsBlocked(word));
        foreach (var word in free.OrderBy(IsResting).ThenByDescending(Worth))
        {
            if (IsResting(word) && offers.Count >= needed)
                break;
            if (!offers.Select(offer => offer.Word).Append(first).Any(other => language.AreOneWord(word.Text, other.Text)))
                offers.Add(new Offer(word, Worth(word)));
        }
        return offers;
    }

    int Worth(Word word) =>
        LetterWorth * word.Length - word.Rank / RanksPerPoint - UseCost * uses.GetValueOrDefault(word).Count - Staleness(word);

    /// <summary>How much a wheel would repeat the last puzzles with its freshest words, or fall short of a full grid.</summary>
    int Staleness(Wheel wheel, int wordCount) =>
        wheel.Everyday.Select(Staleness).Order().Concat(Enumerable.Repeat(MissingWordCost, wordCount)).Take(wordCount).Sum();

    int Staleness(Word word) => IsBlocked(word)
        ? BlockedWordCost
        : RecentUseCost * Math.Max(0, Memory - PuzzlesSince(word)) + (IsResting(word) ? RestingWordCost : 0);

    bool IsBlocked(Word word) => PuzzlesSince(word) <= RepeatGap;

    bool IsResting(Word word) => PuzzlesSince(word) <= RestPerUse * uses.GetValueOrDefault(word).Count;

    int PuzzlesSince(Word word) => uses.TryGetValue(word, out var use) ? puzzles.Count - use.LastPuzzle : int.MaxValue;
}
