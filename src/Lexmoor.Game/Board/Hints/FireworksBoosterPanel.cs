/*
 * Asks for a yes or no before the fireworks booster and leaves the decision to the board. The
 * buttons and the window's own callback pass Confirm or Cancel to Board.HintPanelButtons. Nothing
 * here closes the popup on a tap; that takes a call to Hide.
 */
namespace Lexmoor.Game;

/// <summary>Asks whether to launch the fireworks. The board's own button launches them without asking.</summary>
public sealed class FireworksBoosterPanel : Popup
{
    public const string Confirm = "confirm";
    public const string Cancel = "cancel";

    public FireworksBoosterPanel()
    {
        instance = this;
        Window = new Panel(Texts.FireworksBooster, OnNo)
        {
            Height = 720,
            Children =
            [
                new Medallion(Pictures.Rocket, diameter: 200) { Top = 108 },
                new Caption(Style.Body, Texts.FireworksBoosterQuestion) { Sides = 70, Top = 326, Bottom = 230 },
                new Row
                {
                    Bottom = 70,
                    Spacing = 40,
                    Components = [new ReadingOrder()],
                    Children =
                    [
                        new PillButton(Texts.No, Palette.Blue, OnNo) { Name = "No", Width = 350 },
                        new PillButton(Texts.Yes, Palette.Green, OnYes) { Name = "Yes", Width = 350 },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Null until the constructor has run, in spite of its type, and a second panel would take the
    /// first one's place.
    /// </summary>
    public static FireworksBoosterPanel instance { get; private set; } = null!;

    public void Show() => Open(Scrim.Heavy);

    public void Hide()
    {
        // Makes Hide harmless when the panel is not open.
        if (IsOpen)
            Close();
    }

    static void OnNo() => Board.instance.HintPanelButtons(Cancel);

    static void OnYes() => Board.instance.HintPanelButtons(Confirm);
}
