namespace Lexmoor.StandIns;

/// <summary>Takes the place of a service's own dialog: it says what will really happen, and can be cancelled.</summary>
sealed class StandInPrompt : Popup
{
    const float ButtonWidth = 370;
    const float ContentTop = 130;
    const float ContentBottom = 80;

    readonly Action<bool> answered;

    StandInPrompt(TextKey message, TextKey accept, bool canCancel, Action<bool> answered)
    {
        this.answered = answered;
        var content = new Column
        {
            Top = ContentTop,
            Spacing = 56,
            Children =
            [
                new Medallion(Pictures.Friends, diameter: 280),
                new Caption(Style.Body, message) { Width = 720 },
                new MirroredRow
                {
                    Spacing = 30,
                    Children =
                    [
                        new PillButton(Texts.NotNow, Palette.Blue, OnBackKey)
                        {
                            Name = "Cancel",
                            Width = ButtonWidth,
                            Active = canCancel,
                        },
                        new PillButton(accept, Palette.Green, () => Answer(true)) { Name = "Confirm", Width = ButtonWidth },
                    ],
                },
            ],
        };
        Window = new Panel(Texts.StandInTitle, OnBackKey) { Children = [content] };
        Window.Height = ContentTop + content.Height + ContentBottom;
    }

    public static void Ask(TextKey message, TextKey accept, Action<bool> answered) =>
        new StandInPrompt(message, accept, canCancel: true, answered).Show();

    public static void Tell(TextKey message, Action closed) =>
        new StandInPrompt(message, Texts.Ok, canCancel: false, _ => closed()).Show();

    public override void OnBackKey() => Answer(false);

    void Show()
    {
        GameManager.instance.popups.Add(this);
        Open();
    }

    void Answer(bool accepted)
    {
        Close();
        After(OpenTime, Destroy);
        answered(accepted);
    }
}
