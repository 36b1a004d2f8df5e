/*
 * Checks the entries of the side menu: the windows they open, the mail and share links they hand
 * to the device, and how Escape, a change of language and a sign-in affect them. Most tests go
 * through OpenMenu, which starts a game, applies settings passed as a delegate and opens the menu.
 * Outgoing links end up in Device.OpenedUrls, where the tests read them in escaped form.
 */
namespace Lexmoor.Game.Tests;

public class SideMenuTests
{
    /// <summary>
    /// The last value tells whether Escape closes the window. The avatar window ignores it and
    /// stays the active panel.
    /// </summary>
    [Theory]
    [InlineData("Language", nameof(LanguageWindow), true)]
    [InlineData("Avatar", nameof(AvatarSelectionWindow), false)]
    [InlineData("Wheel", nameof(SpinWheel), true)]
    [InlineData("Store", nameof(StoreWindow), true)]
    public void Escape_closes_an_entrys_window_that_it_knows_and_then_the_menu(string entry, string window, bool closes)
    {
        using var game = OpenMenu();
        game.Tap(entry);
        game.Wait(2);
        // With no panel open the left side is null, so the test fails on the comparison and does
        // not throw.
        Assert.Equal(window, MessageDialog.activePanel?.GetType().Name);

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal(closes ? nameof(MenuPanel) : window, MessageDialog.activePanel?.GetType().Name);
        if (!closes)
            return;
        // The first Escape only went back to the menu, so a second is needed to close the menu
        // itself.
        game.Press(Key.Escape);
        Assert.False(Header.instance.menuOpen || MessageDialog.instance.isShown);
    }

    [Theory]
    [InlineData("Privacy")]
    [InlineData("Contact")]
    public void An_entry_without_an_address_says_so_and_opens_nothing(string entry)
    {
        // No link settings are passed, so both entries have to fall back to a message.
        using var game = OpenMenu();
        game.Tap(entry);
        game.Wait(1);

        Assert.True(game.ShowsText(Texts.AddressNotSet));
        Assert.Empty(game.Device.OpenedUrls);
    }

    [Fact]
    public void The_support_mail_names_the_player_and_the_device()
    {
        using var game = OpenMenu(driver => driver.Settings["links:supportMail"] = "help@example.org");
        game.Tap("Contact");

        var link = Assert.Single(game.Device.OpenedUrls).OriginalString;
        // The link is compared while still escaped: %23 is the # before the player's id and %0D%0A
        // is a line break.
        Assert.StartsWith($"mailto:help@example.org?subject=Lexmoor%20%23{User.user_id}&body=Hello%2C%20%0D%0A...%0D%0A", link);
        Assert.Contains("Device%20%3A%20Test%20Phone%0D%0A%0D%0AOS", link);
    }

    [Fact]
    public void A_recommendation_by_mail_ends_with_the_escaped_link()
    {
        // The link has an & of its own. Unescaped, it would end the mail's body there, so it has
        // to arrive as %26.
        using var game = OpenMenu(driver => driver.Settings["links:attribution:mail"] = "https://example.org/?pid=Email&a=b");
        game.Tap("ShareByMail");

        var link = Assert.Single(game.Device.OpenedUrls).OriginalString;
        Assert.StartsWith("mailto:?subject=Lexmoor&body=I%20am", link);
        Assert.EndsWith("%0Ahttps%3A%2F%2Fexample.org%2F%3Fpid%3DEmail%26a%3Db", link);
    }

    [Theory]
    [InlineData("ShareByChat", "https://wa.me/?text=I%20am%20playing%20Lexmoor%2C%20a%20calm%20word%20game.%20Try%20it%20too")]
    [InlineData("ShareByPost", "https://twitter.com/intent/tweet?text=How%20many%20words%20can%20you%20find%20in%20Lexmoor%3F")]
    [InlineData("ShareByMail", "mailto:?subject=Lexmoor&body=I%20am%20playing%20Lexmoor%2C%20a%20calm%20word%20game%2C%20and%20I%20think%20you%20would%20like%20it.")]
    public void A_share_without_a_link_goes_out_with_the_text_alone(string entry, string opened)
    {
        using var game = OpenMenu();
        game.Tap(entry);
        game.Wait(1);

        // Assert.Single also proves that one tap opens one address. The chat text ends without the
        // colon that introduces a link when there is one.
        Assert.Equal(opened, Assert.Single(game.Device.OpenedUrls).OriginalString);
        Assert.False(MessageDialog.instance.isShown);
    }

