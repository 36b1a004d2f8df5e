namespace Lexmoor.Game;

/// <summary>The keys of the preferences. They are a stored format: changing one loses what players have under it.</summary>
public static partial class PrefKeys
{
    public const string Coins = "coins";
    public const string TotalCoinEarn = "TotalCoinEarn";
    public const string TotalCoinPayment = "TotalCoinPayment";
    public const string CurrentExtraWords = "currentExtraWords";
    public const string NextExtraWords = "nextExtraWords";
    public const string ExtraWordsUserLevel = "extraWordsUserLevel";
    public const string LastLoginStreak = "last_login_streak";

    public const string Language = "language";
    public const string LanguageCode = "languageCode";
    public const string Sound = "sound";
    public const string Music = "music";
    public const string Vibration = "vibration_";
    public const string Notification = "notification";
    public const string ColorTheme = "theme";
    public const string BlankWordsViewType = "blankWordsViewType";

    public const string LoginState = "login_state";
    public const string PhotoUrl = "photo_url";
    public const string InviteCount = "fb_invite_count";
    public const string IsRated = "is_rated";
    public const string LastRateProgress = "last_rate_progress";

    public const string FirstRun = "first_run";
    public const string OldSaveDeleted = "deleteData01";
    public const string PausedAt = "key-game-pausedForAds";
    public const string ScreenshotSets = "SSCount";

    public static string Progress(string language) => "puzzleProgress" + language;

    public static string Tutorial2(string language) => "tutorial2" + language;
}

/// <summary>The preference keys of the daily puzzle's rotation.</summary>
public static class PlayerPrefsKey
{
    public const string lastDailyLogin = "LASTLOGINDAILY";
    public const string currentDailyPuzzle = "CURRENTDAILYPUZZLE";
    public const string currentDailyPuzzleIndex = "CURRENTDAILYPUZZLEINDEX";
}

/// <summary>The preference keys of the login streak.</summary>
public static class PlayerprefKeys
{
    public const string userDailyLoginDate = "USER_DAILY_LOGIN_DATE";
    public const string userDailyLoginStreak = "USER_DAILY_LOGIN_STREAK_COUNT";

    /// <summary>1 while the reward of the last login day waits to be collected.</summary>
    public const string userDailyLoginRewardDue = "USER_DAILY_LOGIN_REWARD_DUE";
}
