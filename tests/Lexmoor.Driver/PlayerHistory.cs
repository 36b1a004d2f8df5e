namespace Lexmoor.Driver;

/// <summary>The preferences of a player who has got so far. The keys are spelled out, since they are a stored format.</summary>
static class PlayerHistory
{
    /// <summary>The marks of what is shown only once.</summary>
    public static readonly string[] Introductions =
    [
        "TutorialPlay", "ShuffleTutorial", "DailyPuzzleKeyTutorial", "FireworksBoosterTutorial",
        "TouchBoosterTutorial", "DailyButtonFinished", "FirstDailySpinShown", "is_rated", "ExtraWordsTutorial",
    ];

    /// <summary>Keeps that day's login reward from covering the screen of a test that is about something else.</summary>
    public static void CollectLoginReward(Preferences prefs, DateTimeOffset day) =>
        prefs.SetInt("USER_DAILY_LOGIN_DATE", (int)day.ToUnixTimeSeconds());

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
        prefs.SetInt("deleteData01", 1);
        foreach (var key in Introductions)
            prefs.SetInt(key, 1);
    }
}
