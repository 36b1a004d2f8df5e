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
        if (cancelActive)
            (cancelActive, Active) = (false, false);
    }

    /// <summary>Shows it and closes the input gate. If it was showing already, the wait for a tap begins again.</summary>
    public void Show()
    {
        closedTheGate |= GameManager.instance.userInteractionEnabled;
        (Active, GameManager.instance.userInteractionEnabled) = (true, false);
        RestartWait();
    }

    protected override void OnEnable()
    {
        dimming.Opacity = 0;
        dimming.Show(Scrim.Heavy);
        RestartWait();
    }

    // However the overlay goes, it opens the gate that it closed, but not one that a flying word has closed.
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
