namespace Lexmoor.Game;

// The store's side of timed promotions. Both of its widgets are hidden, as no promotion is sold from here at present.
public sealed partial class StoreWindow
{
    readonly Chip campaignTimer = new(Style.Tag.Light, Palette.Red) { Top = 12, Right = 12 };

    public Image campaign_product { get; }

    public NoAdsImage noAds_Image { get; }

    public IEnumerable<Wait> LoadCampaignImage() =>
        CampaignPicture.Store.Load(User.campaign_image_store, picture => campaign_product.Picture = picture);

    /// <summary>Mirrors the sale button's countdown for as long as the store is open.</summary>
    public IEnumerable<Wait> CampaignTimerTick()
    {
        while (IsOpen)
        {
            campaignTimer.Text = CampaignSaleButton.instance.time_left_text.Text;
            yield return Wait.Seconds(1);
        }
    }
}
