namespace Lexmoor.Game;

/// <summary>One day of the server's calendar of daily puzzles.</summary>
public sealed record DailyPuzzleDay
{
    public string? date { get; set; }

    /// <summary>The number of puzzles on that day.</summary>
    public int puzzle_size { get; set; }
}

/// <summary>The puzzles of one day, as the server sends them and as they are cached.</summary>
public sealed record DailyPuzzleDayJSON
{
    public int version { get; set; }
    public string? language { get; set; }
    public string? date { get; set; }
    public int size { get; set; }
    public int reward_amount { get; set; }
    public string? reward_type { get; set; }
    public DailyPuzzleData[]? puzzles { get; set; }
}

/// <summary>One puzzle of a day's set.</summary>
public sealed record DailyPuzzleData
{
    public string? the_word { get; set; }
    public string? the_shuffled_word { get; set; }
    public string? size_col { get; set; }
    public string? size_row { get; set; }
    public List<DailyWord>? words { get; set; }
    public List<DailyPuzzle>? puzzle { get; set; }
    public string? directions { get; set; }
    public string? col { get; set; }
    public string? row { get; set; }
    public string? type { get; set; }
    public string? sizeCol { get; set; }
    public string? sizeRow { get; set; }
    public int no { get; set; }
}

/// <summary>A word that a daily puzzle accepts. An extra one is not in the grid.</summary>
public sealed record DailyWord
{
    public string? w { get; set; }
    public bool extra { get; set; }
}

/// <summary>A word of a daily puzzle's grid, and its place.</summary>
public sealed record DailyPuzzle
{
    public string? type { get; set; }
    public string? word { get; set; }
    public string? col { get; set; }
    public string? row { get; set; }
}
