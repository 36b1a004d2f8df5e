namespace Lexmoor.Game;

/// <summary>Keeps count of the days in a row on which the game was started, and offers each day's reward.</summary>
public sealed class UserTickDateManager : Component
{
    /// <summary>Null before the first.</summary>
    DateTime? lastLoginDate;

    /// <summary>The days in a row, not counting the first.</summary>
    int streakCount;

    static bool IsRewardDue
    {
        get => Prefs.GetBool(PlayerprefKeys.userDailyLoginRewardDue);
        set => Prefs.SetBool(PlayerprefKeys.userDailyLoginRewardDue, value);
    }

    /// <summary>The reward has been collected, or is on its way to the balance.</summary>
    public static void RewardCollected() => Prefs.DeleteKey(PlayerprefKeys.userDailyLoginRewardDue);

    protected override void OnStart() => Run(OfferEachDay());

    // A game that runs past midnight looks at the day again whenever the main screen is come back to.
    IEnumerable<Wait> OfferEachDay()
    {
        while (true)
        {
            LoadStreakData();
            UpdateStreak();
            if (IsRewardDue)
            {
                DailyHintWindow.instance.ShowDailyHint(streakCount);
                yield return Wait.Until(static () => !IsRewardDue);
            }
            yield return Wait.Until(static () => Header.instance.menuState != Header.MenuState.Main);
            yield return Wait.Until(static () => Header.instance.menuState == Header.MenuState.Main);
        }
    }

    void LoadStreakData()
    {
        var lastLogin = Prefs.GetInt(PlayerprefKeys.userDailyLoginDate);
        if (lastLogin != 0)
            lastLoginDate = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(lastLogin), Clock.Zone).Date;
        streakCount = Math.Max(0, Prefs.GetInt(PlayerprefKeys.userDailyLoginStreak));
    }

    // A reward that still waits keeps its day, so that quitting before collecting it loses nothing, and the days after it
    // count on from today.
    void UpdateStreak()
    {
        var today = Clock.Today;
        if (today <= lastLoginDate)
            return;
        if (!IsRewardDue)
            streakCount = lastLoginDate?.AddDays(1) == today ? streakCount + 1 : 0;
        IsRewardDue = true;
        SaveStreakData(today);
    }

    void SaveStreakData(DateTime today)
    {
        var midnight = new DateTimeOffset(today, Clock.Zone.GetUtcOffset(today));
        Prefs.SetInt(PlayerprefKeys.userDailyLoginDate, (int)midnight.ToUnixTimeSeconds());
        Prefs.SetInt(PlayerprefKeys.userDailyLoginStreak, streakCount);
    }
}
