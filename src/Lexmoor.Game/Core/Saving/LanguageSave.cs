namespace Lexmoor.Game;

/// <summary>One language's share of the save record. Level puzzles go by their global index, daily ones by their key.</summary>
public sealed class LanguageSave
{
    /// <summary>For each cell, how many letter hints were used on it.</summary>
    public Dictionary<int, int[]> hintsDict { get; } = [];

    /// <summary>For each extra word, whether it was found.</summary>
    public Dictionary<int, bool[]> extraWordsDict { get; } = [];

    /// <summary>For each extra word, how many of its letters were revealed.</summary>
    public Dictionary<int, int[]> extraWordsHintsDict { get; } = [];

    public Dictionary<string, int[]> dailyPuzzleHintsDict { get; } = [];

    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDict { get; } = [];

    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDict { get; } = [];

    /// <summary>Its part of the save file, for as long as nobody has been handed it and could have changed it.</summary>
    internal byte[]? UnchangedJson { get; set; }

    /// <summary>Its tables are empty until it is asked for, and then read again from <see cref="UnchangedJson"/>.</summary>
    internal bool IsFolded { get; set; }
}
