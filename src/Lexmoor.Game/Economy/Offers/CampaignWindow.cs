/*
 * Shows a limited coin pack and sells it. ShowCampaignWindow starts LoadCampaignImage, which waits
 * in turn for the products, the picture, the prices with the discount, the server time and a
 * moment free of dialogs and daily rewards, then opens the window and the sale button.
 * isCampaignShowing spans that whole sequence, so a second one cannot start beside it.
 */
namespace Lexmoor.Game;

/// <summary>A discounted coin pack that the product server offers for a limited time.</summary>
public sealed partial class CampaignWindow : Popup
{
    public static CampaignWindow instance { get; private set; } = null!;

    /// <summary>A campaign is running.</summary>
    public bool isCampaignAvailable { get; set; }

    /// <summary>The window is open or on its way.</summary>
    public bool isCampaignShowing { get; private set; }

    /// <summary>The player has asked for the window with the sale button.</summary>
    public bool campaignButtonClicked { get; set; }

    /// <summary>The window has been opened in this run.</summary>
    public bool isCampaignShown { get; set; }

    /// <summary>
    /// Empty when User holds no campaign product for this platform.
    /// </summary>
    static string ProductId => (OperatingSystem.IsIOS() ? User.campaign_product_ios : User.campaign_product_android)?.name ?? "";

    public void ShowCampaignWindow()
    {
        Log.Debug($"Showing campaign... {isCampaignShowing}");
        if (!isCampaignShowing)
            Run(LoadCampaignImage());
    }

    /// <summary>
    /// The flag falls only when the closing animation is done, so ShowCampaignWindow is ignored
    /// until then.
    /// </summary>
    public void HideCampaignWindow() => Close(ease: Ease.OutExpo).Then(DisablePanel);

    public override void OnBackKey() => HideCampaignWindow();

    /// <summary>Grants the coins at once, without waiting for the app store.</summary>
    public void OnPurchaseButtonClicked()
    {
        HideCampaignWindow();
        Services.AppStore.Buy(ProductId);
        Services.Analytics.LogEvent("campaign_main_checkout", "campaign", 1);
        if (User.campaign_amount > 0)
            Purchases.GrantCoins(User.campaign_amount);
        StoreWindow.instance.HideStore();
    }

    void DisablePanel() => isCampaignShowing = false;

    IEnumerable<Wait> LoadCampaignImage()
    {
        // Set before the first wait, since ShowCampaignWindow tests only this flag and the waits
        // can be long.
        isCampaignShowing = true;
        GameManager.instance.AddLog("Campaign Load Started");
        yield return Wait.Until(static () => User.products is not null);
        // Load also ends when the address is empty or the download fails, so the offer goes on
        // without a new picture.
        yield return Wait.For(Run(CampaignPicture.Popup.Load(User.campaign_image_popup, ShowPicture)));
        yield return Wait.Until(static () => StoreWindow.instance.HasPrices && User.campaign_discount_percent is not null);
        if (!ShowPrices())
        {
            DisablePanel();
            yield break;
        }

        // Zero means that the server time is not known yet, and would make the time left the whole
        // end epoch. With an end of 1000600 and a server time of 1000000, 600 seconds are left.
        yield return Wait.Until(static () => User.server_time != 0);
        CampaignSaleButton.instance.time_left = User.campaign_epoch_end - User.server_time;
        yield return Wait.Until(static () => MessageDialog.activePanel is null && !GameManager.instance.dailyRewardIsBeingGiven);
        Open();
        GameManager.instance.HideLoadingScreen();
        (isCampaignAvailable, isCampaignShown) = (true, true);
        CampaignSaleButton.instance.Appear();
    }

    void ShowPicture(Picture picture) => campaignImage.Picture = picture;

    bool ShowPrices()
    {
        var (priceString, discount) = (Services.AppStore.PriceOf(ProductId), User.campaign_discount_percent ?? "");
        Log.Debug("pStr = " + priceString);
        // Null if either text cannot be read as a number in range; the captions are then left
        // untouched. A price of "$4.99" with a discount of "50" gives "$9.98".
        if (CampaignPrice.Before(priceString, discount) is not { } before)
        {
            Log.Warning($"The campaign is skipped: \"{priceString}\" is no price with a discount of \"{discount}\".");
            return false;
        }
        (oldPrice.Text, newPrice.Text) = (before, priceString);
        coinsText.Text = Localization.Shaped($"{User.campaign_amount.ToText()} {Texts.Hints}");
        return true;
    }
}
