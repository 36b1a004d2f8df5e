/*
 * Starts the app store purchase of the bundle when pressed, then closes the store window. The coin
 * amount comes from the product that StoreBundle.Product finds in the server's list, and
 * StoreBundle sets the button's text through ShowPrice before it opens its panel.
 */
namespace Lexmoor.Game;

/// <summary>The buy button of the bundle offer.</summary>
public sealed class BundleButtonItem : PillButton
{
    public BundleButtonItem() : base("", Palette.Green, OnPurchaseButtonClicked) => Name = "BuyBundle";

    /// <summary>Grants the goods at once, without waiting for the app store.</summary>
    public static void OnPurchaseButtonClicked()
    {
        // Until the product list holds the bundle, a press does nothing.
        if (StoreBundle.Product is not { } bundle)
            return;
        Log.Debug($"Bundle of {bundle.amount.ToText()} coins, with a bonus of {bundle.bonus_amount.ToText()}");
        Services.AppStore.Buy(StoreBundle.ProductId);
        if (bundle.amount > 0)
        {
            Purchases.GrantNoAds();
            StoreBundle.instance.HidePanel();
            Prefs.SetBool(PrefKeys.StoreBundlePurchased, true);
            Purchases.GrantCoins(bundle.amount);
        }
        StoreWindow.instance.HideStore();
    }

    internal void ShowPrice(string price) => Text = price.Length > 0 ? price : Texts.BuyOffer;
}
