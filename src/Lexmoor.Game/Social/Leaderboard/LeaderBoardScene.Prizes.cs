using System.Globalization;
using System.Text.Json;

namespace Lexmoor.Game;

// The countdown to the next reset, the prize table, and yesterday's prize.
public sealed partial class LeaderBoardScene
{
    DelayedCall? tick;
    Sequence? announcement;

    /// <summary>The one pop-up over the leaderboard. Whoever fills this slot empties it.</summary>
    public Node? activePanel { get; set; }

    /// <summary>The seconds until the boards start afresh.</summary>
    public int timerInt { get; private set; }

    public bool isTimerReady { get; set; }

    public void SetTimers(string? text) =>
        ShowTime(double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? (int)seconds : 0);

    public void GetSecond(string text) => SetTimers(LooseJson.Parse(text).Text("second"));

    public void ShowPrizes()
    {
        Sfx.instance.click();
        PrizesScene.instance.Show();
        timerText.Active = false;
    }

    public void HidePrizes()
    {
        PrizesScene.instance.Hide();
        timerText.Active = true;
    }

    /// <summary>The countdown moves for as long as the screen shows it, on the board or in the prize table.</summary>
    void StartCountdown()
    {
        tick?.Stop();
        tick = Every(1, TickLead);
    }

    /// <summary>Announces any gift. False if the text is no gift status, so that nothing must be claimed.</summary>
    public bool GetDailyReward(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Debug("Daily Data gift is null");
            return true;
        }
        Log.Debug($"root Daily : {text.ForLog()}");
        var gift = LooseJson.Parse(text).Member("gift_daily");
        if (gift.ValueKind == JsonValueKind.Null)
        {
            Log.Debug("-----Daily Ödül yoK");
            return true;
        }
        if (gift.Integer("reward") is not (>= 0 and var reward))
        {
            Log.Warning("The leaderboard server's reply is not a gift status.");
            return false;
        }
        Log.Debug($"-------Gift_Daily{reward}");
        // Two openings in quick succession can both ask before either has claimed, and hear of the same gift.
        if (announcement is not { IsRunning: true } && activePanel is null)
            announcement = Run(RewardedPopUp.instance.CallPopUp("daily", reward.ToText(), gift.Text("rank") ?? "-"));
        return true;
    }

    public void GetPrizes(string? text) =>
        Log.Debug(text is null ? "Prizes Data is Null" : $"*-------*****Usss : {LooseJson.Parse(text).Text("user_daily_rank")}");

    void TickLead()
    {
        if (timerInt > 0)
            ShowTime(timerInt - 1);
    }

    void ShowTime(int seconds)
    {
        timerInt = seconds;
        timerText.Text = PrizesScene.instance.timerText.Text = GameManager.instance.ConvertEpochToString(seconds);
    }
}
