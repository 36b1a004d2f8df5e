namespace Lexmoor.Game;

// TODO(#6)
/// <summary>Analytics events with a parameter. They are dropped while offline, and most of them in debug mode too.</summary>
public static class AnalyticExtension
{
    public static void LogLogin() { }

    public static void LogTransaction(string type, int coin) { }

    public static void LogTutorialComplete() { }

    public static void LogCustomEvent(string name, string type, int val) { }

    public static void LogPuzzleSolved() { }

    public static void LogDailyPuzzleSolved() { }

    public static void LogRating(int rating) { }

    public static void LogFB_Feed() { }

    public static void LogFB_Invites(int count) { }
}
