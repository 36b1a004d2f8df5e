namespace Lexmoor.Game;

/// <summary>
/// Holds the stored preferences that count something against the ranges that they can have, before anything reads them. A
/// value above its range is clamped to it; one below it, or no number at all, is refused as if it were not stored; either is
/// logged.
/// </summary>
static class StoredRanges
{
    /// <summary>The ledger never refuses, so one spend on too small a balance may leave it this far below 0.</summary>
    const int DeepestDebt = -GameManager.hintValueRandom3;

    const int MostFreeUses = 9_999;

    /// <summary>Every catalogue that the game ships has as many puzzles; a loaded one says for itself.</summary>
    const int ShippedPuzzles = 900;

    internal static int LastPuzzle => GameManager.LevelPuzzleCount is > 0 and var count ? count : ShippedPuzzles;

    public static void Check()
    {
        Clamp(PrefKeys.Coins, DeepestDebt, int.MaxValue);
        foreach (var code in Languages.All)
            Clamp(PrefKeys.Progress(code), 0, LastPuzzle);
        Clamp(PrefKeys.KeyProgressNumber, 0, Chest.KeysNeeded - 1);
        foreach (var freeUses in (string[])[PrefKeys.HintLetterCount, PrefKeys.BoosterTouchCount, PrefKeys.BoosterFireworksCount])
            Clamp(freeUses, 0, MostFreeUses);
        foreach (var reason in Enum.GetValues<User.TransactionType>())
            Clamp(PrefKeys.OwedCoins(reason), 0, int.MaxValue);
        Clamp(PrefKeys.CurrentExtraWords, 0, MostFreeUses);
        Clamp(PrefKeys.NextExtraWords, 1, MostFreeUses);
        Clamp(PrefKeys.ExtraWordsUserLevel, 0, MostFreeUses);
        Clamp(PrefKeys.UserTotalPoint, 0, int.MaxValue);

        var language = Prefs.GetString(PrefKeys.LanguageCode);
        if (Prefs.HasKey(PrefKeys.LanguageCode) && !Languages.All.Contains(language))
        {
            Log.Warning($"The stored language \"{language}\" is refused: the game has no such language.");
            Prefs.DeleteKey(PrefKeys.LanguageCode);
        }
    }

    static void Clamp(string key, int least, int most)
    {
        if (!Prefs.HasKey(key))
            return;
        const int NotWhole = int.MinValue;
        if (Prefs.GetInt(key, NotWhole) is not NotWhole and var whole && whole >= least && whole <= most)
            return;
        if (Prefs.GetNumber(key) is not { } stored || stored < least)
        {
            var shown = Prefs.GetNumber(key)?.ToText() ?? $"\"{Prefs.GetString(key)}\"";
            Log.Warning($"The stored \"{key}\" is refused: {shown} is not a number from {least.ToText()} to {most.ToText()}.");
            Prefs.DeleteKey(key);
            return;
        }
        var clamped = (int)Math.Clamp(Math.Floor(stored), least, most);
        Log.Warning($"The stored \"{key}\" was {stored.ToText()}, outside {least.ToText()} to {most.ToText()}: it is now {clamped.ToText()}.");
        Prefs.SetInt(key, clamped);
    }
}
