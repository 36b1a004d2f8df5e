namespace Lexmoor.Content;

/// <summary>Makes the puzzles of the level map: the tutorial, then a steady climb.</summary>
static class LevelPuzzles
{
    public const int PerLevel = 10;

    static readonly Stage[] Stages =
    [
        new(Puzzles: 3, Letters: 3, FewestWords: 2, FirstWords: 2, LastWords: 2, RanksPerPoint: 30),
        new(Puzzles: 26, Letters: 4, FewestWords: 2, FirstWords: 3, LastWords: 4, RanksPerPoint: 35),
        new(Puzzles: 170, Letters: 5, FewestWords: 3, FirstWords: 4, LastWords: 6, RanksPerPoint: 60),
        new(Puzzles: 350, Letters: 6, FewestWords: 3, FirstWords: 6, LastWords: 9, RanksPerPoint: 120),
        new(Puzzles: 350, Letters: 7, FewestWords: 3, FirstWords: 8, LastWords: 11, RanksPerPoint: 240),
    ];

    public static int Count => 1 + Stages.Sum(stage => stage.Puzzles);

    public static IReadOnlyList<Puzzle> Make(Lexicon lexicon, Action onPuzzle)
    {
        var dice = new Dice($"{lexicon.Language.Code} levels");
        var series = new PuzzleSeries(lexicon.Language, dice);
        var tutorial = Tutorial(lexicon, dice);
        series.Add(tutorial);
        onPuzzle();
        foreach (var (stage, queue) in Stages.Zip(Queues([.. lexicon.Wheels.Where(wheel => wheel != tutorial.Wheel)])))
        {
            for (var place = 0; place < stage.Puzzles; place++)
            {
                series.AddNext(queue, place, stage.AimAt(place));
                onPuzzle();
            }
        }
        return series.Puzzles;
    }

    /// <summary>For each stage its own wheels from easy to hard, followed by those that no stage chose.</summary>
    static IEnumerable<Wheel[]> Queues(List<Wheel> free)
    {
        // The last stage chooses first, so that a language short of rich wheels still climbs to its best ones.
        var queues = new Stack<Wheel[]>();
        foreach (var stage in Enumerable.Reverse(Stages))
        {
            queues.Push([.. stage.Ranked(free).Take(stage.Puzzles).OrderBy(stage.Difficulty)]);
            free.RemoveAll(queues.Peek().Contains);
        }
        return Stages.Zip(queues, (stage, queue) => queue.Concat(stage.Ranked(free)).ToArray());
    }

    static Puzzle Tutorial(Lexicon lexicon, Dice dice)
    {
        var first = lexicon.EverydayWord(lexicon.Language.Tutorial.First);
        var second = lexicon.EverydayWord(lexicon.Language.Tutorial.Second);
        var wheel = lexicon.WheelOf(first);
        var grid = GridSearch.Best(first, [new Offer(second, Worth: 0)], wordCount: 2, dice);
        var letters = WheelOrder.Scramble(wheel, dice)
            ?? throw new InvalidDataException($"Every order of {first.Text} is a word.");
        return new Puzzle(wheel, letters, grid);
    }
}
