namespace Lexmoor.Game;

/// <summary>The login reward: a tile for each day of the streak, and today's coins to collect.</summary>
public sealed partial class DailyHintWindow : Popup
{
    const int totalDays = 9;
    const float CloseTime = 0.5f;
    const float PauseBeforeTick = 0.5f;
    const float NudgeScale = 1.01f;
    const float NudgeTime = 0.5f;
    const int Nudges = 3;

    static readonly CoinVolley Volley = new(Count: 4, Gap: 0.2f, Flight: 0.7f) { AlongX = Ease.InQuad, AlongY = Ease.OutQuad };

    DayTile[] tiles = [];
    bool popUpShown;

    public static DailyHintWindow instance { get; private set; } = null!;

    /// <summary>The day of the streak that is shown, from 0.</summary>
    public int currentDay { get; private set; }

    /// <summary>
    /// Opens when the main screen is up with nothing over it and the day's coins are known, unless it is open or on its way
    /// already. The days go round every tile shown.
    /// </summary>
    /// <param name="day">The day of the streak, from 0.</param>
    public void ShowDailyHint(int day)
    {
        Log.Debug($"Daily reward: cap {RemoteConfigManage.DailyHintCap().ToText()}, " +
            $"progress {GameManager.instance.Progress.ToText()}, shown {popUpShown}");
        if (popUpShown)
            return;
        popUpShown = true;
        Run(OpenWhenFree(Math.Max(0, day)));
    }

    public void OnCollectButtonClicked()
    {
        Sfx.instance.click();
        btnCollect.Interactable = false;
        Run(Collect(tiles[currentDay]));
    }

    public IEnumerable<Wait> CallHide(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HideDailyHint();
    }

    public void HideDailyHint()
    {
        storeButton.Active = false;
        GameManager.instance.dailyRewardIsBeingGiven = false;
        popUpShown = false;
        Close(CloseTime);
    }

    IEnumerable<Wait> OpenWhenFree(int day)
    {
        yield return Wait.Until(static () => DailyQuest.MainScreenIsFree() && User.login_streak_value is { Length: > 0 });
        var values = User.login_streak_value!.Take(totalDays).ToArray();
        currentDay = day % values.Length;
        GameManager.instance.dailyRewardIsBeingGiven = true;
        PopulateDailyHintWindow(values);
        (storeButton.Active, btnCollect.Interactable) = (true, true);
        Open().Then(() => btnCollect.ScaleTo(NudgeScale, NudgeTime).BackAndForth(Nudges));
    }

    void PopulateDailyHintWindow(int[] values)
    {
        tiles = [.. values.Select((coins, day) => new DayTile(day, coins))];
        days.DestroyChildren();
        days.RightToLeft = Localization.IsArabic;
        days.Add(tiles);
        foreach (var tile in tiles[..currentDay])
            tile.ShowAsEarlier();
        tiles[currentDay].ShowAsToday();
    }

    IEnumerable<Wait> Collect(DayTile today)
    {
        var owed = new OwedCoins(User.TransactionType.DAILY, today.Coins);
        UserTickDateManager.RewardCollected();
        today.CoinIcon.StopTweens();
        foreach (var wait in Volley.Fly(today, storeButton.Counter))
            yield return wait;
        today.Flip();
        yield return Wait.RealSeconds(PauseBeforeTick);
        today.Tick().Then(coinGroup.Complete);
        owed.Book();
    }
}
