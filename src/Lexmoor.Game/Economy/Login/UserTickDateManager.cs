namespace Lexmoor.Game;

/// <summary>Keeps count of the days in a row on which the game was started, and offers each day's reward.</summary>
public sealed class UserTickDateManager : Component
{
    const int DaysInCycle = 7;

    /// <summary>Null before the first.</summary>
    DateTime? lastLoginDate;

    /// <summary>The days in a row, not counting the first.</summary>
    int streakCount;

    protected override void OnStart()
    {
        LoadStreakData();
        if (GameManager.instance.Progress == 0 && Prefs.GetBool(PrefKeys.TutorialPlay))
            UpdateStreak();
    }

    void LoadStreakData()
    {
        var lastLogin = Prefs.GetInt(PlayerprefKeys.userDailyLoginDate);
        if (lastLogin != 0)
            lastLoginDate = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(lastLogin), Clock.Zone).Date;
        streakCount = Math.Max(0, Prefs.GetInt(PlayerprefKeys.userDailyLoginStreak));
    }

    void UpdateStreak()
    {
        var today = Clock.Today;
        if (today <= lastLoginDate)
            return;
        streakCount = lastLoginDate?.AddDays(1) == today ? streakCount + 1 : 0;
        DailyHintWindow.instance.ShowDailyHint(streakCount % DaysInCycle);
        SaveStreakData(today);
    }

    void SaveStreakData(DateTime today)
    {
        var midnight = new DateTimeOffset(today, Clock.Zone.GetUtcOffset(today));
        Prefs.SetInt(PlayerprefKeys.userDailyLoginDate, (int)midnight.ToUnixTimeSeconds());
        Prefs.SetInt(PlayerprefKeys.userDailyLoginStreak, streakCount);
    }
}
