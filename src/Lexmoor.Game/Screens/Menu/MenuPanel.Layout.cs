/*
 * Builds the menu's window in the constructor: four setting rows with switches, a two-column grid
 * of eight tiles, and three share buttons. Setting, Tile and Share give these their names and
 * looks, and tie each tile and share button to the method that its press runs. The labels that
 * change with the sign-in, the screen, the language or the consent rules stay reachable through
 * properties, so that they can be rewritten without rebuilding the window.
 */
namespace Lexmoor.Game;

public sealed partial class MenuPanel
{
    /// <summary>
    /// Setting rows, the pair of tiles in a grid row and the share caption take their width from
    /// this, so they change together.
    /// </summary>
    const float RowWidth = Panel.WideWidth - 100;
    const float RowHeight = 104;
    const float Gap = 16;

    /// <summary>The Russian words for signing in and out are long, and are drawn as large as they fit, up to this.</summary>
    const float RussianAccountLabelSize = 65;

    /// <summary>
    /// As wide as the icon slot of MenuEntry, 84, so the photo fills it where a glyph of 60 leaves
    /// a rim.
    /// </summary>
    readonly Photo userAvatar = new() { Size = new(84), Radius = Box.Round };
    /// <summary>
    /// Kept as a field because privacyButtonText reads its label, whose key ShowMenuPanel sets at
    /// each opening.
    /// </summary>
    readonly MenuEntry privacy = new(Glyph(Glyphs.Shield), Texts.PrivacyPolicy);

    public MenuPanel()
    {
        // Set before the labels below are assigned, so nothing may write to them through instance
        // until the constructor has ended.
        instance = this;
        MenuEntry signIn, contact, language;
        Window = new Panel(Texts.Menu, HideMenuPanel)
        {
            Size = new(Panel.WideWidth, 1510),
            Y = 10,
            Children =
            [
                new Column
                {
                    Top = 112,
                    Spacing = Gap,
                    Children =
                    [
                        Setting("Sound", Glyphs.Sound, Texts.MenuSound, state => new SoundButton(state)),
                        Setting("Music", Glyphs.Music, Texts.MenuMusic, state => new MusicButton(state)),
                        Setting("Vibration", Glyphs.Vibration, Texts.MenuVibration, state => new VibrationButton(state)),
                        Setting("Notifications", Glyphs.Bell, Texts.MenuNotifications, state => new NotificationButton(state)),
                        new Grid(columns: 2)
                        {
                            Spacing = Gap,
                            Padding = new(0, 20),
                            Components = [new ReadingOrder()],
                            Children =
                            [
                                Tile("Language", language = new(Glyph(Glyphs.Globe), null), LanguageButtonClicked),
                                Tile("Avatar", new(userAvatar, Texts.MenuAvatar), AvatarSelectionButtonClicked),
                                Tile("Account", signIn = new(Glyph(Glyphs.Person), Texts.FbLogin), FBLoginButtonClicked),
                                Tile("Invite", new(Glyph(Glyphs.PersonAdd), Texts.MenuInvite), FBLoginOrInviteButtonClicked),
                                Tile("Wheel", new(Item(Pictures.SpinWheel), Texts.MenuSpin), SpinWheelButtonClicked),
                                Tile("Store", new(Item(Pictures.Shop), Texts.MenuStore), () => StoreButtonClicked("MENU")),
                                Tile("Privacy", privacy, PrivacyPolicyButtonClicked),
                                Tile("Contact", contact = new(Glyph(Glyphs.Mail), Texts.Contact), ContactButtonClicked),
                            ],
                        },
                        new Caption(Style.Note, Texts.MenuShare) { Size = new(RowWidth, 56) },
                        new Row
                        {
                            Spacing = 56,
                            Children =
                            [
                                Share("ShareByChat", Glyphs.Chat, WhatsappButtonClicked),
                                Share("ShareByPost", Glyphs.PaperPlane, TwitterButtonClicked),
                                Share("ShareByMail", Glyphs.Mail, EmailButtonClicked),
                            ],
                        },
                    ],
                },
            ],
        };
        (facebookLoginButtonText, contactButtonText, languageText) = (signIn.Label, contact.Label, language.Label);
    }

    /// <summary>
    /// UpdateUI sets its key through TranslateScript, and its font size by language.
    /// </summary>
    public Caption facebookLoginButtonText { get; }

    /// <summary>
    /// Reads as the way back while a puzzle is on the board, matching what ContactButtonClicked
    /// does there.
    /// </summary>
    public Caption contactButtonText { get; }

    public Caption privacyButtonText => privacy.Label;

    /// <summary>The current language, under its own name.</summary>
    public Caption languageText { get; }

    static Image Glyph(Picture glyph) => new(glyph) { Size = new(60), Color = Palette.Blue };

    static Image Item(Picture picture) => new(picture) { Size = new(76) };

    /// <summary>
    /// One ComboBox goes to both the button, which receives it as its state, and the entry, which
    /// draws it at the end of the label.
    /// </summary>
    static SettingButton Setting(string name, Picture glyph, TextKey label, Func<ComboBox, SettingButton> create)
    {
        var state = new ComboBox();
        var row = create(state);
        (row.Name, row.Size) = (name, new(RowWidth, RowHeight));
        row.Add(new MenuEntry(Glyph(glyph), label, state) { Inset = 0 });
        return row;
    }

    /// <summary>
    /// Two tiles and the gap between them add up to exactly RowWidth.
    /// </summary>
    static PressableCard Tile(string name, MenuEntry entry, Action onTap) =>
        new(entry, onTap) { Name = name, Size = new((RowWidth - Gap) / 2, 136) };

    static RoundButton Share(string name, Picture glyph, Action onTap) => new(glyph, onTap) { Name = name, Fill = Palette.Blue };
}
