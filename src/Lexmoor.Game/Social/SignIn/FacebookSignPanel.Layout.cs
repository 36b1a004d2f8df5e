/*
 * Builds the popup's two panels and the coin that marks the header's button. The sign-in and
 * invite panels share one window, and ShowPanels fills in their texts and makes one of them active
 * by the current mode. The constructor also sets the static instance through which FacebookManager
 * reaches this popup, so it must run before any sign-in or sign-out.
 */
namespace Lexmoor.Game;

public sealed partial class FacebookSignPanel
{
    /// <summary>
    /// Life equals the delay after which ShowCoins destroys the emitter, so change both through
    /// CoinEffectTime.
    /// </summary>
    static readonly ParticleStyle CoinBurst = new()
    {
        Picture = Pictures.Coin,
        Life = CoinEffectTime,
        Size = new(70, 120),
        Speed = new(600, 1300),
        Direction = new(35, 145),
        Gravity = 2200,
    };

    readonly OfferPanel loginPanel, invitepanel;
    /// <summary>
    /// Hangs on the header's button from OnStart onwards, not in Window, so it shows while the
    /// popup is closed.
    /// </summary>
    readonly Image freeCoinImage = new(Pictures.Coin) { Size = new(56), Anchor = new(0.97f, 0.88f), Active = false };

    public FacebookSignPanel()
    {
        instance = this;
        Window = new Node
        {
            Children =
            [
                loginPanel = new OfferPanel(Texts.SignIn, SignInReward, SingInFacebookButton, HidePanels),
                invitepanel = new OfferPanel(Texts.Invite, InviteReward, InviteFriends, HidePanels),
            ],
        };
    }

    /// <summary>Promises coins for one press, where it can.</summary>
    sealed class OfferPanel : Panel
    {
        readonly Caption description;
        readonly Chip reward;

        public OfferPanel(TextKey action, int coins, Action onAccept, Action onClose) : base(action, onClose)
        {
            Height = 1000;
            Add(
                new Medallion(Pictures.Friends) { Top = 120 },
                description = new Caption(Style.Body) { Sides = 70, Top = 484, Height = 170 },
                reward = new Chip(Style.Title, Color.Clear, Pictures.Coin) { Text = $"+{coins}", FromTop = 716 },
                new PillButton(action, Palette.Green, onAccept) { Name = "Accept", Bottom = 80 });
        }

        public void Describe(string text, int? coins)
        {
            description.Text = Localization.Shaped(text);
            reward.Active = coins is not null;
            // Without coins this leaves a bare "+", which is unseen because the chip is inactive.
            reward.Text = $"+{coins}";
        }
    }
}
