namespace Lexmoor.Game;

public sealed partial class GameManager
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>The text of a countdown. One that has run out also makes the store bundle due for fetching.</summary>
    public string ConvertEpochToString(int seconds)
    {
        if (seconds <= 0)
            Prefs.SetInt(PrefKeys.BundleFetch, 0);
        var left = TimeSpan.FromSeconds(seconds);
        return Localization.Shaped(seconds switch
        {
            <= 0 => Texts.Finished,
            < Minute => Texts.CountdownSeconds.With(seconds),
            < Hour => $"{TwoDigits(left.Minutes)}:{TwoDigits(left.Seconds)}",
            < Day => Texts.CountdownHours.With(TwoDigits(left.Hours), TwoDigits(left.Minutes), TwoDigits(left.Seconds)),
            _ => Texts.CountdownDays.With(TwoDigits(left.Days), TwoDigits(left.Hours)),
        });
    }

    /// <summary>A compact countdown, with the same units in every language.</summary>
    public string ConvertEpochCampaignToString(int seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        return seconds switch
        {
            <= 0 => Texts.Finished,
            < Minute => $"{seconds.ToText()}s",
            < Hour => $"{TwoDigits(left.Minutes)}:{TwoDigits(left.Seconds)}",
            < Day => $"{TwoDigits(left.Hours)}h{TwoDigits(left.Minutes)}m{TwoDigits(left.Seconds)}s",
            _ => $"{TwoDigits(left.Days)}d{TwoDigits(left.Hours)}h",
        };
    }

    public int ConvertEpochToDays(int epoch) => epoch / Day;

    /// <summary>"21st" in English, and the plain number in the other languages.</summary>
    public string AddOrdinal(int number) =>
        Localization.currentLanguageCode == Languages.English ? Ext.withOrdinal(number) : number.ToText();

    static string TwoDigits(int number) => number.ToText("00");
}
