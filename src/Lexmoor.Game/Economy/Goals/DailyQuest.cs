/*
 * Takes the day's goal from the server, counts the player's deeds towards it and pays when the
 * target is met. GetDailyGoal starts a goal whose id is new, Count adds a matching deed, and
 * CheckDailyGoal pays and reports. Prefs holds what must survive a restart, and GetPrefs rebuilds
 * goal and quests from it in OnStart. Setting quests to NONE ends the counting, which keeps a
 * reached goal from being paid twice.
 */
namespace Lexmoor.Game;

/// <summary>A goal for the day, set by the server, that pays coins when it is reached.</summary>
public sealed partial class DailyQuest : Popup
{
    const int FirstProgress = 33;
    const string EventGroup = "DailyQuestProgress";

    DailyGoal goal = new();

    public delegate void OnDailyQuestDelegate();

    public enum dailyQuests { PlayDailyGame, PlayNormalGame, FindExtraWord, NONE }

    public static DailyQuest instance { get; private set; } = null!;

    /// <summary>Called when a goal arrives.</summary>
    public OnDailyQuestDelegate? onDailyQuest { get; set; }

    /// <summary>What counts towards the goal. It is none once the goal is reached.</summary>
    public dailyQuests quests { get; private set; } = dailyQuests.NONE;

    /// <summary>The coins that the goal pays.</summary>
    public int questAmount => goal.quest_reward_amount;

    /// <summary>
    /// Goes straight to Prefs on both sides, so there is no second copy to keep in step.
    /// </summary>
    static float dailyGoalProgress
    {
        get => Prefs.GetFloat(PrefKeys.DailyGoalProgress);
        set => Prefs.SetFloat(PrefKeys.DailyGoalProgress, value);
    }

    /// <summary>
    /// A target of 0 counts as reached at once, since 0 &gt;= 0.
    /// </summary>
    bool IsReached => dailyGoalProgress >= goal.quest_type_count;

    /// <summary>The player has done something. If it is what the goal asks for, it is counted, stored and checked.</summary>
    public void Count(dailyQuests deed)
    {
        // The second test is needed because a deed of NONE would match quests when no goal is
        // running.
        if (deed != quests || deed == dailyQuests.NONE)
            return;
        dailyGoalProgress++;
        CheckDailyGoal();
    }

    /// <summary>Takes a goal from the server. One that is already known keeps its progress.</summary>
    public void GetDailyGoal(string data)
    {
        // Below this progress the reply is ignored altogether, and a stored goal is neither
        // replaced nor withdrawn.
        if (GameManager.instance.Progress < FirstProgress)
            return;
        // A reply without entries withdraws the goal. Otherwise the last quest in the list is
        // taken, provided that it pays 0 or more. A reply that does not fit this pattern leaves
        // the present goal as it is.
        if (GoalJson.CountEntries(data) == 0)
        {
            Log.Debug("DailyQuest is not alive");
            ResetProgress();
        }
        else if (GoalJson.Read(data, GoalJson.Default.DailyGoalReply) is
        { quests: [.., { quest_reward_amount: >= 0 } newest] } reply)
        {
            onDailyQuest?.Invoke();
            // The ids are compared as text, the form in which SetPrefs stores them. A known id
            // skips StartGoal, which would set the progress to 0, but the callback above has run
            // by then.
            if (reply.id.ToString() != Prefs.GetString(PrefKeys.DailyGoalId))
                StartGoal(reply, newest);
        }
    }

    public void ResetProgress()
    {
        dailyGoalProgress = 0;
        SetKind(dailyQuests.NONE);
    }

    protected override void OnStart() => GetPrefs();

    /// <summary>
    /// A type not listed here becomes NONE, so such a goal can be stored and shown but no deed
    /// counts towards it.
    /// </summary>
    static dailyQuests KindOf(string questType) => questType switch
    {
        "daily_puzzle" => dailyQuests.PlayDailyGame,
        "puzzle" => dailyQuests.PlayNormalGame,
        "extra_words" => dailyQuests.FindExtraWord,
        _ => dailyQuests.NONE,
    };