    [Fact]
    public void A_chat_share_carries_its_own_link()
    {
        using var game = OpenMenu(driver => driver.Settings["links:attribution:chat"] = "https://example.org/?pid=Whatsapp");
        game.Tap("ShareByChat");

        Assert.EndsWith("Try%20it%20too%3A%20https%3A%2F%2Fexample.org%2F%3Fpid%3DWhatsapp", game.Device.OpenedUrls[0].OriginalString);
    }

    [Fact]
    public void The_store_needs_a_connection()
    {
        // The device goes offline in the prepare step, which is passed to the game's start and not
        // applied after the menu has opened.
        using var game = OpenMenu(driver => driver.Device.IsReachable = false);
        game.Tap("Store");
        game.Wait(1);

        Assert.True(game.ShowsText(Texts.InternetConnectionIsRequired));
        Assert.False(StoreWindow.instance.IsOpen);
    }

    [Fact]
    public void Over_the_board_the_menu_hides_the_wheel_and_its_contact_entry_leaves_the_puzzle()
    {
        using var game = GameDriver.Start(progress: 23);
        game.Tap("Play");
        game.WaitForWheel();
        // The handler is called directly, as no named button is tapped for the menu over the
        // board.
        Header.instance.MenuButtonClicked();
        Assert.False(Board.instance.letterPanel.Active);
        game.Press(Key.Escape);
        game.WaitForWheel();

        Header.instance.MenuButtonClicked();
        game.Tap("Contact");
        game.Wait(1);
        // Contact over the board closes the menu and leaves the puzzle for the level map, even
        // though no mail address is set here.
        Assert.Equal(Header.MenuState.Level, Header.instance.menuState);
        Assert.False(Header.instance.menuOpen);
    }

    [Theory]
    [InlineData(Languages.Portuguese, "Entrar")]
    [InlineData(Languages.Spanish, "Entrar")]
    public void The_sign_in_entry_follows_a_change_of_language(string language, string label)
    {
        using var game = OpenMenu();
        // The language changes while the menu is already open, so the label has to update in
        // place.
        Localization.LanguageCode = language;
        Assert.Equal(label, MenuPanel.instance.facebookLoginButtonText.Text);
    }

    [Fact]
    public void The_language_entry_names_the_language_from_the_first_opening()
    {
        using var game = OpenMenu();
        Assert.Equal("english", MenuPanel.instance.languageText.Text, ignoreCase: true);
    }

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    public void Inviting_signs_in_first_and_then_goes_on_by_itself(string answer, bool signedIn)
    {
        using var game = OpenMenu();
        game.Tap("Invite");
        // The answer goes to the sign-in question that Invite raises for a signed-out player.
        // After Confirm the invite window has to open without a second tap on Invite.
        game.Tap(answer);
        game.Wait(3);

        Assert.Equal(signedIn, FBInviteWindow.instance.IsOpen);
        Assert.Equal(!signedIn, game.ShowsText(Texts.FbLoginError));
        // Compares the text's key and not its wording, so the check does not depend on the
        // language.
        Assert.Equal(signedIn ? Texts.FbLogout : Texts.FbLogin, MenuPanel.instance.facebookLoginButtonText.Key);
    }

    /// <summary>
    /// The Russian label grows to 65 as far as it fits, while the English one stays at 38. The
    /// entry must remain pressable at either size.
    /// </summary>
    [Theory]
    [InlineData(Languages.Russian, 65)]
    [InlineData(Languages.English, 38)]
    public void The_russian_sign_in_entry_is_drawn_as_large_as_it_fits_up_to_its_own_size(string language, float size)
    {
        using var game = GameDriver.Start(progress: 23, language);
        game.Tap("Menu");
        game.Wait(1);
        Assert.Equal(size, MenuPanel.instance.facebookLoginButtonText.FontSize);
        Assert.True(game.CanPress("Account"));
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    static GameDriver OpenMenu(Action<GameDriver>? prepare = null)
    {
        var game = GameDriver.Start(progress: 23, prepare: prepare);
        game.Tap("Menu");
        game.Wait(1);
        return game;
    }
}
