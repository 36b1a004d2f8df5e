/*
 * Builds the gift window and the info panel that lists the prizes and their chances. In the panel,
 * rewardText and percentText are the two columns of one table, filled by ShowRewardedGiftPopUp
 * with a line per prize. Their text size and their top and bottom insets match so that the rows
 * line up, and a change to one column needs the same change in the other.
 */
namespace Lexmoor.Game;

public sealed partial class RewardedGiftPopUp
{
    /// <summary>
    /// The coins of a won prize fly from here to the store button's counter.
    /// </summary>
    readonly Node coinPos;
    readonly Scrim backgroundInfo;
    readonly Panel infoPupUp;
    /// <summary>
    /// The description line has two uses: it explains the gift, and it names the prize while the
    /// coins fly.
    /// </summary>
    readonly Caption rDescriptionText, rewardText, percentText;

    public RewardedGiftPopUp()
    {
        // AdsManager reads and clears giftRewardIsActive through this without a null test, so the
        // popup has to be built before a video is requested.
        instance = this;
        Window = new Panel(Texts.FreeGiftTitle, HİdeRewardedGiftPopUp)
        {
            Children =
            [
                coinPos = new Medallion(Pictures.Gift) { Top = 130 },
                new RoundButton(Glyphs.Info, ShowInfoPopUp, diameter: 100)
                {
                    Name = "Info",
                    Fill = Palette.Blue,
                    X = 150,
                    FromTop = 420,
                },
                rDescriptionText = new Caption(Style.Body) { Sides = 80, Height = 140, FromTop = 580 },
                new PillButton(Texts.Watch, Palette.Green, WatchRewardedVideo)
                {
                    Name = "Watch",
                    Icon = Glyphs.Video,
                    Bottom = 80,
                },
            ],
        };
        // The panel starts inactive, shrunk to 0 and deaf to input, and ShowInfoPopUp reverses all
        // three. In rewardText, Rich and InlinePictures belong together: the sprite mark in its
        // lines has index 0, which is the coin.
        Add(
            backgroundInfo = new Scrim(),
            infoPupUp = new Panel(Texts.FreeGiftTitle, HideInfoPopUp)
            {
                Height = 1060,
                Scale = 0,
                Active = false,
                IgnoresInput = true,
                Children =
                [
                    new Caption(Style.Body, Texts.FreeGiftInfo) { Sides = 80, Height = 130, FromTop = 170 },
                    new Card
                    {
                        Sides = 130,
                        Top = 260,
                        Bottom = 60,
                        Children =
                        [
                            rewardText = new Caption(Style.Title.Sized(54))
                            {
                                Left = 30,
                                Top = 24,
                                Bottom = 24,
                                Width = 250,
                                Align = TextAlign.Right,
                                Rich = true,
                                MayBeCut = true,
                                InlinePictures = [Pictures.Coin],
                            },
                            percentText = new Caption(Style.Title.Sized(54))
                            {
                                Right = 100,
                                Top = 24,
                                Bottom = 24,
                                Width = 200,
                                Align = TextAlign.Right,
                                Color = Palette.FaintInk,
                                MayBeCut = true,
                            },
                        ],
                    },
                ],
            });
    }
}
