/*
 * Lays out a product's picture, name and price button, and carries out the purchase when the
 * button is tapped. The deal and the ownership are read once, in the constructor, and decide the
 * colours, the badge and whether the button works. A tap goes to the app store, then grants
 * through Purchases or a coin animation, and closes the store.
 */
namespace Lexmoor.Game;

/// <summary>One row of the store.</summary>
public sealed class ProductItem : Card
{
    public ProductItem(StoreProduct product, string price, StoreDeal deal = StoreDeal.None)
    {
        Product = product;
        Deal = deal;
        Size = new(880, 206);
        // Only the product that removes adverts can be owned; its button then shows a tick for the
        // price and takes no taps. Coin packs can be bought again and again.
        var owned = product.RemovesAds && Purchases.HasNoAds;
        // The advert product holds -1 coins, so its count must not reach the label.
        var label = product.RemovesAds ? Texts.NoAds : $"{product.Coins.ToText()} {Texts.Hints}";
        var best = deal == StoreDeal.BestDeal;
        if (best)
            (Color, RimWidth, RimColor) = (Palette.Glow, 6, Palette.Gold);
        var icon = new Image(product.Icon) { Size = new(164) };
        Add(new Row
        {
            Inset = 0,
            Spacing = 24,
            RightToLeft = Localization.IsArabic,
            Children =
            [
                best ? new Node { Size = icon.Size, Children = [BreathingLight(), icon] } : icon,
                productText = new Caption(Style.Title.Sized(48), label) { Size = new(350, 120) },
                new PillButton(owned ? "" : price, best ? Palette.Green : Palette.Blue, OnPurchaseButtonClicked)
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
        // The badge sits on the card's upper edge, over the pack's name.
        var badge = best ? Style.Tag.Light : Style.Tag;
        // Built for each row, but active only where there is a deal. The sideways shift changes
        // sign for Arabic, as the row itself runs from right to left.
        Add(dealImage = new Chip(badge.Capitals, best ? Palette.Red : Palette.Gold, best ? Glyphs.Star : null)
        {
            Name = "Deal",
            Height = 64,
            FromTop = 0,
            X = Localization.IsArabic ? 48 : -48,
            Components = [new ReadingOrder()],
            Active = deal != StoreDeal.None,
        });
        dealImage.Background.Lip = 4;
        // The key is null for a row without a deal, whose badge is hidden.
        dealImage.Label.Key = deal.Text();
        // Comes last, because it hands out this row and both captions must exist by then.
        TranslateScript.instance.ProductText(this);
    }

    public StoreProduct Product { get; }

    /// <summary>The badge of a pack that the product server singles out.</summary>
    public Chip dealImage { get; }

    public Caption dealText => dealImage.Label;

    public StoreDeal Deal { get; }

    public Caption productText { get; }

    /// <summary>Grants the goods at once, without waiting for the app store.</summary>
    public void OnPurchaseButtonClicked()
    {
        var (game, store) = (GameManager.instance, StoreWindow.instance);
        Services.AppStore.Buy(Product.Id);
        if (Product.RemovesAds)
        {
            // GrantNoAds marks the player as paid as well, so SetPaid is called only for coins.
            game.ShowNoAdsAnimation();
            Purchases.GrantNoAds();
        }
        else
        {
            game.ShowCoinAnimation(Product.Coins, User.TransactionType.PURCHASE, AnimatedCoin.LocalGrant);
            Purchases.SetPaid(true);
        }
        // Set before HideStore, so that it already holds while the store closes.
        store.purchaseCompleted = true;
        store.HideStore();
        game.HideLoadingScreen();
    }

    /// <summary>The light behind the best deal's picture breathes, as it does behind a reward.</summary>
    static Sunburst BreathingLight() => new() { Size = new(230), Color = Palette.Gold, Components = [new CoinBGScript()] };
}
