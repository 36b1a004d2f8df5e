/*
 * Names the stored values of the daily goal and the mission. MissionManager writes the mission's
 * values when one starts and reads them back later, with a key per tier made from the tier's
 * index. Renaming a key leaves values already saved under the old name unread.
 */
namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string DailyGoal = "DailyGoal";
    public const string DailyGoalDate = "DailyGoalDate";
    public const string DailyGoalEndEpoch = "DailyGoalEndEpoch";
    public const string DailyGoalId = "DailyGoalId";
    public const string DailyGoalName = "DailyGoalName";
    public const string DailyGoalProgress = "DailyGoalProgress";
    public const string DailyGoalQuestAmount = "DailyGoalQuestAmount";
    public const string DailyGoalQuestCount = "DailyGoalQuestCount";
    public const string DailyGoalQuestRewardType = "DailyGoalQuestRewardType";
    public const string DailyGoalQuests = "DailyGoalQuests";
    public const string DailyGoalTimeLeft = "DailyGoalTimeLeft";
    public const string DailyGoalType = "DailyGoalType";

    /// <summary>
    /// Server time plus the seconds left: 3600 seconds received at 1000000 is stored as 1003600,
    /// and CheckEpochEnd subtracts the current server time.
    /// </summary>
    public const string MissionEndEpoch = "MissionEndEpoch";
    /// <summary>
    /// An id that differs from this one starts a new mission. OnCreate loads stored tiers only if
    /// this key exists.
    /// </summary>
    public const string MissionID = "MissionID";
    public const string MissionIsReady = "MissionIsReady";
    public const string MissionName = "MissionName";
    public const string MissionPoint = "MissionPoint";
    public const string MissionRewardType = "MissionRewardType";
    public const string MissionTimeLeft = "MissionTimeLeft";
    public const string MissionType = "MissionType";

    public static string MissionMissionCount(int tier) => "MissionMissionCount_" + tier.ToText();

    public static string MissionOrderNumber(int tier) => "MissionOrderNumber_" + tier.ToText();

    public static string MissionRewardCollect(int tier) => "MissionRewardCollect_" + tier.ToText();

    public static string MissionRewardCount(int tier) => "MissionRewardCount_" + tier.ToText();
}
