/*
 * Builds one set of nodes that serves all kinds of dialog, and fits it to the kind about to be
 * shown. The constructor creates the buttons, pictures and captions once; the Show methods fill in
 * the labels, and Arrange switches the parts on or off and sizes the panel. Arrange reads the
 * kind, the title, the picture and the message, so Open must set them before calling it.
 */
namespace Lexmoor.Game;

public sealed partial class MessageDialog
{
    const float TopMargin = 130;
    const float BottomMargin = 80;
    const float ShortestMessage = 120;
    const float LongestMessage = 900;

    readonly Scrim messageBG;
    readonly Panel panel;
    readonly Column content;
    readonly Row buttons;
    readonly Node coinImage, timerBar;
    readonly Medallion picture;
    readonly Prize prize;
    readonly PillButton btn_confirm, btn_cancel, btn_cancel_middle, btn_buy, btn_watch;

    public MessageDialog()
    {
        instance = this;
        Inset = 0;
        // Confirm and Cancel appear together and share the row: 370 + 30 + 370 makes 770. The
        // other buttons appear alone and take the default width of 540.
        buttons = new Row
        {
            Spacing = 30,
            Components = [new ReadingOrder()],
            Children =
            [
                btn_cancel = Choice("Cancel", Palette.Blue, Cancelled, width: 370),
                btn_confirm = Choice("Confirm", Palette.Green, Confirmed, width: 370),
                btn_cancel_middle = Choice("Dismiss", Palette.Green, Cancelled),
                btn_buy = Choice("Buy", Palette.Green, Confirmed),
                btn_watch = Choice("Watch", Palette.Green, Confirmed, icon: Glyphs.Video),
            ],
        };
        content = new Column
        {
            Top = TopMargin,
            Spacing = 56,
            Children =
            [
                coinImage = new Medallion(Pictures.Coins3, diameter: 280),
                picture = new Medallion(null, diameter: 280),
                text_message = new Caption(Style.Body) { Width = 720 },
                prize = new Prize(),
                timerBar = new ProgressBar { Size = new(360, 16), FillAmount = 1, FillColor = Palette.Amber },
                buttons,
            ],
        };
        // The close mark acts as Cancelled, just like the cancel buttons. The panel starts
        // inactive at scale 0, from which Open makes it grow.
        panel = new Panel(title: null, () => Press(Cancelled)) { Active = false, Scale = 0, Children = [content] };
        // The scrim goes in before the panel, so that it lies behind it.
        Add(messageBG = new Scrim(), panel);
    }

    public Caption text_title => panel.Title;

    /// <summary>Plain text, since some messages come from a server.</summary>
    public Caption text_message { get; }

    public Caption text_confirm => btn_confirm.Label;

    public Caption text_cancel => btn_cancel.Label;

    public Caption text_cancel_middle => btn_cancel_middle.Label;

    public Caption text_buy => btn_buy.Label;

    public Caption text_watch => btn_watch.Label;

    /// <summary>
    /// The label starts empty, because the texts differ from one showing to the next and are set
    /// through the caption properties.
    /// </summary>
    static PillButton Choice(string name, Color fill, Action action, float width = 540, Picture? icon = null) =>
        new("", fill, () => Press(action)) { Name = name, Width = width, Icon = icon };

    static void Press(Action action)
    {
        ButtonClickSound();
        action();
    }

    /// <summary>Shows the given optional parts and no others, and fits the paper around them.</summary>
    void Arrange(Node[] parts)
    {
        // Goes through the buttons and the other optional parts alike, so that nothing remains
        // from the kind shown before.
        foreach (var part in buttons.Children.Append(coinImage).Append(timerBar).Append(prize))
            part.Active = parts.Contains(part);
        // The coins and the picture fill the same role above the message, so the coins win when
        // both could be shown.
        picture.Active = picture.Image.Picture is not null && !coinImage.Active;
        buttons.Active = parts.Length > 0;
        panel.Ribbon.Active = !string.IsNullOrWhiteSpace(text_title.Text);
        panel.CloseButton.Active = messageDialogType != MessageDialogType.ForceUpdate;

        // At a height of 0 a label measures its text. One that is too long then shrinks to fit.
        text_message.Height = 0;
        // A text measured at 60 gets 120, and one measured at 1200 gets 900.
        text_message.Height = Math.Clamp(text_message.Height, ShortestMessage, LongestMessage);
        content.Top = panel.Ribbon.Active ? TopMargin : BottomMargin;
        // Must come last, since the height of the column depends on the parts shown and on the
        // message. A column of 600 gives 130 + 600 + 80 = 810 with a ribbon, and 80 + 600 + 80 =
        // 760 without.
        panel.Height = content.Top.Value + content.Height + BottomMargin;
    }
}
