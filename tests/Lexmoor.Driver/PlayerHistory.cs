namespace Lexmoor.Driver;

/// <summary>The preferences of a player who has got so far. The keys are spelled out, since they are a stored format.</summary>
static class PlayerHistory
{
    static readonly string[] SeenByEveryVeteran =
    [
        "deleteData01", "TutorialPlay", "ShuffleTutorial", "DailyPuzzleKeyTutorial", "FireworksBoosterTutorial",
        "TouchBoosterTutorial", "DailyButtonFinished", "FirstDailySpinShown", "is_rated", "ExtraWordsTutorial",
    ];

    public static void Write(Preferences prefs, int progress, string language, int? coins)
    {
        prefs.SetString("languageCode", language);
        if (coins is { } balance)
        {
            prefs.SetInt("coins", balance);
            prefs.SetInt("first_run", 1);
        }
        if (progress == 0)
            return;
        prefs.SetInt("puzzleProgress" + language, progress);
        prefs.SetInt("last_bundle_progress", progress);
        foreach (var key in SeenByEveryVeteran)
            prefs.SetInt(key, 1);
    }
}
