namespace Lexmoor.Game;

/// <summary>The header's offer to sign in or to invite, the two panels behind it, and the coins that they pay.</summary>
public sealed partial class FacebookSignPanel : Popup
{
    public const int SignInReward = 150;
    public const int InviteReward = 50;

    /// <summary>Whether inviting can earn coins: the game server has set terms, and the network has someone to invite.</summary>
    bool invitesPay;

    const float SessionDelay = 1;
    const float CoinEffectTime = 0.8f;
    const int CoinsInEffect = 18;

    public enum Mode { SignIn, Invite }

    public static FacebookSignPanel instance { get; private set; } = null!;

    /// <summary>What the button offers.</summary>
    public Mode index { get; private set; }

    static PillButton button => Header.instance.fbConnectButton;

    static bool IsSignInRewardPaid => Prefs.HasKey(PrefKeys.SignInRewardPaid);

    /// <summary>The header's button was pressed.</summary>
    public void SingInFacebook()
    {
        Log.Debug($"Sign-in button : {IsSignInRewardPaid} index : {index}");
        // The button lags behind the session, and must never sign out a player who asks to sign in.
        ShowSession();
        if (index == Mode.Invite || !IsSignInRewardPaid)
            ShowPanels();
        else
            SingInFacebookButton();
    }

    public static void SingInFacebookButton() => MenuPanel.instance.FBLoginButtonClicked();

    public static void InviteFriends() => FacebookManager.FacebookGameRequest();

    public void ShowPanels()
    {
        loginPanel.Describe(Texts.SignInRewardDescription.With(SignInReward), SignInReward);
        if (invitesPay)
            invitepanel.Describe(Texts.InviteDescription.With(User.fb_invite_condition, User.fb_invite_reward), User.fb_invite_reward);
        else
            invitepanel.Describe(Texts.InviteWithoutReward, coins: null);
        (loginPanel.Active, invitepanel.Active) = (index == Mode.SignIn, index == Mode.Invite);
        Open();
    }

    public void HidePanels()
    {
        Log.Debug("Hide this panel fb ? ");
        if (IsOpen)
            Close();
    }

    /// <summary>Pays the sign-in reward if that has never been paid on this device, and otherwise the one for inviting.</summary>
    public void CoinAnimation()
    {
        ShowCoins();
        HidePanels();
        if (IsSignInRewardPaid)
        {
            Log.Debug("---FacebookInvited");
            User.AddTransactionData(User.TransactionType.FACEBOOKINVITE, User.Coin, InviteReward);
        }
        else
        {
            Prefs.SetInt(PrefKeys.SignInRewardPaid, 1);
            Log.Debug("---FacebookLogin");
            User.AddTransactionData(User.TransactionType.FACEBOOKLOGIN, User.Coin, SignInReward);
        }
    }

    public void SetButtons() => Run(SetButton());

    /// <summary>Gives the session a moment to settle, and then makes the button follow it.</summary>
    public IEnumerable<Wait> SetButton()
    {
        button.Label.Key = Texts.SignIn;
        yield return Wait.Seconds(SessionDelay);
        Log.Debug($"Set Button is loggin :  {FacebookManager.IsLoggedIn}");
        ShowSession();
    }

    public void SetInviteText()
    {
        Offer(Mode.Invite, Texts.Invite, Glyphs.PersonAdd, paysCoins: invitesPay);
        AskWhetherInvitesPay();
    }

    protected override void OnStart()
    {
        button.Face.Add(freeCoinImage);
        SetButtons();
    }

    /// <summary>Makes the button follow the session at once.</summary>
    void ShowSession()
    {
        if (FacebookManager.IsLoggedIn)
            SetInviteText();
        else
            Offer(Mode.SignIn, Texts.SignIn, Glyphs.Person, paysCoins: !IsSignInRewardPaid);
    }

    void Offer(Mode mode, TextKey label, Picture icon, bool paysCoins) =>
        (index, button.Label.Key, button.Icon, freeCoinImage.Active) = (mode, label, icon, paysCoins);

    void AskWhetherInvitesPay()
    {
        if (!Invitations.IsRewarded)
        {
            ShowWhetherInvitesPay(false);
            return;
        }
        var fields = new Dictionary<string, string> { ["limit"] = "1", ["fields"] = "id,name" };
        Services.SocialNetwork.Query("me/invitable_friends", result => ShowWhetherInvitesPay(
            !result.HasError && FacebookFriendsViewModel.Read(result.RawResult) is { Friends.Count: > 0 }), fields);
    }

    void ShowWhetherInvitesPay(bool pays)
    {
        invitesPay = pays;
        if (index == Mode.Invite)
            freeCoinImage.Active = pays;
    }

    void ShowCoins()
    {
        var coins = new ParticleEmitter(CoinBurst) { Size = new(120) };
        GameManager.instance.coinPos.Add(coins);
        coins.Emit(CoinsInEffect);
        Sfx.instance.coins();
        After(CoinEffectTime, coins.Destroy);
    }
}
