/*
 * Builds the catalogue of remote values while the type is initialised: each static field goes
 * through Add, which appends the key to one shared list and returns it. RemoteConfigManage walks
 * that list through All, first to register the defaults and later to check each fetched text with
 * IsWellFormed. Its parsers rely on that check, so a looser rule here can break them there.
 */
namespace Lexmoor.Game;

/// <summary>The name of a remote value, the default that is registered for it, and the form that it must have.</summary>
sealed record RemoteKey(string Name, string? Default, Func<string, bool> IsWellFormed)
{
    const int WholeWheel = 100;

    /// <summary>
    /// Must stay above the keys: static initialisers run in textual order, and Add would otherwise
    /// meet a null list.
    /// </summary>
    static readonly List<RemoteKey> known = [];

    /// <summary>
    /// The empty default parses to no positive number, so the getter's own fallback of 70 seconds
    /// applies.
    /// </summary>
    public static readonly RemoteKey InterstitialCap = Number("interstitialCap", "");
    public static readonly RemoteKey AddSpinEndTime = Number("AddSpinEndTime", "");
    /// <summary>
    /// With null, nothing is registered with the service; Read turns it into "", and the getter
    /// falls back to 14.
    /// </summary>
    public static readonly RemoteKey InterstitialAdCap = Number("interstitialAdCap", null);
    public static readonly RemoteKey DailyPuzzleCap = Number("dailyPuzzleCap", "4");
    public static readonly RemoteKey DailySpinCap = Number("dailySpinCap", "20");
    public static readonly RemoteKey WatchVideoReward = Number("watchVideoReward", "100");
    public static readonly RemoteKey RatingCap = Number("ratingCap", "12");
    public static readonly RemoteKey Background = Number("backgroundABTest", "1");
    public static readonly RemoteKey StoreBundleCap = Number("storeBundleCap", "40");
    public static readonly RemoteKey DailyHintCap = Number("dailyHintCap", "20");

    public static readonly RemoteKey VideoButton = Switch("videoButton_active");
    public static readonly RemoteKey DictionaryButton = Switch("dictionaryButtonActive");
    public static readonly RemoteKey LeaderboardButton = Switch("leaderBoardButton");
    public static readonly RemoteKey SocialButton = Switch("facebookButton");
    public static readonly RemoteKey EasyStart = Switch("easyStartTest");
    public static readonly RemoteKey StoreBundle = Switch("storeBundle");
    public static readonly RemoteKey IosSupport = Switch("iosSupportActive");

    public static readonly RemoteKey VideoRewards = Text("videoRewards");
    public static readonly RemoteKey BundleTime = Text("bundleTime");
    public static readonly RemoteKey MinimumVersion = Text("min_version_android");
    public static readonly RemoteKey RecommendedVersion = Text("finalversionTest");

    /// <summary>
    /// Each row is a name, an amount and a chance: "coin-5-4" is 5 coins at 4 percent. The chances
    /// must add up to exactly 100, as the default's do (4+7+18+12+15+18+10+7+4+2+2+1). Summing as
    /// long keeps huge numbers from overflowing an int sum, which would throw instead of rejecting
    /// the text. SplitSpinWheelPer parses without a null check because of this rule.
    /// </summary>
    public static readonly RemoteKey SpinWheel = Add(
        "spinWheelPer",
        "coin-5-4,coin-10-7,coin-15-18,coin-20-12,coin-25-15,coin-40-18,"
            + "coin-50-10,coin-75-7,coin-100-4,coin-135-2,coin-170-2,coin-200-1",
        text => AmountTable.Parse(text, columns: 2)?.Column(1) is { Length: <= SpinSlots.MostSlots } chances
            && chances.Sum(chance => (long)chance) == WholeWheel);

    /// <summary>
    /// One number per row, so "coin-50" passes and "coin-50-4" fails; the number of days is left
    /// open.
    /// </summary>
    public static readonly RemoteKey LoginStreak = Add(
        "loginStreak",
        "coin-50,coin-100,coin-150,coin-200,coin-250,coin-300,coin-350,coin-400,coin-500",
        text => AmountTable.Parse(text, columns: 1) is not null);

    // These have a default, but no effect on the game.
    public static readonly RemoteKey DailyButton = Switch("dailyButton_remote");
    public static readonly RemoteKey GreenSpinButton = Switch("spinButton_Green");
    public static readonly RemoteKey RedSpinButton = Switch("spinButton_Red");
    public static readonly RemoteKey Campaign = Switch("campaignIsAvailable");
    public static readonly RemoteKey InterstitialAdLevelCap = Number("interstitialAdLevelCap", "14");
    public static readonly RemoteKey SelectedBackground = Text("selectedBackgroundNo");

    public static IReadOnlyList<RemoteKey> All => known;

    /// <summary>
    /// Accepts "true" and "false" in any casing; "1" or an empty text falls back to "false".
    /// </summary>
    static RemoteKey Switch(string name) => Add(name, "false", text => bool.TryParse(text, out _));

    /// <summary>
    /// An unparsable text gives null, and comparing null with 0 is false, so it is rejected. "0"
    /// passes, but the getters replace it with their whenZero value, such as 12 for ratingCap.
    /// </summary>
    static RemoteKey Number(string name, string? standard) => Add(name, standard, text => Invariant.ParseInt(text) >= 0);

    /// <summary>
    /// Takes any text, even an empty one, which the version getters read as the app's own version.
    /// </summary>
    static RemoteKey Text(string name) => Add(name, "", _ => true);

    static RemoteKey Add(string name, string? standard, Func<string, bool> isWellFormed)
    {
        known.Add(new RemoteKey(name, standard, isWellFormed));
        return known[^1];
    }
}
