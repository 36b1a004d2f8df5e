namespace Lexmoor.Game;

/// <summary>The player's stored answers to the consent screen. A question that was never asked is not declined.</summary>
public static class Consent
{
    internal const int Given = 1;
    internal const int Declined = -1;

    public static bool TermsAccepted => Prefs.GetInt(PrefKeys.TermAccepted) == Given;

    public static bool AnalyticsDeclined => Prefs.GetInt(PrefKeys.AnalyticsConsent, Given) != Given;

    public static bool AdsDeclined => Prefs.GetInt(PrefKeys.AdsConsent, Given) != Given;

    /// <summary>Tells the services what was declined in an earlier run, before they can send anything.</summary>
    internal static void RestoreRefusals()
    {
        if (AnalyticsDeclined)
            Services.GameAnalytics.SetEventSubmission(false);
        if (AdsDeclined)
            Services.Adverts.HasUserConsent = false;
    }
}
