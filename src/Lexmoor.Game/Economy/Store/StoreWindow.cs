namespace Lexmoor.Game;

/// <summary>The store: five coin packs, and the removal of adverts.</summary>
public sealed partial class StoreWindow : Popup
{
    const float ScaleInTime = 0.5f;
    const float Dim = 0.5f;
    const float RebuildDelay = 2;
    const float RemovalDelay = 1.5f;

    /// <summary>One for each row. Null until the app store has initialised.</summary>
    List<string>? priceStoreList;

    public static StoreWindow instance { get; private set; } = null!;

    public bool storeIsOpen => IsOpen;

    /// <summary>The player has asked for the store, and it has not opened yet.</summary>
    public bool storeButtonClicked { get; set; }

    /// <summary>Spares the player the video offer of the next closing.</summary>
    public bool purchaseCompleted { get; set; }

    public bool HasPrices => priceStoreList is not null;

    /// <summary>The titles of the product server's list, in the current language.</summary>
    public static List<string> PopulateProductTexts() =>
        [.. (User.products ?? []).Select(product => TitleIn(product.labels) ?? "")];

    /// <summary>Without prices yet, it waits for them behind the loading overlay.</summary>
    public void ShowStore()
    {
        GameManager.instance.ShowLoadingScreen();
        GetPriceList();
    }

    public void GetPriceList()
    {
        if (!storeButtonClicked || !HasPrices)
            return;
        storeButtonClicked = false;
        PopulateStoreWindow();
    }

    public void PopulateStoreWindow()
    {
        InitProducts();
        SpinWheel.instance.HideWheel();
        Open(Dim, ScaleInTime);
        AnalyticExtension.LogCustomEvent("store_appeared", "", 1);
        GameManager.instance.HideLoadingScreen();
        // The store's own balance stands in for the screen's coin button while it is open.
        GameManager.instance.CurrentStoreButton.Active = false;
        hintsButton.Active = true;
    }

    public void HideStore()
    {
        if (!IsOpen)
            return;
        Sfx.instance.click();
        Close(ease: Ease.OutExpo).Then(DisablePanel);
        GameManager.instance.CurrentStoreButton.Active = true;
        hintsButton.Active = false;
        if (Header.instance.IsOnBoard && !purchaseCompleted)
            OfferVideo();
        purchaseCompleted = false;
    }

    public override void OnBackKey() => HideStore();

    /// <summary>Builds the rows afresh after a while, if the store is still open then.</summary>
    public IEnumerable<Wait> RebuildLater()
    {
        yield return Wait.Seconds(RebuildDelay);
        if (IsOpen)
            InitProducts();
    }

    public IEnumerable<Wait> WaitForRemoveProducts()
    {
        yield return Wait.Seconds(RemovalDelay);
        DisablePanel();
    }

    protected override void OnStart() => Services.AppStore.Initialize(OnAppStoreInitialized);

    static string? TitleIn(Labels? labels) => Localization.currentLanguageCode switch
    {
        "German" => labels?.de,
        Languages.English => labels?.en,
        Languages.Russian => labels?.ru,
        Languages.Spanish => labels?.es,
        Languages.Turkish => labels?.tr,
        Languages.Arabic => labels?.ar,
        Languages.Portuguese => labels?.pt,
        _ => null,
    };

    static void OfferVideo()
    {
        if (!GameManager.instance.isOnline)
            VideoDialogs.ShowOffline();
        else if (AdsManager.instance.isRewardedLoaded)
            VideoDialogs.Offer(Texts.EarnFreeCoin);
        else
            AdsManager.instance.LoadRewardedAd();
    }

    void OnAppStoreInitialized()
    {
        priceStoreList = [.. StoreProduct.All.Select(product => Services.AppStore.PriceOf(product.Id))];
        StoreBundle.instance.bundleInit = true;
        GetPriceList();
    }

    void InitProducts()
    {
        products.DestroyChildren();
        var orderList = StoreHelper.Instance.items;
        products.Add(
        [
            .. StoreProduct.All.Zip(
                priceStoreList ?? [],
                (product, price) => new ProductItem(product, price, StoreDeals.Of(product.Id, orderList))),
        ]);
    }

    void DisablePanel()
    {
        if (!IsOpen)
            products.DestroyChildren();
    }
}
