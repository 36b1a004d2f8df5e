namespace Lexmoor.Game;

// Judges a swiped word: a grid word, an extra word or a miss.
public sealed partial class Board
{
    const int MissesBeforeShuffleNudge = 3;
    const int MissesBeforeHintNudge = 6;

    /// <summary>Grid words found since the last miss.</summary>
    int comboCount;

    /// <summary>Misses since the last new grid word.</summary>
    int shakeDuration;

    int noOfExtraWordsFound;

    void ValidateWord()
    {
        var word = userWordText.Text;
        foundWordPopUp.ResetFoundLetter();
        Log.Debug($"Swiped {word} on puzzle {currentPuzzle.ToText()}; tutorial: {isTutorial1Active}");
        if (isTutorial1Active)
            OldStyleTutorial.instance.WordSwiped(word);

        if (collectLetters.IndexOf(word) is >= 0 and var wordIndex)
            CheckGridWord(word, wordIndex);
        else if (extraWords.Find(candidate => candidate.Word == word) is { } extra)
            CheckExtraWord(extra);
        else
            CountMiss();
    }

    void CheckGridWord(string word, int wordIndex)
    {
        if (!Localization.IsArabic)
            Prefs.SetString(PrefKeys.FoundWord(wordIndex), word);
        // A hinted cell shows its letter but is not found: the word still has to be swiped.
        if (Enumerable.Range(0, word.Length).All(letter => CellOf(wordIndex, letter).isLetterGuessed))
        {
            HideCurvedLineRenderer(WordCheckResult.AlreadyFound);
            return;
        }
        shakeDuration = 0;
        RecordFoundWord(word);
        HideCurvedLineRenderer(WordCheckResult.NewWord);
        Services.CrashReporter.SetCustomKey("found_words_count", noOfWordsFound.ToText());
        flight = Run(FlyWordIntoGrid(wordIndex));
        HapticManager.instance.HapticSelection();
    }

    void CheckExtraWord(ExtraWord extra)
    {
        if (extra.IsGuessed)
        {
            // Once for the word, and once more from the swipe's end.
            Sfx.instance.wordAlreadyFound();
            HideCurvedLineRenderer(WordCheckResult.AlreadyFound);
            return;
        }
        HideCurvedLineRenderer(WordCheckResult.NewExtraWord);
        Sfx.instance.extraWordFound();
        extra.IsGuessed = true;
        noOfExtraWordsFound++;
        RegisterMeaning(extra.Word);
        StoreExtraWord(extra);
        // Only a new word counts, or one word swiped again and again would meet the goal.
        DailyQuest.instance.Count(DailyQuest.dailyQuests.FindExtraWord);

        ShowExtraWordCount();
        RefreshExtraWordsButton();
        ExtraWordsScaleUp();
        Run(ExtraWordsStarAnimation());
        Tutorial3.instance.Introduce();
    }

    void StoreExtraWord(ExtraWord extra)
    {
        SavedExtraWords.Edit(extraWords.Count)[extra.wordIndex] = true;
        if (IsDaily && noOfExtraWordsFound == extraWords.Count)
            AddCrown(Game.selectedDailyPuzzleDate);
        Prefs.SetInt(PrefKeys.CurrentExtraWords, ++User.currentExtraWords);
        SaveLoad.saveGameState();
    }

    void ShowExtraWordCount() =>
        extraWordsButton.Counter.Text = extraWords.Count > 0 ? $"{noOfExtraWordsFound.ToText()}/{extraWords.Count.ToText()}" : "";

    void CountMiss()
    {
        IncreaseComboCount(false);
        if (!isTutorial1Active)
            shakeDuration++;
        HideCurvedLineRenderer(WordCheckResult.Miss);
    }

    void IncreaseComboCount(bool count)
    {
        comboCount = count ? comboCount + 1 : 0;
        Log.Debug($"Combo: {comboCount}");
    }

    /// <summary>Draws the eye of a player who is stuck to the shuffle button, and later to the hint.</summary>
    void ShakeDurationCount()
    {
        if (currentPuzzle != 0 && shakeDuration is MissesBeforeShuffleNudge or MissesBeforeHintNudge)
            ShakeSideways(shakeDuration == MissesBeforeShuffleNudge ? shuffleButton : letterHintButton);
    }
}
