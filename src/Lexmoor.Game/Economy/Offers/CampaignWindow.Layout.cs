/*
 * Builds the campaign's panel once, in the constructor, and keeps the nodes whose content arrives
 * later. LoadCampaignImage fills them through ShowPicture and ShowPrices before it opens the
 * window.
 */
namespace Lexmoor.Game;

public sealed partial class CampaignWindow
{
    /// <summary>
    /// Starts with Coins6, which stays in place if no campaign picture can be loaded.
    /// </summary>
    readonly Image campaignImage;
    /// <summary>
    /// Empty until ShowPrices fills them. The child of oldPrice is the tilted red bar that strikes
    /// the price through.
    /// </summary>
    readonly Caption coinsText, oldPrice;
    readonly PillButton newPrice;

    public CampaignWindow()
    {
        instance = this;
        Name = "CampaignPanel";
        Window = new Panel(Texts.CampaignTitle, HideCampaignWindow)
        {
            Height = 1330,
            Children =
            [
                new Card
                {
                    Top = 120,
                    Size = new(760, 700),
                    Color = Palette.Glow,
                    Children = [campaignImage = new Image(Pictures.Coins6) { Inset = 30 }],
                },
                coinsText = new Caption(Style.Title.Sized(72)) { Sides = 60, FromTop = 900 },
                oldPrice = new Caption(Style.Heading)
                {
                    FromTop = 1000,
                    Color = Palette.FaintInk,
                    Children = [new Box { Sides = -12, Height = 6, Radius = Box.Round, Rotation = 6, Color = Palette.Red }],
                },
                newPrice = new PillButton("", Palette.Green, OnPurchaseButtonClicked) { Name = "BuyCampaign", FromBottom = 190 },
                new NoMoneyNote { FromBottom = 58 },
            ],
        };
    }
}
