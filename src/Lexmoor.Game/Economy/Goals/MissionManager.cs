namespace Lexmoor.Game;

/// <summary>A timed mission of three tiers, whose points are the butterflies caught on the board.</summary>
public sealed partial class MissionManager : Popup
{
    public const int TierCount = 3;

    /// <summary>The size of the object by which the server says that there is no mission.</summary>
    const int NoMissionEntries = 30;

    const string EventGroup = "MissionProgress";

    bool wasShownAgain;

    public delegate void OnMissionReadyDelegate();

    public static MissionManager instance { get; private set; } = null!;

    /// <summary>Called when a mission arrives.</summary>
    public OnMissionReadyDelegate? onMissionReady { get; set; }

    /// <summary>A mission is running. Setting it stores it.</summary>
    public bool missionIsReady { get; set => Prefs.SetBool(PrefKeys.MissionIsReady, field = value); }

    /// <summary>Setting it stores it.</summary>
    public float missionPoint
    {
        get => Prefs.GetFloat(PrefKeys.MissionPoint);
        set => Prefs.SetFloat(PrefKeys.MissionPoint, value);
    }

    /// <summary>The tiers. There are none while no mission is loaded.</summary>
    public IReadOnlyList<MissionDB> missionDB { get; private set; } = [];

    /// <summary>The points that the last tier needs.</summary>
    public int Goal => missionDB is [.., var last] ? last.mission_count : 0;

    /// <summary>Takes a mission from the server. One that is already known keeps its points.</summary>
    public void GetMission(string data)
    {
        Log.Debug($"Mission: {data}");
        if (GoalJson.CountEntries(data) == NoMissionEntries)
        {
            ClearTiers();
            missionIsReady = false;
            return;
        }
        var reply = GoalJson.Read(data, GoalJson.Default.MissionReply);
        if (reply?.missions is not { Count: TierCount } tiers
            || !tiers.All(tier => tier is { mission_count: > 0, reward_count: >= 0 }))
        {
            Log.Warning("A mission without three sound tiers was ignored.");
            return;
        }
        onMissionReady?.Invoke();
        if (reply.id.ToString() != Prefs.GetString(PrefKeys.MissionID))
        {
            StartMission(reply, [.. tiers.OfType<MissionDB>()]);
        }
        else if (missionPoint < Goal && !wasShownAgain)
        {
            wasShownAgain = true;
            CallWithoutSfx();
        }
    }

    /// <summary>The seconds left.</summary>
    public int CheckEpochEnd()
    {
        GameServerScript.UpdateServerTime();
        return Prefs.GetInt(PrefKeys.MissionEndEpoch) - GameServerScript.ServerNow;
    }

    /// <summary>The tiers that are reached and have not been paid.</summary>
    public IEnumerable<int> UnpaidTiers() => Enumerable.Range(0, missionDB.Count)
        .Where(tier => missionPoint >= missionDB[tier].mission_count && !Prefs.GetBool(PrefKeys.MissionRewardCollect(tier)));

    /// <summary>Ends the mission and reports it, if its goal is reached.</summary>
    public void CompletedMission()
    {
        if (!missionIsReady || missionPoint < Goal)
            return;
        missionIsReady = false;
        Services.GameAnalytics.LogProgressionEvent(ProgressionStatus.Complete, [EventGroup, "completedMissionProgress"]);
        OrvelDatabaseControl.instance.RecordMission(new()
        {
            user_id = User.user_id,
            language = Localization.currentLanguageCode,
            missionProgress = missionPoint,
            query = new() { user_id = User.user_id },
        });
    }

    protected override void OnCreate()
    {
        missionIsReady = false;
        if (Prefs.HasKey(PrefKeys.MissionID))
            missionDB = [.. Enumerable.Range(0, TierCount).Select(StoredTier)];
    }

    static MissionDB StoredTier(int tier) => new(
        Prefs.GetInt(PrefKeys.MissionOrderNumber(tier)),
        Prefs.GetInt(PrefKeys.MissionMissionCount(tier)),
        Prefs.GetInt(PrefKeys.MissionRewardCount(tier)));

    void StartMission(MissionReply reply, MissionDB[] tiers)
    {
        ClearTiers();
        (missionDB, missionPoint, missionIsReady) = (tiers, 0, true);
        Store(reply);
        Services.GameAnalytics.LogProgressionEvent(ProgressionStatus.Start, [EventGroup, "startedMissionProgress"]);
        CallWithoutSfx();
    }

    void Store(MissionReply reply)
    {
        Prefs.SetString(PrefKeys.MissionID, reply.id.ToString());
        Prefs.SetString(PrefKeys.MissionName, reply.name ?? "");
        Prefs.SetString(PrefKeys.MissionRewardType, reply.reward_type ?? "");
        Prefs.SetString(PrefKeys.MissionType, reply.type ?? "");
        Prefs.SetInt(PrefKeys.MissionTimeLeft, reply.date_end_epoch);
        Prefs.SetInt(PrefKeys.MissionEndEpoch, reply.date_end_epoch + GameServerScript.ServerNow);
        foreach (var (index, tier) in missionDB.Index())
        {
            Prefs.SetInt(PrefKeys.MissionOrderNumber(index), tier.order_number);
            Prefs.SetInt(PrefKeys.MissionMissionCount(index), tier.mission_count);
            Prefs.SetInt(PrefKeys.MissionRewardCount(index), tier.reward_count);
        }
    }

    void ClearTiers()
    {
        missionDB = [];
        for (var tier = 0; tier < TierCount; tier++)
        {
            Prefs.DeleteKey(PrefKeys.MissionRewardCollect(tier));
            Prefs.DeleteKey(PrefKeys.MissionMissionCount(tier));
            Prefs.DeleteKey(PrefKeys.MissionOrderNumber(tier));
        }
    }
}
