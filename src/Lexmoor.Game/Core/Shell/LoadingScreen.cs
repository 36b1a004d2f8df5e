namespace Lexmoor.Game;

/// <summary>Covers the screen while the game waits for something. After a while a tap dismisses it.</summary>
public sealed class LoadingScreen : Button
{
    const float CancelDelay = 5;

    readonly Scrim dimming = new() { IgnoresInput = true };
    readonly Box timeOutText = new()
    {
        Y = -270,
        Size = new(860, 200),
        Radius = 56,
        Color = Palette.Paper,
        Children = [new Caption(Style.Body, Texts.TapToCancel) { Sides = 60, Top = 20, Bottom = 20 }],
    };


    bool closedTheGate;

    public LoadingScreen()
    {
        (Inset, Layer, Active) = (0, Layers.Overlay, false);
        Tapped += Cancel;
        Add(dimming, new LoadingSign(), timeOutText);
    }

    public bool cancelActive { get; set; }

    public void Cancel()
    {
        // Replies and failed adverts cancel it unseen, and must not open a gate that a flying word has closed.
        if (!cancelActive || !Active)
            return;
        GameManager.instance.userInteractionEnabled = true;
        (cancelActive, Active) = (false, false);
    }

    /// <summary>Shows it and closes the input gate. If it was showing already, the wait for a tap begins again.</summary>
    public void Show()
    {
        (Active, closedTheGate, GameManager.instance.userInteractionEnabled) = (true, true, false);
        RestartWait();
    }

    protected override void OnEnable()
    {
        dimming.Opacity = 0;
        dimming.Show(Scrim.Heavy);
        RestartWait();
    }

    // An advert may take the overlay down, and with it the player's only way to open the gate again.
    protected override void OnDisable()
    {
        StopSequences();
        GameManager.instance.userInteractionEnabled |= closedTheGate;
        closedTheGate = false;
    }

    void RestartWait()
    {
        StopSequences();
        cancelActive = timeOutText.Active = false;
        Run(EnableCancel());
    }

    IEnumerable<Wait> EnableCancel()
    {
        yield return Wait.Seconds(CancelDelay);
        cancelActive = timeOutText.Active = true;
    }
}
