namespace Lexmoor.Game;

/// <summary>Asks for consent to analytics and advertising, and later offers to withdraw it.</summary>
public sealed partial class ConsentManager : Popup
{
    public static ConsentManager instance { get; private set; } = null!;

    /// <summary>What opens behind it, such as the first puzzle's lesson, waits until the player has answered.</summary>
    public override bool StaysOnTop => true;

    public void Show()
    {
        if (IsOpen)
            return;
        (analyticsToggle.Value, adsToggle.Value, agreeButton.Interactable) = (false, true, false);
        MarkWhatAgreeingNeeds();
        analyticsToggle.toggled += AnalyticsToggle_toggled;
        adsToggle.toggled += AdsToggle_toggled;
        ShowPanel(Consent.TermsAccepted ? panel2 : panel1);
        Open(Scrim.Heavy);
    }

    /// <summary>Leaving keeps a consent that was given, and declines one that was not.</summary>
    void Leave()
    {
        if (!Consent.TermsAccepted)
            Decline();
        Hide();
    }

    static int Answer(bool isGiven) => isGiven ? Consent.Given : Consent.Declined;

    static void ConsentPrivacyLink() => Links.OpenOrExplain(Configuration["links:privacyPolicy"]);

    static void AdsToggle_toggled(bool value)
    {
        Prefs.SetInt(PrefKeys.AdsConsent, Answer(value));
        Services.Adverts.HasUserConsent = value;
    }

    void AnalyticsToggle_toggled(bool value)
    {
        Prefs.SetInt(PrefKeys.AnalyticsConsent, Answer(value));
        Services.GameAnalytics.SetEventSubmission(value);
        agreeButton.Interactable = value;
        MarkWhatAgreeingNeeds();
    }

    // While the button cannot be pressed, the switch that it waits for is outlined, and its words say why.
    void MarkWhatAgreeingNeeds()
    {
        var card = (Box)analyticsRow.Parent!;
        (card.RimColor, card.RimWidth) = agreeButton.Interactable ? (Color.Clear, 0) : (Palette.Amber, 5);
    }

    void Agree()
    {
        Prefs.SetBool(PrefKeys.AdsConsent, adsToggle.Value);
        Prefs.SetBool(PrefKeys.AnalyticsConsent, analyticsToggle.Value);
        Prefs.SetBool(PrefKeys.TermAccepted, true);
        Services.Analytics.EnableCollection();
        Services.GameAnalytics.SetEventSubmission(true);
        Services.Adverts.HasUserConsent = adsToggle.Value;
        Hide();
    }

    void AcceptWithdraw()
    {
        Decline();
        ShowPanel(panel1);
    }

    void Decline()
    {
        Prefs.SetBool(PrefKeys.TermAccepted, false);
        (analyticsToggle.Value, adsToggle.Value) = (false, false);
    }

    void Hide()
    {
        analyticsToggle.toggled -= AnalyticsToggle_toggled;
        adsToggle.toggled -= AdsToggle_toggled;
        if (Consent.TermsAccepted)
            AdsManager.instance.ShowBannerAds();
        Close();
    }
}
