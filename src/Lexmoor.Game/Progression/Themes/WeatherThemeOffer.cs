/*
 * Offers one theme at a time. CallProPopUp keeps the cell and its callback in offer, fills in the
 * picture and price, and starts the theme's particles before the popup opens. The buy button leads
 * either to the store or to BoughtTheme, and both a purchase and a plain close end in
 * HideProBackgroundPopUP, which takes the preview down.
 */
namespace Lexmoor.Game;

/// <summary>Sells a special theme for coins, while its weather plays as a preview.</summary>
public sealed class WeatherThemeOffer : Popup
{
    const float ScaleTime = 0.2f;

    readonly Image proBackgroundImage;
    readonly PillButton buyButton;
    (ThemeItem Cell, Action<ThemeItem> OnBought) offer;

    public WeatherThemeOffer()
    {
        instance = this;
        Window = new Panel(Texts.SpecialTheme, HideProBackgroundPopUP)
        {
            Height = 1120,
            Children =
            [
                proBackgroundImage = new Image { Top = 120, Size = new(720), Radius = ThemeItem.Corner },
                buyButton = new PillButton("", Palette.Green, BuyItem) { Name = "Buy", Bottom = 80, Icon = Pictures.Coin },
            ],
        };
    }

    public static WeatherThemeOffer instance { get; private set; } = null!;

    public void CallProPopUp(ThemeItem cell, Action<ThemeItem> onBought)
    {
        offer = (cell, onBought);
        (proBackgroundImage.Picture, buyButton.Text) = (ThemeTable.PictureOf(cell.themeNo), cell.themeCurrency.ToText());
        ParticlesManager.instance.PlayParticle(cell.themeNo);
        // Raised only for the preview; HideProBackgroundPopUP sets the layer back to null.
        ParticlesManager.instance.activeParticle?.Layer = Layers.Star;
        Open(seconds: ScaleTime);
    }

    void BuyItem()
    {
        Sfx.instance.click();
        // A balance equal to the price is enough: at a price of 300, 300 coins buy and 299 lead to
        // the store.
        if (User.coins < offer.Cell.themeCurrency)
            MenuPanel.instance.StoreButtonClicked("THEME");
        else
            BoughtTheme(offer.Cell);
    }

    void BoughtTheme(ThemeItem cell)
    {
        FBEventManager.evSetSpecialThemeBought(cell.themeNo, Localization.currentLanguageCode);
        // The price goes in negated, so 300 is entered as −300.
        User.AddTransactionData(User.TransactionType.THEME, User.Coin, -cell.themeCurrency);
        Prefs.SetBool(PrefKeys.ProThemeisActive, true);
        Prefs.SetInt(PrefKeys.BuyThemeWithNo(cell.themeNo), cell.themeNo);
        cell.MarkBought();
        offer.OnBought(cell);
        // Comes last, so that its check of proThemeisActive sees whatever the callback has
        // changed.
        HideProBackgroundPopUP();
    }

    void HideProBackgroundPopUP()
    {
        ParticlesManager.instance.activeParticle?.Layer = null;
        // While a special theme is active the particles play on after the popup closes.
        if (!ThemeScene.instance.proThemeisActive)
            ParticlesManager.instance.HideParticles();
        Close(ScaleTime);
    }
}
