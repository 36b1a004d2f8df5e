/*
 * Shares a message through a target whose address template comes from the settings, and checks
 * either the address that the device opened or the dialog that names the failure.
 */
namespace Lexmoor.Game.Tests;

public class SharingTests
{
    const string Setting = "shareTargets:com.whatsapp";

    [Fact]
    public void The_text_reaches_the_targets_page_escaped()
    {
        using var game = GameDriver.Start(prepare: game => game.Settings[Setting] = "https://chat.test/?s={subject}&t={text}");

        // The subject is itself a placeholder and must arrive as %7Btext%7D, not be filled in with
        // the text. The é becomes two UTF-8 bytes, %C3%A9.
        SharingManager.ShareOnWhatsApp("{text}", "a&b=c #é");

        var opened = Assert.Single(game.Device.OpenedUrls);
        Assert.Equal("https://chat.test/?s=%7Btext%7D&t=a%26b%3Dc%20%23%C3%A9", opened.AbsoluteUri);
        Assert.False(MessageDialog.instance.isShown);
    }

    /// <summary>
    /// The first two cases fail on the address although a browser is there; the third has a good
    /// address and no browser.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("file:///bin/sh?{text}", true)]
    [InlineData("https://chat.test/?t={text}", false)]
    public void A_target_that_is_missing_or_does_not_start_is_named_in_a_dialog(string address, bool hasBrowser)
    {
        using var game = GameDriver.Start(prepare: game => game.Settings[Setting] = address);
        game.Device.CanOpenUrls = hasBrowser;

        SharingManager.ShareOnWhatsApp("subject", "body");
        game.Wait(1);

        Assert.Empty(game.Device.OpenedUrls);
        Assert.True(game.ShowsText("WHATSAPP") && game.ShowsText("Whatsapp could not be opened"));
    }
}
