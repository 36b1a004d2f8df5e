namespace Lexmoor.Game;

// The product server: its list of products, and sales.
public static partial class GameServerScript
{
    /// <summary>Fills <see cref="User.products"/>.</summary>
    public static void GetProducts() =>
        Web.Send(WebRequest.Get(SERVER_URL_PRODUCT) with { Headers = [Version, ApiKey] }, static reply =>
        {
            if (RecordOf<List<LoginProduct>>(reply) is { } products && products.TrueForAll(product => product is not null))
                User.products = products;
            else
                Game.AddLog($"Get Products failed with {reply.Status.ToText()} : {reply.ForLog()}");
        });

    /// <summary>Asks for the server's time, and then for the sale that is on.</summary>
    public static void GetCampaign() => Web.Send(WebRequest.Get(SERVER_URL_SERVER), static reply =>
    {
        if (AdoptServerTime(reply))
            PostRequestCampaign();
        else
            WithdrawCampaign();
    });

    /// <summary>Sets the sale button's countdown by the server's time.</summary>
    public static void CheckCampaignTime() => Web.Send(WebRequest.Get(SERVER_URL_SERVER), static reply =>
    {
        if (!AdoptServerTime(reply))
            return;
        CampaignSaleButton.instance.time_left = User.campaign_epoch_end - User.server_time;
        serverCheckTimeFinished = true;
    });

    static void PostRequestCampaign()
    {
        var query = new CampaignQuery { user = User.user_id, language = Localization.currentLanguageCode };
        var request = WebRequest.Post(SERVER_URL_CAMPAIGN, ServerJson.Write(query)) with
        {
            Headers = [("postman-token", ServerKeys.Configured.CampaignToken), ("cache-control", "no-cache"), JsonBody, ApiKey],
        };
        Web.Send(request, OnCampaign);
    }

    static void OnCampaign(WebReply reply)
    {
        if (RecordOf<CampaignData>(reply) is not { product_android: not null, images: { } images } sale)
        {
            WithdrawCampaign();
            return;
        }

        (User.campaign_id, User.campaign_label) = (sale.id, sale.label);
        (User.campaign_product_android, User.campaign_product_ios) = (sale.product_android, sale.product_ios);
        (User.campaign_amount, User.campaign_discount_percent) = (sale.amount, sale.discount_percent);
        (User.campaign_image_popup, User.campaign_image_store) = (PictureUrl(images.popup_image), PictureUrl(images.store_image));
        (User.campaign_date_start, User.campaign_epoch_end) = (sale.date_start, sale.date_end_epoch);

        var window = CampaignWindow.instance;
        window.isCampaignAvailable = true;
        if (!window.isCampaignShown || window.campaignButtonClicked)
            window.ShowCampaignWindow();
    }

    // The slash keeps a path such as "@elsewhere.example/" from changing the host.
    static string PictureUrl(string? path) => $"{productServerUrl}/{path?.TrimStart('/')}";

    static void WithdrawCampaign()
    {
        Header.instance.saleButton.Active = false;
        Game.HideLoadingScreen();
        CampaignWindow.instance.isCampaignAvailable = false;
    }
}