    void StartGoal(DailyGoalReply reply, DailyGoal newest)
    {
        GameServerScript.UpdateServerTime();
        (goal, dailyGoalProgress) = (newest, 0);
        // Needs the new goal in place, as does SetPrefs below, which writes the goal's fields and
        // not those of the reply's list.
        SetKind(KindOf(goal.quest_type));
        SetPrefs(reply);
        Services.GameAnalytics.LogProgressionEvent(ProgressionStatus.Start, [EventGroup, "startedDailyQuestProgress"]);
        CallQuests();
    }

    /// <summary>
    /// Runs after each counted deed. With a target of 3, the deed that raises progress from 2 to 3
    /// pays the coins, while the earlier ones just send their progress to the database.
    /// </summary>
    void CheckDailyGoal()
    {
        if (IsReached)
        {
            Prefs.SetInt(PrefKeys.DailyGoal, 0);
            Run(Header.instance.ShowMissionTab());
            GetAward();
            SetKind(dailyQuests.NONE);
        }
        var date = Prefs.GetString(PrefKeys.DailyGoalDate);
        OrvelDatabaseControl.instance.RecordDailyQuest(new()
        {
            user_id = User.user_id,
            language = Localization.currentLanguageCode,
            questType = goal.quest_type,
            questProgress = dailyGoalProgress.ToText(),
            questDate = date,
            query = new() { user_id = User.user_id, questDate = date },
        });
    }

    void GetAward()
    {
        Services.GameAnalytics.LogProgressionEvent(
            ProgressionStatus.Complete, [EventGroup, "completedDailyQuestProgress"], questAmount);
        User.AddTransactionData(User.TransactionType.DAILYGOAL, User.Coin, questAmount);
    }

    /// <summary>
    /// Sets the field and its stored name in one step, so that the two agree after a change of
    /// kind.
    /// </summary>
    void SetKind(dailyQuests kind) => Prefs.SetString(PrefKeys.DailyGoalQuests, (quests = kind).ToString());

    void GetPrefs()
    {
        goal = new DailyGoal(
            Prefs.GetString(PrefKeys.DailyGoalType),
            Prefs.GetString(PrefKeys.DailyGoalName),
            Prefs.GetFloat(PrefKeys.DailyGoalQuestCount),
            Prefs.GetInt(PrefKeys.DailyGoalQuestAmount),
            Prefs.GetString(PrefKeys.DailyGoalQuestRewardType));
        // A withdrawn goal has progress 0 but keeps its stored type and target, so neither would
        // show that it is over. The stored NONE does, and without this test the goal would count
        // again after a restart.
        var withdrawn = Prefs.GetString(PrefKeys.DailyGoalQuests) == nameof(dailyQuests.NONE);
        quests = IsReached || withdrawn ? dailyQuests.NONE : KindOf(goal.quest_type);
    }

    /// <summary>
    /// GetPrefs reads back the type, name, target, amount and reward type under the same keys, so a
    /// change to one of these has to be made in both methods.
    /// </summary>
    void SetPrefs(DailyGoalReply reply)
    {
        Prefs.SetString(PrefKeys.DailyGoalId, reply.id.ToString());
        Prefs.SetString(PrefKeys.DailyGoalDate, reply.date ?? "");
        Prefs.SetInt(PrefKeys.DailyGoalTimeLeft, reply.time_left);
        // Stored as an absolute time so that it stays right across restarts: 3600 seconds left at
        // server time 10000 gives 13600.
        Prefs.SetInt(PrefKeys.DailyGoalEndEpoch, reply.time_left + GameServerScript.ServerNow);
        Prefs.SetString(PrefKeys.DailyGoalType, goal.quest_type);
        Prefs.SetString(PrefKeys.DailyGoalName, goal.name);
        Prefs.SetFloat(PrefKeys.DailyGoalQuestCount, goal.quest_type_count);
        Prefs.SetInt(PrefKeys.DailyGoalQuestAmount, goal.quest_reward_amount);
        Prefs.SetString(PrefKeys.DailyGoalQuestRewardType, goal.quest_reward_type);
    }
}
