namespace Lexmoor.Game;

// TODO(#6)
/// <summary>The values by which the operators tune the game. Until they are fetched, the built-in ones hold.</summary>
public static partial class RemoteConfigManage
{
    public delegate void RemoteConfigDelegate();

    public static RemoteConfigDelegate? remoteConfigDelegate { get; set; }

    public static bool isServicesInitialized => false;

    public static bool remoteFetchIsCompleted => false;

    public static int watchVideoReward => 25;

    public static int backgroundAB => 0;

    public static string videoRewardString => "";

    public static string bundleTimeString => "";

    public static bool bundleIsActive => false;

    public static bool videoButton_active => false;

    public static bool iosSupportActive => false;

    public static bool easyStart => false;

    public static bool isLeaderBoardButtonActive => false;

    public static bool facebookButtonActive => false;

    public static bool dictionaryButtonActive => false;

    public static int InterstitialCap() => 70;

    public static int InterstitialADCap() => 14;

    public static int DailyPuzzleCap() => 4;

    public static int DailySpinCap() => 20;

    public static int RatingCap() => 12;

    public static int StoreBundleCap() => 40;

    public static int DailyHintCap() => 20;

    public static void SplitSpinWheelPer() { }

    public static void SplitLoginStreak() { }

    public static void DailyButton() { }
}
