namespace Lexmoor.Game;

// The words that the wheel can spell but the grid does not hold.
public sealed partial class Board
{
    /// <summary>The puzzle's extra words, in catalogue order.</summary>
    public List<ExtraWord> extraWords { get; } = [];

    public void CreateExtraWords()
    {
        var found = StoredExtraWordFlags(currentPuzzleData.extraWords.Count);
        extraWords.Clear();
        extraWords.AddRange(currentPuzzleData.extraWords.Select((word, k) => new ExtraWord(k, word) { IsGuessed = found[k] }));
    }

    /// <summary>The share of the puzzle's extra words that are stored as found.</summary>
    public float CheckExtraWords() =>
        SavedExtraWords.Values is { Length: > 0 } flags ? (float)flags.Count(found => found) / flags.Length : 0;

    /// <summary>Shows an extra word up to and including a letter, and charges for that if it is a new hint.</summary>
    public void RevealExtraWordLetter(int wordIndex, int letterIndex, bool isHintJustUsed)
    {
        var word = extraWords[wordIndex];
        word.hintCount = Math.Max(word.hintCount, letterIndex + 1);
        if (!isHintJustUsed)
            return;
        Sfx.instance.hint();
        var reason = IsDaily ? User.TransactionType.DAILYEXTRAWORDSHINT : User.TransactionType.EXTRAWORDSHINT;
        User.AddTransactionData(reason, User.Coin, -GameManager.extraHintValue);
    }

    /// <summary>Sells one more letter of the open word of which least is known.</summary>
    public void HintExtraWordLetter()
    {
        if (!Game.userInteractionEnabled)
            return;
        if (User.coins < GameManager.extraHintValue)
        {
            MenuPanel.instance.StoreButtonClicked("EXTRAWORDHINT");
            return;
        }
        if (extraWords.Where(word => word.CanBeHinted).MinBy(word => word.hintCount) is not { } chosen)
            return;
        RevealExtraWordLetter(chosen.wordIndex, chosen.hintCount, isHintJustUsed: true);
        SavedExtraWordHints.Edit(extraWords.Count)[chosen.wordIndex]++;
        SaveLoad.saveGameState();
        ExtraWordsWindow.instance.DrawAttentionTo(chosen);
        Game.Run(Game.DisableUserInteraction(HintPause));
    }

    public void ExtraWordsButtonClicked()
    {
        Log.Debug($"*********CurrentExtrWords : {User.currentExtraWords}   Ccaca : {User.nextExtraWords}"
            + $"User : {Game.userInteractionEnabled}");
        if (!Game.userInteractionEnabled)
            return;
        if (IsExtraWordRewardReady)
            ClaimExtraWordReward();
        else
            ExtraWordsWindow.instance.ShowExtraWords();
    }

    bool[] StoredExtraWordFlags(int count)
    {
        if (SavedExtraWords.Values is not { } stored)
        {
            Log.Debug("No extra word data found.");
            return new bool[count];
        }
        if (stored.Length == count)
            return stored;

        // The puzzle has changed. How many words were found survives that; which ones does not.
        var kept = Math.Min(stored.Count(found => found), count);
        var flags = SavedExtraWords.Edit(count);
        for (var k = 0; k < count; k++)
            flags[k] = k < kept;
        Game.AddLog($"Old extra word array length was {stored.Length.ToText()}. Now it's {count.ToText()}.");
        Game.AddLog($"{kept.ToText()} extra words enabled.");
        SaveLoad.saveGameState();
        return flags;
    }
}
