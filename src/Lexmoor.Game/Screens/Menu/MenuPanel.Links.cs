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
        ShareLink("chat", link => SharingManager.ShareOnWhatsApp(Texts.ChatShareSubject, Texts.ChatShareBody.With(link)));

    public void TwitterButtonClicked() =>
        ShareLink("post", link => SharingManager.ShareOnTwitter(Texts.PostShareSubject, Texts.PostShareBody.With(link)));

    public void EmailButtonClicked() => ShareLink("mail", link => Links.Open(Mails.Recommendation(link)));

    /// <summary>Each channel has its own link to the game, so that an install can be put down to it.</summary>
    static void ShareLink(string channel, Action<string> share)
    {
        ButtonClickSound();
        WithAddress("links:attribution:" + channel, share);
    }

    static void WithAddress(string setting, Action<string> use)
    {
        if (Configuration[setting] is { Length: > 0 } address)
            use(address);
        else
            MessageDialog.instance.ShowNotice(Texts.NotAvailable, Texts.AddressNotSet);
    }
}
