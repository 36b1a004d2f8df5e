/*
 * Builds the store's panel with an empty column for the product rows, and the hidden widgets for
 * promotions and the advert countdown.
 */
namespace Lexmoor.Game;

public sealed partial class StoreWindow
{
    readonly Column products;
    readonly Node hintsButton;

    public StoreWindow()
    {
        instance = this;
        Name = "IAPPanel";
        Window = new Panel(Texts.StoreTitle, HideStore)
        {
            Size = new(Panel.WideWidth, 1560),
            Y = -50,
            Children =
            [
                products = new Column { Top = 102, Spacing = 24 },
                new NoMoneyNote { FromBottom = 50 },
                campaign_product = new Image { Size = new(880, 193), Active = false, Children = [campaignTimer] },
                noAds_Image = new NoAdsImage { Right = 60, FromBottom = 290, Active = false },
            ],
        };
        // The helper has to be in the tree, as its start is what requests the order list.
        Add(hintsButton = new Purse { Active = false }, new StoreHelper());
    }
}
