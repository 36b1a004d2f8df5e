namespace Lexmoor.Game;

/// <summary>The values by which the operators tune the game. Until they are fetched, the built-in ones hold.</summary>
public static partial class RemoteConfigManage
{
    const int VideoRewardBeforeFetch = 25;
    const float DailyButtonEntrance = 0.5f;

    /// <summary>Well-formed, and empty until a fetch has succeeded.</summary>
    static readonly Dictionary<string, string> values = [];

    public static int watchVideoReward => values.Count == 0 ? VideoRewardBeforeFetch : Number(RemoteKey.WatchVideoReward);

    /// <summary>The variant of the default theme.</summary>
    public static int backgroundAB => Number(RemoteKey.Background);

    public static string videoRewardString => Text(RemoteKey.VideoRewards) ?? "";

    public static string bundleTimeString => Text(RemoteKey.BundleTime) ?? "";

    public static string spinWheelPer => Text(RemoteKey.SpinWheel) ?? RemoteKey.SpinWheel.Default!;

    public static string loginStreak => Text(RemoteKey.LoginStreak) ?? RemoteKey.LoginStreak.Default!;

    public static string? min_version_remote => Version(RemoteKey.MinimumVersion);

    public static string? final_version_remote => Version(RemoteKey.RecommendedVersion);

    public static bool bundleIsActive => Switch(RemoteKey.StoreBundle);

    public static bool videoButton_active => Switch(RemoteKey.VideoButton);

    public static bool iosSupportActive => Switch(RemoteKey.IosSupport);

    public static bool easyStart => Switch(RemoteKey.EasyStart);

    public static bool isLeaderBoardButtonActive => Switch(RemoteKey.LeaderboardButton);

    public static bool facebookButtonActive => Switch(RemoteKey.SocialButton);

    public static bool dictionaryButtonActive => Switch(RemoteKey.DictionaryButton);

    /// <summary>Seconds between two interstitials.</summary>
    public static int InterstitialCap() => Number(RemoteKey.InterstitialCap, whenZero: 70);

    /// <summary>The index of the first puzzle with interstitials.</summary>
    public static int InterstitialADCap() => Number(RemoteKey.InterstitialAdCap, whenZero: 14);

    public static int AddEndTimeToSpin() => Number(RemoteKey.AddSpinEndTime, whenZero: 7200);

    // The progress at which each feature opens.
    public static int DailyPuzzleCap() => Number(RemoteKey.DailyPuzzleCap, whenZero: 4);

    public static int DailySpinCap() => Number(RemoteKey.DailySpinCap, whenZero: 20);

    public static int RatingCap() => Number(RemoteKey.RatingCap, whenZero: 12);

    public static int StoreBundleCap() => Number(RemoteKey.StoreBundleCap, whenZero: 40);

    public static int DailyHintCap() => Number(RemoteKey.DailyHintCap, whenZero: 20);

    /// <summary>Puts the wheel's slots into the player record and the save file.</summary>
    public static void SplitSpinWheelPer()
    {
        Log.Debug($"Spin wheel: {spinWheelPer}");
        var slots = AmountTable.Parse(spinWheelPer, columns: 2)!;
        var save = GameManager.instance.saveData;
        save.spin_wheel_slot_name = User.spin_wheel_slot_name = slots.Names;
        save.spin_wheel_slot_value = User.spin_wheel_slot_value = slots.Column(0);
        save.spin_wheel_slot_percentage = User.spin_wheel_slot_percentage = slots.Column(1);
        SaveLoad.saveGameState();
    }

    /// <summary>Puts the coins of each day of the login streak into the player record.</summary>
    public static void SplitLoginStreak()
    {
        Log.Debug($"Login streak: {loginStreak}");
        var days = AmountTable.Parse(loginStreak, columns: 1)!;
        (User.login_streak_name, User.login_streak_value) = (days.Names, days.Column(0));
    }

    /// <summary>Brings in the daily-puzzle button, if the game is online.</summary>
    public static void DailyButton()
    {
        if (GameManager.instance.isOnline)
            GameManager.instance.dailyPuzzleButton.ScaleTo(1, DailyButtonEntrance);
    }

    static string? Text(RemoteKey key) => values.GetValueOrDefault(key.Name);

    static string? Version(RemoteKey key) => Text(key) is "" ? Device.AppVersion : Text(key);

    static bool Switch(RemoteKey key) => bool.TryParse(Text(key), out var isOn) && isOn;

    static int Number(RemoteKey key, int whenZero = 0) => Invariant.ParseInt(Text(key)) is > 0 and var number ? number : whenZero;
}
