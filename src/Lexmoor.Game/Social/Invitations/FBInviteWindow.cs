/*
 * Frames the FBInvitiation list and shows the terms above it. The list reaches back through the
 * static instance to set those terms, so the window must be built before the list is shown.
 */
namespace Lexmoor.Game;

/// <summary>The window around the list of friends to invite.</summary>
public sealed class FBInviteWindow : Popup
{
    readonly Caption subTitleText;

    public FBInviteWindow()
    {
        instance = this;
        Window = new Panel(Texts.InviteTitle, HideInviteWindow)
        {
            Height = 1480,
            Children =
            [
                subTitleText = new Caption(Style.Body.Sized(40)) { Sides = 60, Top = 96, Height = 124 },
                fbInvitation = new FBInvitiation { Sides = 40, Top = 236, Bottom = 0 },
            ],
        };
    }

    public static FBInviteWindow instance { get; private set; } = null!;

    public FBInvitiation fbInvitation { get; }

    public static bool IsFBLoggedIn() => FacebookManager.IsLoggedIn;

    /// <summary>
    /// Without a session this only starts the login and does not open the window.
    /// </summary>
    public void LoginOrShowInviteWindow()
    {
        if (IsFBLoggedIn())
            ShowInviteWindow();
        else
            FacebookManager.LoginToFacebook();
    }

    public void ShowInviteWindow()
    {
        Open();
        fbInvitation.Show();
    }

    public void ShowTerms(bool isRewarded) => subTitleText.Text = isRewarded
        ? Localization.Shaped(Texts.InviteDescription.With(User.fb_invite_condition, User.fb_invite_reward))
        : Texts.InviteWithoutReward;

    public void HideInviteWindow()
    {
        // The list stops waiting for the server before the window closes, so a late history or
        // timeout cannot change a closed list.
        fbInvitation.BeforeHide();
        Close(ease: Ease.OutExpo);
    }
}
