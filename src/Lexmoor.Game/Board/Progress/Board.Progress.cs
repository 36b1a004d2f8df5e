namespace Lexmoor.Game;

// Found words and cells are kept in the preferences, for one level puzzle and one daily puzzle in each language. Hints and
// extra words are kept in the save record, for every puzzle.
public sealed partial class Board
{
    const float SnapshotDelay = 1;
    const int HiddenInSnapshot = 100;

    /// <summary>The grid words that the meanings panel can show, in the order of finding.</summary>
    readonly List<string> foundCurrentWords = [];

    /// <summary>The puzzle on the board is the one whose found words and cells are kept.</summary>
    bool isCurrent;

    /// <summary>For each cell, how often a hint revealed it.</summary>
    public SavedEntry<int> SavedHints { get; private set; } = null!;

    /// <summary>For each extra word, whether it is found.</summary>
    public SavedEntry<bool> SavedExtraWords { get; private set; } = null!;

    /// <summary>For each extra word, how many of its letters hints have revealed.</summary>
    public SavedEntry<int> SavedExtraWordHints { get; private set; } = null!;

    static bool LanguageHasMeanings =>
        Localization.currentLanguageCode is Languages.Turkish or Languages.English or Languages.Portuguese;

    string FoundWordsCountKey => PrefKeys.FoundCurrentWordsCount(IsDaily);

    /// <summary>Stores that a cell is found, if this is the puzzle whose progress is kept.</summary>
    public void StoreFoundCell(BlankLetter cell)
    {
        if (isCurrent)
            Prefs.SetBool(PrefKeys.FoundCell(IsDaily, cell.letterIndex), true);
    }

    /// <summary>Stores which cells show their letter, a second from now.</summary>
    public IEnumerable<Wait> SaveLastLetters()
    {
        yield return Wait.Seconds(SnapshotDelay);
        foreach (var cell in tileslist)
            Prefs.SetInt(PrefKeys.LastFoundLetter(cell.letterIndex), cell.hintCount == 1 ? cell.letterIndex : HiddenInSnapshot);
    }

    /// <summary>Logs where a word stands among the grid words.</summary>
    public void LoadLastFoundWord(string word)
    {
        if (collectLetters.IndexOf(word) is >= 0 and var index)
            Log.Debug($"İ : {index}\tWord : {word}\tCollectLetters : {collectLetters[index]}");
    }

    void CreateSaveDict()
    {
        var save = Game.saveData.Of(Localization.currentLanguageCode);
        SavedHints = EntryIn(save.hintsDict, save.dailyPuzzleHintsDict);
        SavedExtraWords = EntryIn(save.extraWordsDict, save.dailyPuzzleExtraWordsDict);
        SavedExtraWordHints = EntryIn(save.extraWordsHintsDict, save.dailyPuzzleExtraWordsHintsDict);
    }

    SavedEntry<T> EntryIn<T>(Dictionary<int, T[]> ofLevels, Dictionary<string, T[]> ofDays) =>
        IsDaily ? SavedEntry<T>.In(ofDays, currentDailyPuzzle) : SavedEntry<T>.In(ofLevels, currentPuzzle);

    static void RegisterMeaning(string word)
    {
        if (LanguageHasMeanings)
            Dictionary.instance.DictionaryAddWords(Localization.ToLower(word));
    }

    void RecordFoundWord(string word)
    {
        RegisterMeaning(word);
        RecordLastFoundWord(word);
        if (!isCurrent || !LanguageHasMeanings)
            return;
        Prefs.SetString(PrefKeys.FoundCurrentWord(IsDaily, foundCurrentWords.Count), word);
        foundCurrentWords.Add(word);
        Prefs.SetInt(FoundWordsCountKey, foundCurrentWords.Count);
    }

    void RecordLastFoundWord(string word)
    {
        var samePuzzle = IsDaily
            ? Prefs.GetString(PrefKeys.LastDailyPuzzleNo) == currentDailyPuzzle
            : Prefs.GetInt(PrefKeys.LastPuzzleNo) == currentPuzzle;
        if (IsDaily)
            Prefs.SetString(PrefKeys.LastDailyPuzzleNo, currentDailyPuzzle);
        else
            Prefs.SetInt(PrefKeys.LastPuzzleNo, currentPuzzle);

        var key = PrefKeys.LastFoundWords(IsDaily);
        var earlier = samePuzzle ? Prefs.GetString(key).Split('-', StringSplitOptions.RemoveEmptyEntries) : [];
        Prefs.SetString(key, string.Join('-', earlier.Union([word])));
    }

    /// <summary>The stored cells may be those of another grid, and a larger one.</summary>
    void ForgetFoundWords()
    {
        foundCurrentWords.Clear();
        Prefs.DeleteKey(FoundWordsCountKey);
        foreach (var key in Prefs.Keys.Where(key => PrefKeys.IsFoundCell(IsDaily, key)).ToList())
            Prefs.DeleteKey(key);
    }

    void ForgetHintsAndExtraWords()
    {
        SavedHints.Remove();
        SavedExtraWords.Remove();
        SavedExtraWordHints.Remove();
        SaveLoad.saveGameState();
    }
}
