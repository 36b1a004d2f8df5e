/*
 * Builds the window in which a day's reward is collected. It has no close handler, and the way out
 * is the Collect button, whose claim closes the window at its end. The rank chip and the purse
 * start hidden until CallPopUp shows them.
 */
namespace Lexmoor.Game;

public sealed partial class RewardedPopUp
{
    readonly Node coinPos;
    readonly Chip barText, rewardText;
    readonly PillButton claimButton;
    readonly Purse storeButton;

    public RewardedPopUp()
    {
        instance = this;
        Window = new Panel(Texts.PrizeTitle, onClose: null)
        {
            Height = 1020,
            Children =
            [
                new Medallion(Pictures.Trophy) { Top = 120 },
                barText = new Chip(Style.Heading.Light, Palette.Blue) { FromTop = 460, Active = false },
                new Caption(Style.Body, Texts.LDailyReward) { Sides = 80, Height = 130, FromTop = 590 },
                rewardText = new Chip(Style.Title.Sized(72), Color.Clear, Pictures.Coin) { FromTop = 720 },
                claimButton = new PillButton(Texts.Collect, Palette.Green, ClickedClaim) { Name = "Collect", Bottom = 80 },
            ],
        };
        // Read after the window is built, because rewardText is assigned inside that initialiser.
        coinPos = rewardText.Icon;
        Add(storeButton = new Purse { Active = false });
    }
}
