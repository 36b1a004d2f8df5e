namespace Lexmoor.Game;

/// <summary>The player's stored answers to the consent screen. A question that was never asked is not declined.</summary>
public static class Consent
{
    internal const int Given = 1;
    internal const int Declined = -1;

    public static bool TermsAccepted => Prefs.GetInt(PrefKeys.TermAccepted) == Given;

    public static bool AnalyticsDeclined => IsDeclined(PrefKeys.AnalyticsConsent) || IsDeclined(PrefKeys.TermAccepted);

    public static bool AdsDeclined => IsDeclined(PrefKeys.AdsConsent) || IsDeclined(PrefKeys.TermAccepted);

    /// <summary>Tells the services what was declined in an earlier run, before they can send anything.</summary>
    internal static void RestoreRefusals()
    {
        if (AnalyticsDeclined)
            Services.GameAnalytics.SetEventSubmission(false);
        if (AdsDeclined)
            Services.Adverts.HasUserConsent = false;
    }

    static bool IsDeclined(string key) => Prefs.GetInt(key, Given) != Given;
}
