namespace Lexmoor.Content;

/// <summary>
/// Makes the daily puzzles. The game reads only as many of a daily puzzle's extra words as it has grid words,
/// so these use wheels that spell few words besides their grid's.
/// </summary>
static class DailyPuzzles
{
    public const int Count = 300;

    const int MostWords = 11;
    const int ThinnestGrid = 6;
    const int EnoughWords = 7;
    const int WordMerit = 30;
    const int LetterMerit = 20;
    const int PlayedWheelCost = 20;
    const int LostWordCost = 35;
    const int LostCommonWordCost = 150;

    /// <summary>So many words at the head of the extra list are as common as everyday words: plurals, past tenses.</summary>
    const int CommonExtras = 3000;

    public static IReadOnlyList<Puzzle> Make(Lexicon lexicon, IEnumerable<Puzzle> levels, Action onPuzzle)
    {
        var fewestWords = lexicon.Language.FewestDailyWords;
        var dice = new Dice($"{lexicon.Language.Code} days");
        var played = levels.Select(puzzle => puzzle.Wheel).ToHashSet();
        var ranked = lexicon.Wheels
            .Where(wheel => wheel.Size > Word.Shortest && wheel.Everyday.Count >= fewestWords)
            .OrderByDescending(wheel => Merit(wheel) - (played.Contains(wheel) ? PlayedWheelCost : 0))
            .ToArray();
        Wheel[] queue = [.. dice.Shuffled(ranked.Take(Count)), .. ranked.Skip(Count)];
        var series = new PuzzleSeries(lexicon.Language, dice);
        var aim = new Aim(
            MostWords, WordsToLoseNone, puzzle => puzzle.Grid.WordCount >= fewestWords && !LosesEverydayWord(puzzle));
        for (var day = 0; day < Count; day++)
        {
            series.AddNext(queue, day, aim);
            onPuzzle();
        }
        return series.Puzzles;
    }

    /// <summary>The smallest grid that has all the wheel's other words read, and is worth a visit.</summary>
    static int WordsToLoseNone(Wheel wheel) => Math.Max(ThinnestGrid, (wheel.Words.Count + 1) / 2);

    static bool LosesEverydayWord(Puzzle puzzle) => puzzle.Extras.Skip(puzzle.Grid.WordCount).Any(word => word.IsEveryday);

    static int Merit(Wheel wheel)
    {
        var gridWords = Math.Min(wheel.Everyday.Count, MostWords);
        var lost = wheel.Words.Skip(2 * gridWords);
        return WordMerit * Math.Min(gridWords, EnoughWords) + LetterMerit * wheel.Size
            - lost.Sum(word => word.IsEveryday || word.Rank < CommonExtras ? LostCommonWordCost : LostWordCost);
    }
}
