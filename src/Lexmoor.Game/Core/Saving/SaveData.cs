namespace Lexmoor.Game;

/// <summary>What the preferences cannot hold well: arrays for each puzzle, the transaction queue and the wheel's slots.</summary>
public sealed class SaveData
{
    internal Dictionary<string, LanguageSave> ByLanguage { get; } = [];

    /// <summary>The texts of the coin transactions that wait for the next sync.</summary>
    public List<string> transactionData { get; } = [];

    public string[]? spin_wheel_slot_name { get; set; }

    public int[]? spin_wheel_slot_value { get; set; }

    public int[]? spin_wheel_slot_percentage { get; set; }

    /// <summary>The star hints of daily puzzles, by daily key. All languages share it.</summary>
    public Dictionary<string, int[]> dailyPuzzleStarHintsDicEnglish { get; } = [];

    /// <summary>A language's own dictionaries, which are empty at first.</summary>
    public LanguageSave Of(string language)
    {
        if (!ByLanguage.TryGetValue(language, out var save))
            ByLanguage[language] = save = new LanguageSave();
        if (save.IsFolded)
            JsonSaveFormat.Unfold(save);
        save.UnchangedJson = null;
        return save;
    }
}
