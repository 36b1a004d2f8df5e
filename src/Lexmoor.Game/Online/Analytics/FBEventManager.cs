/*
 * Builds an event's name and passes it through evGen to Services.Analytics, the same service that
 * AnalyticExtension uses. What varies becomes part of the name, so each different value makes a
 * separate event, and editing a text here starts a new one. No method looks at the game's state,
 * so debug mode doesn't hold these events back.
 */
namespace Lexmoor.Game;

/// <summary>Analytics events that are only a name, with whatever varies appended. They are sent online or not.</summary>
public static class FBEventManager
{
    public static void evSetThemeButtonClicked() => evGen("themeButtonClicked");

    public static void evSetFreeThemeSelected(int background) => evGen($"freeThemeSelectedBgNo_{background.ToText()}");

    /// <summary>
    /// The count follows the name directly: 3 and "en" give "specialThemeBought3_en".
    /// </summary>
    public static void evSetSpecialThemeBought(int count, string lang) => evGen($"specialThemeBought{count.ToText()}_{lang}");

    public static void evSetInfoButtonClicked() => evGen("infoButtonClicked");

    public static void evSetDailySpinClicked(int spinCount) => evGen($"dailySpin_count_{spinCount.ToText()}");

    public static void evSetRewardedVideoWatchedCount(string with) => evGen($"rewarded_{with}");

    /// <summary>
    /// Nothing is appended in spite of the ending, so all calls share one event, while the method
    /// above makes one for each value of its argument.
    /// </summary>
    public static void evSetRewardedVideoWatched() => evGen("rewardedVideo_count");

    public static void evSetDictionaryClickedCount() => evGen("DictionaryClicked");

    /// <summary>
    /// "shop" and 50 give "earn_virtual_currency_shop_50". Gains have their own name here, unlike
    /// in LogTransaction.
    /// </summary>
    public static void evEarnVirtualCurrency(string placement, int coin) =>
        evGen($"earn_virtual_currency_{placement}_{coin.ToText()}");

    public static void evSpendVirtualCurrency(string placement, int coin) =>
        evGen($"spend_virtual_currency_{placement}_{coin.ToText()}");

    /// <summary>
    /// Level 3 gives "level_up_3", which is separate from the "level_up" event that LogPuzzleSolved
    /// sends with parameters.
    /// </summary>
    public static void evLevelUp(int level) => evGen($"level_up_{level.ToText()}");

    public static void evClickedLeaderBoard() => evGen("clickedLeaderBoard");

    public static void evBoardVideoButtonClicked() => evGen("boardRewardedGiftButtonClicked");

    public static void evBoardVideoShowButtonClicked() => evGen("rewardedGiftShowButtonClicked");

    public static void evBoosterFireworksClicked() => evGen("fireworksBoosterClicked");

    public static void evBoosterDartClicked() => evGen("dartBoosterClicked");

    public static void evDailyPuzzleStartEvent() => evGen("startedDailyPuzzle");

    public static void evDailyPuzzleFinishedEvent() => evGen("finishedDailyPuzzle");

    public static void evDailyPuzzleRewarded() => evGen("getDailyPuzzleReward");

    public static void evBannerAdClicked(string lang) => evGen($"Banner_Ad_Clicked_{lang}");

    /// <summary>
    /// Takes no state and reports only "off", so the caller must choose when that is true.
    /// </summary>
    public static void evSetNotification() => evGen("notification_Off");

    public static void evSetCrossPromotion(string lang) => evGen($"cross_promotion_clicked_ {lang}");

    /// <summary>
    /// The one way out for the events above, so a condition added here would apply to all of them.
    /// </summary>
    static void evGen(string name) => Services.Analytics.LogEvent(name);
}
