namespace Lexmoor.Game;

/// <summary>One row of the store.</summary>
public sealed class ProductItem : Card
{
    readonly StoreProduct product;

    public ProductItem(StoreProduct product, string price)
    {
        this.product = product;
        Size = new(880, 206);
        var owned = product.RemovesAds && Purchases.HasNoAds;
        var label = product.RemovesAds ? Texts.NoAds : $"{product.Coins.ToText()} {Texts.Hints}";
        Add(new Row
        {
            Inset = 0,
            Spacing = 24,
            RightToLeft = Localization.IsArabic,
            Children =
            [
                new Image(product.Icon) { Size = new(164) },
                productText = new Caption(Style.Title.Sized(48), label) { Size = new(350, 120) },
                new PillButton(owned ? "" : price, Palette.Blue, OnPurchaseButtonClicked)
                {
                    Name = product.Id,
                    Size = new(260, 116),
                    Y = 6,
                    FontSize = 48,
                    Icon = owned ? Glyphs.Check : null,
                    Interactable = !owned,
                },
            ],
        });
        TranslateScript.instance.ProductText(this);
    }

    public Caption productText { get; }

    /// <summary>Grants the goods at once, without waiting for the app store.</summary>
    public void OnPurchaseButtonClicked()
    {
        var (game, store) = (GameManager.instance, StoreWindow.instance);
        Services.AppStore.Buy(product.Id);
        if (product.RemovesAds)
        {
            game.ShowNoAdsAnimation();
            Purchases.GrantNoAds();
        }
        else
        {
            game.ShowCoinAnimation(product.Coins, User.TransactionType.PURCHASE, AnimatedCoin.LocalGrant);
            Purchases.SetPaid(true);
        }
        store.purchaseCompleted = true;
        store.HideStore();
        game.HideLoadingScreen();
    }
}
