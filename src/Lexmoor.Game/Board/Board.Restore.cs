/*
 * Brings back what the player had already done on the puzzle being opened. RestoreProgress picks
 * the daily or the level path; each decides through isCurrent whether this is the puzzle whose
 * found words are kept, and drops the words of an older one. It relies on PrepareBoard having
 * reset noOfWordsFound and built the cells and extra words, because it adds to the count and walks
 * those lists.
 */
namespace Lexmoor.Game;

public sealed partial class Board
{
    void RestoreProgress()
    {
        foundCurrentWords.Clear();
        if (IsDaily)
            RestoreDailyPuzzle();
        else
            RestoreLevelPuzzle();
        Run(SaveLastLetters());
    }

    void RestoreDailyPuzzle()
    {
        Log.Debug($"CurrentDailyPuzzle : {currentDailyPuzzle}");
        // Hints are loaded before the date is checked, so they also reappear on a daily puzzle of
        // another day, whose found words do not.
        LoadUsedHints();
        LoadUsedExtraWordsHints();
        isCurrent = Game.selectedDailyPuzzleDate == Clock.Today.ToDateKey();
        if (!isCurrent)
            return;
        // The key holds date, language and number, so a change of language on the same day also
        // counts as a new puzzle and clears the found words.
        Game.newDailyActive = Prefs.GetString(PrefKeys.DailyPuzzleInProgress) != currentDailyPuzzle;
        if (Game.newDailyActive)
        {
            ForgetFoundWords();
            Prefs.SetString(PrefKeys.DailyPuzzleInProgress, currentDailyPuzzle);
        }
        RestoreFoundWords();
    }

    void RestoreLevelPuzzle()
    {
        // With 12 in progress and puzzle 15 opened at progress 15, the old words are dropped and
        // 15 takes over. With 15 in progress, opening 9 is a replay: its letters are shown as
        // hints, but no cell counts as found, so it can be solved again.
        var inProgress = Prefs.GetInt(PrefKeys.ShowCompletedPuzzles);
        // Progress that came from the server has passed the puzzle that was in progress here.
        if (inProgress < currentPuzzle && currentPuzzle == Game.Progress)
        {
            ForgetFoundWords();
            Prefs.SetInt(PrefKeys.ShowCompletedPuzzles, inProgress = currentPuzzle);
        }

        isCurrent = inProgress == currentPuzzle;
        if (inProgress > currentPuzzle)
            tileslist.ForEach(cell => cell.ShowHint());
        if (!isCurrent)
            return;
        LoadUsedHints();
        LoadUsedExtraWordsHints();
        // The first puzzle always starts empty, because its tutorial asks for both of its words.
        if (currentPuzzle == 0)
            return;
        Prefs.SetInt(PrefKeys.LevelItemCategoryNo, Game.levelItemCategoryNo);
        RestoreFoundWords();
    }

    void RestoreFoundWords()
    {
        // The smaller number wins: a stored count of 9 with 7 collectLetters reads 7 words.
        var count = Math.Min(Prefs.GetInt(FoundWordsCountKey), collectLetters.Count);
        for (var number = 0; number < count; number++)
            foundCurrentWords.Add(Prefs.GetString(PrefKeys.FoundCurrentWord(IsDaily, number)));
        SendWordsToDictionary();

        foreach (var cell in tileslist.Where(cell => Prefs.GetBool(PrefKeys.FoundCell(IsDaily, cell.letterIndex))))
        {
            cell.MarkFound();
            cell.ShowFound(bgFoundColor);
            // Counts cells, despite its name. PrepareBoard compares it with tileslist.Count to see
            // whether the puzzle is already solved.
            noOfWordsFound++;
        }
    }

    void SendWordsToDictionary()
    {
        foreach (var word in foundCurrentWords)
        {
            Log.Debug($"Word Hangisi : {word}");
            RegisterMeaning(word);
        }
    }

    void LoadUsedHints()
    {
        // Zip stops at the shorter list, so the empty array that stands for no data leaves the
        // cells as they are.
        foreach (var (cell, hints) in tileslist.Zip(Fitted(SavedHints, tileslist.Count, "hint")))
        {
            if (hints > 0)
                cell.ShowHint();
        }
    }

    void LoadUsedExtraWordsHints()
    {
        foreach (var (extra, hints) in extraWords.Zip(Fitted(SavedExtraWordHints, extraWords.Count, "extra words hint")))
        {
            // Keeps the index below inside the word: a stored 5 for a word of three letters
            // becomes 3, and the letter at index 2 is revealed. A count of 0 reveals nothing.
            extra.hintCount = Math.Clamp(hints, 0, extra.Word.Length);
            if (extra.hintCount > 0)
                RevealExtraWordLetter(extra.wordIndex, extra.hintCount - 1, isHintJustUsed: false);
        }
    }

    /// <summary>The stored counts, if any. Those of an earlier edition of the puzzle are cut or padded to fit.</summary>
    static int[] Fitted(SavedEntry<int> entry, int length, string kind)
    {
        // Null means that nothing was stored, which is normal and leads to an empty result.
        if (entry.Values is not { } stored)
        {
            Log.Debug($"No {kind} data found.");
            return [];
        }
        if (stored.Length == length)
            return stored;
        var fitted = entry.Edit(length);
        Game.AddLog($"Old {kind} array length was {stored.Length}. Now it's {length}.");
        SaveLoad.saveGameState();
        return fitted;
    }
}
