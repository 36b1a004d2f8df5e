/*
 * Counts a campaign down in the header and leads back to its window. CampaignWindow sets time_left
 * and then calls Appear, which grows the button from scale 0. Tick lowers the count once a second,
 * and at zero shrinks the button and clears isCampaignAvailable.
 */
namespace Lexmoor.Game;

/// <summary>The header's way back to a running campaign, with the time that it has left.</summary>
public sealed class CampaignSaleButton : RoundButton
{
    const float ScaleTime = 0.25f;

    readonly Chip timer = new(Style.Tag.Sized(30).Light, Palette.Red) { FromBottom = -22, Right = -10 };

    public CampaignSaleButton() : base(Pictures.SaleTag, SaleButtonClicked)
    {
        instance = this;
        (Name, Scale) = ("Sale", 0);
        Add(timer);
    }

    public static CampaignSaleButton instance { get; private set; } = null!;

    /// <summary>In seconds.</summary>
    public int time_left { get; set; }

    public Caption time_left_text => timer.Label;

    /// <summary>The window opens again with the next campaign reply.</summary>
    public static void SaleButtonClicked()
    {
        if (!GameManager.instance.userInteractionEnabled)
            return;
        CampaignWindow.instance.campaignButtonClicked = true;
        Sfx.instance.click();
        GameManager.instance.ShowLoadingScreen();
    }

    internal void Appear()
    {
        Fill = ThemeTable.PictureOf(User.theme).Accent;
        this.ScaleTo(1, ScaleTime);
    }

    protected override void OnCreate() => Every(1, Tick);

    void Tick()
    {
        time_left_text.Text = GameManager.instance.ConvertEpochToString(time_left);
        // From 2 the ticks show 2, 1 and 0, and the third ends the campaign.
        if (time_left > 0)
        {
            time_left--;
            return;
        }
        // Ticks go on after the end, so this test keeps a button that has already vanished from
        // being shrunk again.
        if (Scale > 0)
            this.ScaleTo(0, ScaleTime);
        CampaignWindow.instance.isCampaignAvailable = false;
    }
}
