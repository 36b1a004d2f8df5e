namespace Lexmoor.Game;

/// <summary>The time left of a goal or a mission, running down by the second while it is shown.</summary>
sealed class Countdown : Chip
{
    DelayedCall? ticks;
    int timeLeftEndEpoch;

    public Countdown() : base(Style.Tag.Sized(40), Palette.Card, Glyphs.Clock) => Icon.Color = Palette.Ink;

    /// <summary>Runs until the time is up or the countdown is hidden.</summary>
    public void Start(int seconds, Action onEnded)
    {
        ticks?.Stop();
        ShowTime(seconds);
        ticks = Every(1, () => Tick(onEnded));
    }

    protected override void OnDisable() => ticks?.Stop();

    void Tick(Action onEnded)
    {
        if (timeLeftEndEpoch > 0)
        {
            ShowTime(timeLeftEndEpoch - 1);
            return;
        }
        ticks?.Stop();
        onEnded();
    }

    void ShowTime(int seconds)
    {
        (timeLeftEndEpoch, Opacity) = (seconds, seconds > 0 ? 1 : 0);
        if (seconds > 0)
            Text = Localization.Shaped($"{Texts.EndsIn} {GameManager.instance.ConvertEpochToString(seconds).TrimEnd()}");
    }
}
