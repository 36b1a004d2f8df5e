namespace Lexmoor.Game;

/// <summary>A reward's panel, over everything else. It is not one of the modal panels.</summary>
public abstract class RewardScreen : Node
{
    const float ScaleInTime = 0.75f;
    const float ButtonOutTime = 0.5f;

    readonly Scrim scrim;
    readonly RewardPanel coinGroup;
    readonly PillButton btn_continue;

    protected RewardScreen(TextKey title, Picture picture)
    {
        (Inset, Active) = (0, false);
        coinGroup = new RewardPanel(title, picture, Texts.Continue, OnContinueButtonClicked);
        btn_continue = coinGroup.Action;
        Add(scrim = new Scrim(), coinGroup);
    }

    protected Image Centrepiece => coinGroup.Medallion.Image;

    protected Column Lines => coinGroup.Lines;

    protected Caption Title => coinGroup.Title;

    /// <summary>The one that lies on top, if any is up and no window has opened over it.</summary>
    public static RewardScreen? Topmost =>
        GameManager.instance.popups.Children
            .LastOrDefault(node => node is RewardScreen { Active: true } or Popup { IsOpen: true }) as RewardScreen;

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
        scrim.Show();
        coinGroup.Fit();
        btn_continue.StopTweens();
        (btn_continue.Scale, btn_continue.Interactable, coinGroup.Scale) = (1, true, 0);
        coinGroup.ScaleTo(1, ScaleInTime, Ease.OutBack);
    }
}
