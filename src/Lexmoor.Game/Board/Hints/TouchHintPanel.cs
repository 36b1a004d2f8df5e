/*
 * Lifts the grid above the scrim while the player picks a cell, and lowers it again afterwards.
 * Show and Hide belong together, as they switch the shared header and the layer of the board's
 * blankWordPanel.
 */
namespace Lexmoor.Game;

/// <summary>Dims everything but the grid while the player chooses a cell for the dart.</summary>
public sealed class TouchHintPanel : Popup
{
    public TouchHintPanel()
    {
        instance = this;
        Window = new Panel(Texts.TouchBooster, static () => Board.instance.DeactiveTouchPanel())
        {
            Height = 500,
            FromBottom = 500,
            Children =
            [
                new Medallion(Pictures.Target, diameter: 200) { Top = 108 },
                new Caption(Style.Body, Texts.TouchBoosterCaption) { Sides = 70, Top = 326, Bottom = 40 },
            ],
        };
    }

    public static TouchHintPanel instance { get; private set; } = null!;

    public void Show()
    {
        // A recent Hide may still have its layer reset pending, which would drop the grid during
        // this opening.
        StopDelayedCalls();
        Header.instance.Active = false;
        Board.instance.blankWordPanel.Layer = Layers.OverPopups;
        Open(Scrim.Heavy);
    }

    public void Hide()
    {
        if (!IsOpen)
            return;
        Header.instance.Active = true;
        Close();
        // Waits out the scrim's fade, so that the grid is not dimmed while the popup closes.
        After(Scrim.FadeTime, () => Board.instance.blankWordPanel.Layer = null);
    }
}
