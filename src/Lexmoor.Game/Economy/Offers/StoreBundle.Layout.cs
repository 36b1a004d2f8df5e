/*
 * Lays out the bundle's panel once, when the popup is constructed. Goods makes the two matching
 * columns, for the advert removal and the coins, that stand on either side of the plus. ShowPanel
 * later fills the coin text, the timer and the price, and Tick rewrites the timer every second.
 */
namespace Lexmoor.Game;

public sealed partial class StoreBundle
{
    readonly Caption coinsText;
    readonly Chip timerText;
    readonly BundleButtonItem buyButton;

    public StoreBundle()
    {
        // The buy button's static handler reaches the panel through this to hide it.
        instance = this;
        Window = new Panel(Texts.BundleTitle, HidePanel)
        {
            Height = 1130,
            Children =
            [
                new Row
                {
                    Top = 130,
                    Spacing = 10,
                    Children =
                    [
                        Goods(Pictures.NoAds, new Caption(Style.Heading, Texts.NoAds)),
                        new Image(Glyphs.Plus) { Size = new(80), Y = 45, Color = Palette.Amber },
                        Goods(Pictures.Coins6, coinsText = new Caption(Style.Heading)),
                    ],
                },
                new Box
                {
                    Size = new(400, 180),
                    FromTop = 650,
                    Radius = 40,
                    Rotation = 4,
                    Color = Palette.Red,
                    Children = [new Caption(Style.Title.Sized(54).Light, Texts.BundleDiscount) { Inset = 12 }],
                },
                timerText = new Chip(Style.Tag.Sized(40), Palette.Card) { FromTop = 805 },
                buyButton = new BundleButtonItem { FromBottom = 190 },
                new NoMoneyNote { FromBottom = 58 },
            ],
        };
    }

    static Column Goods(Picture picture, Caption caption)
    {
        // Both captions get one fixed box, wider than the medallion's 300, so their size does not
        // hang on the text, which for the coins is still empty here.
        caption.Size = new(340, 70);
        return new Column { Spacing = 20, Children = [new Medallion(picture, diameter: 300), caption] };
    }
}
