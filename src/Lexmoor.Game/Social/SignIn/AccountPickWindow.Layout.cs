/*
 * Builds the window in which the player keeps either the social account or the one on this device.
 * Side lays out both cards alike from nodes passed in, and each card's button leads to its own
 * select method. The photos, hints and state columns are fields, so they can be filled after the
 * window is built, while the device's name is a fixed text.
 */
namespace Lexmoor.Game;

public sealed partial class AccountPickWindow
{
    readonly Photo fb_photo = new() { Placeholder = Photo.DefaultAvatar };
    readonly Photo devicePhoto = new() { Placeholder = Photo.DefaultAvatar };
    readonly NameLabel fb_username = new();
    readonly Caption fbAccountHintText = new(Style.Tag), deviceAccountHintText = new(Style.Tag);
    readonly Column fbAccountStateContent = new(), deviceAccountStateContent = new();

    public AccountPickWindow()
    {
        instance = this;
        Window = new Panel(Texts.TwoAccounts, HideAccountPick)
        {
            Size = new(Panel.WideWidth, 1220),
            Children =
            [
                new Caption(Style.Body, Texts.ChooseAccount) { Sides = 70, Top = 100, Height = 150 },
                new Row
                {
                    Top = 270,
                    Spacing = 24,
                    Children =
                    [
                        Side(
                            fb_photo,
                            fb_username,
                            fbAccountHintText,
                            fbAccountStateContent,
                            Keep("KeepSocial", AccountFacebookSelect)),
                        Side(
                            devicePhoto,
                            new Caption(Style.Heading.Sized(42), Texts.ThisDevice),
                            deviceAccountHintText,
                            deviceAccountStateContent,
                            Keep("KeepDevice", AccountDeviceSelect)),
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// With a height of 108 and 44 below it, the button starts at 738 in the 890 high card, which
    /// leaves the language rows 334 from their top at 404.
    /// </summary>
    static PillButton Keep(string name, Action onTap) =>
        new(Texts.KeepAccount, Palette.Blue, onTap) { Name = name, Size = new(350, 108), Bottom = 44, FontSize = 42 };

    // Each side: the account's picture on a disc, its name and coins, then a row per language under a heading
    // that says which figure is the level and which the puzzle.
    static Card Side(Node picture, Node name, Node coins, Node states, Node button)
    {
        // Side sets the place of the nodes it is given, overwriting what they had, so each node
        // belongs to one card. The inset of 12 leaves a picture of 156 on the disc of 180, with
        // the glow as a ring around it.
        picture.Inset = 12;
        var disc = new Box { Size = new(180), Top = 30, Radius = Box.Round, Color = Palette.Glow, Children = [picture] };
        (name.Sides, name.Top, name.Height) = (16, 220, 64);
        (coins.Sides, coins.Top, coins.Height) = (16, 286, 52);
        var heading = new Node
        {
            Sides = 16,
            Top = 356,
            Height = 44,
            Children = [new Caption(Style.Tag.Sized(30)) { Inset = 0, Key = Texts.LevelAndPuzzle, Color = Palette.FaintInk, Align = TextAlign.End }],
        };
        (states.Sides, states.Top) = (10, 404);
        // Two cards of 410 and the gap of 24 take 844 across. From 270 down they end at 1160,
        // within the window's 1220.
        return new Card { Size = new(410, 890), Children = [disc, name, coins, heading, states, button] };
    }
}
