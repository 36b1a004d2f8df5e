namespace Lexmoor.Game;

/// <summary>The countdown of a timed period without adverts, on the store's last row.</summary>
public sealed class NoAdsImage : Chip
{
    const float ShrinkTime = 0.1f;

    public NoAdsImage() : base(Style.Tag.Light, Palette.Red, Glyphs.Clock)
    {
    }

    public Caption time_left_text => Label;

    /// <summary>In seconds.</summary>
    public int time_left { get; set; }

    protected override void OnCreate() => Run(Tick());

    IEnumerable<Wait> Tick()
    {
        // A purchase for good has no end, and must not run out.
        yield return Wait.Until(static () => GameServerScript.serverCheckTimeFinished && User.noAds_epoch_end > 0);
        for (time_left = User.noAds_epoch_end - User.server_time; time_left > 0; time_left--)
        {
            time_left_text.Text = GameManager.instance.ConvertEpochToString(time_left);
            yield return Wait.Seconds(1);
        }
        Purchases.SetPaid(false);
        this.ScaleTo(0, ShrinkTime);
        Prefs.SetInt(PrefKeys.NoAdsEpochEnd, User.noAds_epoch_end = 0);
    }
}
