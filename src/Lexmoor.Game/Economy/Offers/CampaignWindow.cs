namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class CampaignWindow : Popup
{
    public CampaignWindow() => instance = this;

    public static CampaignWindow instance { get; private set; } = null!;

    public bool isCampaignAvailable { get; set; }
    public bool campaignButtonClicked { get; set; }
    public bool isCampaignShown { get; set; }
    public void ShowCampaignWindow() { }
}
