namespace Lexmoor.Game;

/// <summary>Sets the account of the social profile beside that of the device, so that one of them can be kept.</summary>
public sealed partial class AccountPickWindow : Popup
{
    const int PictureSide = 100;

    public static AccountPickWindow instance { get; private set; } = null!;

    public FacebookLogin fbAccount { get; set; } = new();

    public FacebookLogin deviceAccount { get; set; } = new();

    /// <summary>The latest choice. No request carries it.</summary>
    public AccountPick? Pick { get; private set; }

    /// <summary>The device's own progress, counted from 1.</summary>
    public static List<LoginState> GetDeviceState()
    {
        var (level, puzzle) = Math.DivRem(GameManager.instance.Progress, GameManager.PuzzlesPerLevel);
        return [new LoginState { lang = Languages.English, level = (level + 1).ToText(), puzzle = (puzzle + 1).ToText() }];
    }

    /// <summary>The choice is not offered: a player with two accounts keeps that of the device.</summary>
    public void ShowAccountPick(FacebookLogin newAcc) { }

    /// <summary>Fills both sides, and picks the account that has come further.</summary>
    public void SetPanel()
    {
        ShowProfile();
        if (fbAccount.resources is [var first, ..])
            fbAccountHintText.Text = Localization.Shaped(Texts.CoinCount.With(first.amount));
        if (deviceAccount.resources is [_, ..])
            deviceAccountHintText.Text = Localization.Shaped(Texts.CoinCount.With(User.coins));

        OrderByInitial(fbAccount.states ?? []);
        var socialLevel = ListStates(fbAccount, fbAccountStateContent, "facebook");
        Log.Debug($"FBAccount Level: {fbAccount.level}");
        var deviceLevel = ListStates(deviceAccount, deviceAccountStateContent, "device");
        Log.Debug($"DeviceAccount Level: {deviceAccount.level}");

        Log.Debug(socialLevel < deviceLevel ? "SelectedLocal ACCOUNT" : "SelectedFB ACCOUNT");
        Select(socialLevel < deviceLevel ? deviceAccount : fbAccount);
    }

    public void AccountFacebookSelect() => Select(fbAccount);

    public void AccountDeviceSelect() => Select(deviceAccount);

    public void HideAccountPick() => Close(ease: default);

    protected override void OnStart() => ShowProfile();

    // Each place is compared by the initial that stood there when its turn began, so this is not quite a sort.
    static void OrderByInitial(List<LoginState> states)
    {
        for (var place = 0; place < states.Count; place++)
        {
            var initial = Initial(place);
            for (var other = place; other < states.Count; other++)
            {
                if (Initial(other) < initial)
                    (states[place], states[other]) = (states[other], states[place]);
            }
        }

        char Initial(int index) => (states[index].lang ?? "").FirstOrDefault();
    }

    /// <summary>Adds a row for each language, and returns the level in the last row.</summary>
    static int ListStates(FacebookLogin account, Node content, string side)
    {
        var states = account.states ?? [];
        content.DestroyChildren();
        content.Active = states.Count > 0;
        foreach (var state in states)
        {
            var row = new UserStateRow();
            row.SetRow(state.lang ?? "", state.level ?? "", state.puzzle ?? "");
            content.Add(row);
            Log.Debug($"{side} l level : {state.level}   l puzzle : {state.puzzle}");
        }
        return Invariant.ParseInt(states.LastOrDefault()?.level) ?? 0;
    }

    void ShowProfile()
    {
        devicePhoto.PhotoUrl = User.GetPhotoUrl();
        if (!FacebookManager.IsLoggedIn)
            return;
        fb_photo.PhotoUrl = FacebookManager.PictureUrl(PictureSide);
        fb_username.Show(User.facebook_name ?? FacebookManager.Name);
    }

    void Select(FacebookLogin account)
    {
        var token = Services.SocialNetwork.CurrentToken;
        Pick = new AccountPick { id = account.id, facebook_token = token?.TokenString, facebook_id = token?.UserId };
        HideAccountPick();
    }
}
