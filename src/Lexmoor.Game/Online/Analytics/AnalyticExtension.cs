/*
 * Sends events to Services.Analytics, and ratings and the FB events to Services.AppEvents as well
 * or instead. Each method looks at GameManager.instance when it is called, so the instance must
 * exist by then. Transactions and the tutorial's steps need only a connection, while the rest also
 * need debug mode to be off. Nothing is queued here: an event that fails its test is lost.
 */
namespace Lexmoor.Game;

/// <summary>Analytics events with a parameter. They are dropped while offline, and most of them in debug mode too.</summary>
public static class AnalyticExtension
{
    // The names that the analytics service predefines.
    const string Login = "login";
    const string SpendVirtualCurrency = "spend_virtual_currency";
    const string TutorialBegin = "tutorial_begin";
    const string TutorialComplete = "tutorial_complete";
    const string LevelUp = "level_up";
    const string ItemName = "item_name";

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// Worked out anew on each call, so a change of debug mode counts from the next event.
    /// </summary>
    static bool IsLivePlay => Game.isOnline && !Game.debugMode;

    public static void LogLogin()
    {
        if (IsLivePlay)
            Services.Analytics.LogEvent(Login);
    }

    /// <summary>Gains go out under the spending event too: the sign of <paramref name="coin"/> tells them apart.</summary>
    public static void LogTransaction(string type, int coin)
    {
        // Tests the connection alone, so transactions made in debug mode are sent too.
        if (Game.isOnline)
            Services.Analytics.LogEvent(SpendVirtualCurrency, type, coin);
    }

    public static void LogTutorialStart()
    {
        if (Game.isOnline)
            Services.Analytics.LogEvent(TutorialBegin);
    }

    public static void LogTutorialComplete()
    {
        if (Game.isOnline)
            Services.Analytics.LogEvent(TutorialComplete);
    }

    /// <summary>
    /// Makes the test itself, so LogPuzzleSolved can call it three times without one.
    /// </summary>
    public static void LogCustomEvent(string name, string type, int val)
    {
        if (IsLivePlay)
            Services.Analytics.LogEvent(name, type, val);
    }

    public static void LogPuzzleSolved()
    {
        // Whole-number division gives a level that counts from 1, while the remainder below counts
        // puzzles from 0. With 20 puzzles to a level, a Progress of 45 gives level 3 and puzzle 5,
        // and 40 gives level 3 and puzzle 0. Advancing Progress before or after this call
        // therefore changes what is reported.
        var level = Game.Progress / GameManager.PuzzlesPerLevel + 1;
        LogCustomEvent(LevelUp, "Level", level);
        LogCustomEvent(LevelUp, "Puzzle", Game.Progress % GameManager.PuzzlesPerLevel);
        // The level is part of the name here and the value is a constant 1, so each level has its
        // own event.
        LogCustomEvent($"level_{level.ToText()}", "level", 1);
    }

    public static void LogDailyPuzzleSolved()
    {
        // Tested here because the calls below go straight to the service, not through
        // LogCustomEvent.
        if (!IsLivePlay)
            return;
        Services.Analytics.LogEvent(LevelUp, "Day", Game.selectedDailyPuzzleDate);
        Services.Analytics.LogEvent(LevelUp, "PuzzleNo", Game.selectedDailyPuzzleNo);
        Services.Analytics.LogEvent($"day_{Game.selectedDailyPuzzleDate}", "day", 1);
    }

    public static void LogRating(int rating)
    {
        if (!IsLivePlay)
            return;
        Services.AppEvents.LogEvent("Rating", rating);
        Services.Analytics.LogEvent("Rating", "rated", rating);
    }

    public static void LogFB_Feed()
    {
        if (!IsLivePlay)
            return;
        // The dictionary holds strings, so the numbers are turned into text first.
        Services.AppEvents.LogEvent("FB_Feed", parameters: new Dictionary<string, string>
        {
            ["level"] = Game.selectedLevel.ToText(),
            ["puzzle"] = Game.selectedPuzzle.ToText(),
            ["lang"] = Localization.currentLanguageCode,
        });
    }

    public static void LogFB_Invites(int count)
    {
        if (!IsLivePlay)
            return;
        // The count goes out as text here, but as a number in the call below.
        Services.AppEvents.LogEvent("FB_Invitation", parameters: new Dictionary<string, string> { ["count"] = count.ToText() });
        Services.Analytics.LogEvent(ItemName, "Invite", count);
    }
}
