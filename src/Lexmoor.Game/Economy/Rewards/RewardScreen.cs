namespace Lexmoor.Game;

/// <summary>A picture in rays of light and a few words, over everything else. It is not one of the modal panels.</summary>
public abstract class RewardScreen : Node
{
    /// <summary>Nearly opaque, since the words stand straight on it.</summary>
    const float Dimming = 0.97f;

    const float ScaleInTime = 0.75f;
    const float ButtonOutTime = 0.5f;

    readonly Scrim scrim;
    readonly Node coinGroup;
    readonly PillButton btn_continue;

    protected RewardScreen(Picture picture)
    {
        (Inset, Active) = (0, false);
        Add(
            scrim = new Scrim(),
            coinGroup = new Node
            {
                Children =
                [
                    new Sunburst { Size = new(860), Y = 320, Components = [new CoinBGScript()] },
                    Centrepiece = new Image(picture) { Size = new(460), Y = 320 },
                    Lines = new Column { Y = -220, Spacing = 10 },
                ],
            },
            btn_continue = new PillButton(Texts.Continue, Palette.Green, OnContinueButtonClicked)
            {
                Name = "Continue",
                Y = -500,
            });
    }

    protected Image Centrepiece { get; }

    protected Column Lines { get; }

    /// <summary>The one that lies on top, if any is up and no window has opened over it.</summary>
    public static RewardScreen? Topmost =>
        GameManager.instance.popups.Children
            .LastOrDefault(node => node is RewardScreen { Active: true } or Popup { IsOpen: true }) as RewardScreen;

    public void OnBackKey()
    {
        if (btn_continue.Interactable)
            OnContinueButtonClicked();
    }

    public virtual void OnContinueButtonClicked()
    {
        Sfx.instance.click();
        btn_continue.Interactable = false;
        btn_continue.ScaleTo(0, ButtonOutTime, Ease.InBack);
        StopSequences();
    }

    protected void Show()
    {
        StopSequences();
        BringToFront();
        Active = true;
        scrim.Show(Dimming);
        btn_continue.StopTweens();
        (btn_continue.Scale, btn_continue.Interactable, coinGroup.Scale) = (1, true, 0);
        coinGroup.ScaleTo(1, ScaleInTime, Ease.OutBack);
    }
}
