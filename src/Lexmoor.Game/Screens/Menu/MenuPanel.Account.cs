/*
 * Carries out the avatar, sign-in and invite presses, whose results arrive later through static
 * events. Sign-in and sign-out share one event, so each press first registers its own reaction
 * through WhenLoginEnds and only then starts the request. The reactions end in UpdateUI, which
 * rewrites the labels from the login state.
 */
namespace Lexmoor.Game;

// The player's picture, signing in and out, and invitations.
public sealed partial class MenuPanel
{
    const float LogoutRefreshDelay = 0.5f;

    public void AvatarSelectionButtonClicked()
    {
        ButtonClickSound();
        // Removing first keeps a single subscription when the window is opened again before any
        // change was raised.
        AvatarSelectionWindow.OnAvatarChanged -= OnAvatarChanged;
        AvatarSelectionWindow.OnAvatarChanged += OnAvatarChanged;
        AvatarSelectionWindow.instance.Show();
    }

    /// <summary>Signs in, or out.</summary>
    public void FBLoginButtonClicked()
    {
        FacebookSignPanel.instance.HidePanels();
        ButtonClickSound();
        if (FacebookManager.IsLoggedIn)
        {
            WhenLoginEnds(OnFBLogout);
            FacebookManager.LogoutFromFB();
        }
        else
        {
            WhenLoginEnds(FBUpdateUI);
            FacebookManager.LoginToFacebook();
        }
    }

    /// <summary>Opens the invitations, after signing in if need be.</summary>
    public void FBLoginOrInviteButtonClicked()
    {
        ButtonClickSound();
        if (!FacebookManager.IsLoggedIn)
            WhenLoginEnds(OnFBLoginAndShowInvite);
        FBInviteWindow.instance.LoginOrShowInviteWindow();
    }

    /// <summary>Calls once, at the end of the next sign-in or sign-out.</summary>
    static void WhenLoginEnds(Action<bool> react)
    {
        FacebookManager.OnFBLoggedIn += Once;

        void Once(bool success)
        {
            // Unsubscribing comes before the reaction, which may itself lead to another
            // WhenLoginEnds.
            FacebookManager.OnFBLoggedIn -= Once;
            react(success);
        }
    }

    void OnAvatarChanged()
    {
        AvatarSelectionWindow.OnAvatarChanged -= OnAvatarChanged;
        userAvatar.PhotoUrl = User.GetPhotoUrl();
    }

    void OnFBLogout(bool success) => After(LogoutRefreshDelay, UpdateUI);

    void OnFBLoginAndShowInvite(bool success)
    {
        // After a success the second pass finds the player signed in, so it registers nothing and
        // cannot loop.
        FBUpdateUI(success);
        if (success)
            FBLoginOrInviteButtonClicked();
    }

    void FBUpdateUI(bool success)
    {
        UpdateUI();
        if (!success)
            MessageDialog.instance.ShowNotice(Texts.Fb, Texts.FbLoginError, Pictures.Friends);
    }
}
