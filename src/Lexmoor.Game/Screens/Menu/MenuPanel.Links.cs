namespace Lexmoor.Game;

// The entries that lead out of the game.
public sealed partial class MenuPanel
{
    public void PrivacyPolicyButtonClicked()
    {
        if (Game.IsGDPRApplicable)
            ConsentManager.instance.Show();
        else
            Links.OpenOrExplain(Configuration["links:privacyPolicy"]);
    }

    /// <summary>Over the board this entry leaves the puzzle instead.</summary>
    public void ContactButtonClicked()
    {
        if (Game.header.IsOnBoard)
        {
            HideMenuPanel();
            Game.header.BackButtonClicked();
        }
        else
        {
            WithAddress("links:supportMail", address => Links.Open(Mails.ToSupport(address)));
        }
    }

    public void WhatsappButtonClicked() =>
        SharingManager.ShareOnWhatsApp(Texts.ChatShareSubject, Invitation(Texts.ChatShareBody, AttributionLink("chat")));

    public void TwitterButtonClicked() =>
        SharingManager.ShareOnTwitter(Texts.PostShareSubject, Invitation(Texts.PostShareBody, AttributionLink("post")));

    public void EmailButtonClicked() => Links.Open(Mails.Recommendation(AttributionLink("mail")));

    /// <summary>
    /// Each channel has its own link to the game, so that an install can be put down to it. A share goes out without one,
    /// since the text stands on its own.
    /// </summary>
    static string AttributionLink(string channel)
    {
        ButtonClickSound();
        return Configuration["links:attribution:" + channel] ?? "";
    }

    /// <summary>The text with the link in its place, or, without a link, ending where the link would have begun.</summary>
    static string Invitation(TextKey body, string link) =>
        link.Length > 0 ? body.With(link) : body.With("").TrimEnd().TrimEnd(':', '\uFF1A').TrimEnd();

    static void WithAddress(string setting, Action<string> use)
    {
        if (Configuration[setting] is { Length: > 0 } address)
            use(address);
        else
            MessageDialog.instance.ShowNotice(Texts.NotAvailable, Texts.AddressNotSet, Pictures.Globe);
    }
}
