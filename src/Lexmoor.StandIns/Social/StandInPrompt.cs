namespace Lexmoor.StandIns;

/// <summary>Takes the place of a service's own dialog: it says what will really happen, and can be cancelled.</summary>
sealed class StandInPrompt : Popup
{
    readonly Action<bool> answered;

    StandInPrompt(TextKey message, TextKey accept, Action<bool> answered)
    {
        this.answered = answered;
        Window = new Panel(Texts.StandInTitle, OnBackKey)
        {
            Height = 700,
            Children =
            [
                new Caption(Style.Body, message) { Sides = 70, Top = 110, Bottom = 250 },
                new MirroredRow
                {
                    Bottom = 80,
                    Spacing = 30,
                    Children =
                    [
                        new PillButton(Texts.NotNow, Palette.Blue, OnBackKey) { Name = "Cancel", Width = 370 },
                        new PillButton(accept, Palette.Green, () => Answer(true)) { Name = "Confirm", Width = 370 },
                    ],
                },
            ],
        };
    }

    public static void Ask(TextKey message, TextKey accept, Action<bool> answered)
    {
        var prompt = new StandInPrompt(message, accept, answered);
        GameManager.instance.popups.Add(prompt);
        prompt.Open();
    }

    public override void OnBackKey() => Answer(false);

    void Answer(bool accepted)
    {
        Close();
        After(OpenTime, Destroy);
        answered(accepted);
    }
}
