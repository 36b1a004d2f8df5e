namespace Lexmoor.Content;

/// <summary>A run of level puzzles with one size of wheel, over which the grids grow.</summary>
/// <param name="Letters">The size of wheel; smaller ones fill in where a language has too few good ones.</param>
/// <param name="FewestWords">A smaller grid than this is refused.</param>
/// <param name="RanksPerPoint">How far down the list a word must be to lose a point: the lower, the commoner the words.</param>
sealed record Stage(int Puzzles, int Letters, int FewestWords, int FirstWords, int LastWords, int RanksPerPoint)
{
    const int WordMerit = 100;
    const int EnoughWords = 6;
    const int SurplusWordShare = 3;
    const int MostMissingLetters = 2;
    const int MissingLetterCost = 220;
    const int ComfortableExtras = 40;
    const int LeastExtrasCost = 130;
    const int MostExtrasCost = 510;
    const int SurplusAtHalfCost = 40;
    const int WordDifficulty = 300;

    /// <summary>The extra-words window shows ten rows of five words before it has to scroll far.</summary>
    public const int MostExtras = 50;

    /// <summary>A language has few words of the shortest length, so wheels that lean on them repeat one another.</summary>
    const int ShortWordCost = 20;

    public Aim AimAt(int place)
    {
        var words = FirstWords + (LastWords - FirstWords + 1) * place / Puzzles;
        return new Aim(
            words,
            _ => Math.Min(words, EnoughWords),
            puzzle => puzzle.Grid.WordCount >= FewestWords && puzzle.Extras.Count() <= MostExtras);
    }

    /// <summary>The wheels that could serve here, the best first.</summary>
    public IEnumerable<Wheel> Ranked(IEnumerable<Wheel> wheels) => wheels
        .Where(wheel => Letters - wheel.Size is >= 0 and <= MostMissingLetters && wheel.Everyday.Count >= FewestWords)
        .OrderByDescending(Merit);

    /// <summary>Rises with the number of words to find and with their rarity, above all that of the longest.</summary>
    public int Difficulty(Wheel wheel)
    {
        var words = wheel.Everyday.Take(LastWords).ToList();
        return WordDifficulty * words.Count + words.Sum(word => word.Rank) / words.Count + wheel.Longest.Rank / 2;
    }

    int Merit(Wheel wheel)
    {
        var words = wheel.Everyday.Where(word => word != wheel.Longest).Prepend(wheel.Longest).Take(LastWords).ToList();
        return words.Take(EnoughWords).Sum(Merit) + words.Skip(EnoughWords).Sum(Merit) / SurplusWordShare
            - MissingLetterCost * (Letters - wheel.Size)
            - ShortWordCost * words.Count(word => word.Length == Word.Shortest)
            - ExtrasCost(wheel.Words.Count - Math.Min(words.Count, FirstWords));
    }

    static int ExtrasCost(int extras) => extras - ComfortableExtras is > 0 and var surplus
        ? LeastExtrasCost + (MostExtrasCost - LeastExtrasCost) * surplus / (surplus + SurplusAtHalfCost)
        : 0;

    int Merit(Word word) => WordMerit - word.Rank / RanksPerPoint;
}
