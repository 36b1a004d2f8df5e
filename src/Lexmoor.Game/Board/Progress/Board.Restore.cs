namespace Lexmoor.Game;

// Puts a puzzle back as the player left it.
public sealed partial class Board
{
    /// <summary>Settles whether this is the puzzle in progress, and drops what an earlier one has left in its place.</summary>
    void ClaimStoredProgress()
    {
        foundCurrentWords.Clear();
        isCurrent = IsDaily ? ClaimDailyProgress() : ClaimLevelProgress();
    }

    bool ClaimDailyProgress()
    {
        if (Game.selectedDailyPuzzleDate != Clock.Today.ToDateKey())
            return false;
        var previous = Prefs.GetString(PrefKeys.DailyPuzzleInProgress);
        var current = $"{currentDailyPuzzle} {currentPuzzleData.theWord}";
        Game.newDailyActive = previous != current;
        if (!Game.newDailyActive)
            return true;
        ForgetFoundWords();
        // The key holds the local date, but the puzzle changes with the UTC day, so two puzzles can share a key.
        if (previous.Split(' ')[0] == currentDailyPuzzle)
            ForgetHintsAndExtraWords();
        Prefs.SetString(PrefKeys.DailyPuzzleInProgress, current);
        return true;
    }

    bool ClaimLevelProgress()
    {
        // Progress that came from the server may have passed the puzzle that was in progress here.
        if (currentPuzzle == Game.Progress && Prefs.GetInt(PrefKeys.ShowCompletedPuzzles) < currentPuzzle)
        {
            ForgetFoundWords();
            Prefs.SetInt(PrefKeys.ShowCompletedPuzzles, currentPuzzle);
        }
        return Prefs.GetInt(PrefKeys.ShowCompletedPuzzles) == currentPuzzle;
    }

    void RestoreProgress()
    {
        if (IsDaily)
            RestoreDailyPuzzle();
        else if (isCurrent)
            RestoreLevelPuzzle();
        else if (currentPuzzle < Prefs.GetInt(PrefKeys.ShowCompletedPuzzles))
            ShowSolution();
        Run(SaveLastLetters());
    }

    void ShowSolution() => tileslist.ForEach(cell => cell.ShowHint());

    void RestoreDailyPuzzle()
    {
        Log.Debug($"CurrentDailyPuzzle : {currentDailyPuzzle}");
        LoadUsedHints();
        LoadUsedExtraWordsHints();
        if (isCurrent)
            RestoreFoundWords();
    }

    void RestoreLevelPuzzle()
    {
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
        var count = Math.Min(Prefs.GetInt(FoundWordsCountKey), collectLetters.Count);
        for (var number = 0; number < count; number++)
            foundCurrentWords.Add(Prefs.GetString(PrefKeys.FoundCurrentWord(IsDaily, number)));
        SendWordsToDictionary();

        foreach (var cell in tileslist.Where(cell => Prefs.GetBool(PrefKeys.FoundCell(IsDaily, cell.letterIndex))))
        {
            cell.MarkFound();
            cell.ShowFound(bgFoundColor);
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
            extra.hintCount = Math.Clamp(hints, 0, extra.Word.Length);
            if (extra.hintCount > 0)
                RevealExtraWordLetter(extra.wordIndex, extra.hintCount - 1, isHintJustUsed: false);
        }
    }

    /// <summary>The stored counts, if any. Those of an earlier edition of the puzzle are cut or padded to fit.</summary>
    static int[] Fitted(SavedEntry<int> entry, int length, string kind)
    {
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
