/*
 * Holds the default words, buttons and picture of each kind of dialog. Show takes the title and
 * message from WordingOf and passes them to the overload that fits the kind's buttons; all of
 * these end in Open, which asks PictureOf for the picture. A caller that uses a longer overload
 * directly brings its own words but still gets the kind's picture. A new kind needs an arm in
 * WordingOf, while a missing picture is allowed.
 */
namespace Lexmoor.Game;

public sealed partial class MessageDialog
{
    /// <summary>With the kind's own words and buttons.</summary>
    public void Show(MessageDialogType type)
    {
        // Runs before anything on the dialog changes, so an undefined kind throws here and leaves
        // the dialog as it was.
        var (title, message) = WordingOf(type);
        switch (type)
        {
            // The guarded case has to stand before the plain one. Its single button says that it
            // quits, because Cancelled does just that when there is no store page.
            case MessageDialogType.ForceUpdate when !HasStorePage:
                Show(type, title, Texts.UpdateGameNoStore, Texts.QuitGame);
                break;
            case MessageDialogType.ForceUpdate:
                Show(type, title, message, Texts.GoToStore);
                break;
            case MessageDialogType.OptionalUpdate:
                Show(type, title, message, Texts.GoToStore, Texts.Cancel);
                break;
            case MessageDialogType.PurchaseCoins:
                // Besides the buy button this shows the coins and the timer bar, and marks in
                // GameManager that the player has run out of coins.
                ShowCoin(type, title, message, Texts.BuyOffer);
                break;
            case MessageDialogType.VideoReward:
                // For this kind ShowVideo also shows the prize, set from the same
                // AdsManager.VideoCoins that WordingOf puts into the message, so the two amounts
                // match.
                ShowVideo(type, title, message, Texts.Watch);
                break;
            case MessageDialogType.InfoStore:
                // The title is dropped and no button is shown, which leaves the close mark as the
                // way out on the panel.
                ShowInfo(type, message);
                break;
            case MessageDialogType.FBInviteReward or MessageDialogType.Gift:
                // The single button cancels, so it only closes the dialog: no coins are granted
                // here, whatever the label says.
                Show(type, title, message, Texts.Collect);
                break;
            case MessageDialogType.Info or MessageDialogType.PurchaseHintsCompleted or MessageDialogType.YellowFirst:
                Show(type, title, message, Texts.Back);
                break;
            // Quit, GoToLevelScene, Language, AskFriend, UseHint, DirectToDaily and CoinBoost end
            // up here, as questions with two answers.
            default:
                Show(type, title, message, Texts.Yes, Texts.No);
                break;
        }
    }

    /// <summary>The picture on the disc above the message, for the kinds that tell of something.</summary>
    static Picture? PictureOf(MessageDialogType type) => type switch
    {
        MessageDialogType.AskFriend or MessageDialogType.FBInviteReward => Pictures.Friends,
        MessageDialogType.UseHint or MessageDialogType.PurchaseHintsCompleted or MessageDialogType.YellowFirst => Pictures.Bulb,
        MessageDialogType.Gift => Pictures.Gift,
        MessageDialogType.InfoStore => Pictures.NoAds,
        MessageDialogType.VideoReward => Pictures.Video,
        MessageDialogType.DirectToDaily or MessageDialogType.CoinBoost => Pictures.Coins4,
        MessageDialogType.Quit when !Header.instance.IsOnBoard => Pictures.Door,
        MessageDialogType.Quit or MessageDialogType.GoToLevelScene => Pictures.Home,
        MessageDialogType.Language => Pictures.Globe,
        MessageDialogType.Info => Pictures.Heart,
        MessageDialogType.ForceUpdate or MessageDialogType.OptionalUpdate => Pictures.Update,
        _ => null,
    };

    /// <summary>
    /// Quit has two meanings. Off the board it asks about leaving the game; on the board it falls
    /// through to the second arm and shares the words for returning to the menu. PictureOf makes
    /// the same test, so a change to one must be made to the other, or a door could appear beside
    /// the wrong question.
    /// </summary>
    static (string Title, string Message) WordingOf(MessageDialogType type) => type switch
    {
        MessageDialogType.Quit when !Header.instance.IsOnBoard => (Texts.ExitGameTitle, Texts.ExitGame),
        MessageDialogType.Quit or MessageDialogType.GoToLevelScene => (Texts.ReturnToMenuTitle, Texts.ReturnToMenu),
        MessageDialogType.Language => (Texts.ChangeLanguageTitle, Texts.ChangeLanguage),
        MessageDialogType.AskFriend => (Texts.AskFriendTitle, Texts.AskFriend),
        MessageDialogType.UseHint => (Texts.ExtraWordHint, Texts.UseHint.With(GameManager.hintValue)),
        MessageDialogType.PurchaseCoins => (Texts.StoreTitle, Texts.NotEnoughCoins),
        MessageDialogType.PurchaseHintsCompleted => (Texts.AfterRateTitle, Texts.PurchaseCompleted),
        MessageDialogType.YellowFirst => (Texts.TutorialHelpHeader, Texts.YellowCells),
        MessageDialogType.FBInviteReward => (Texts.PrizeTitle, Texts.CoinFbInvite),
        MessageDialogType.Gift => (Texts.Congratulations, Texts.CoinGift),
        MessageDialogType.Info => (Texts.AfterRateTitle, Texts.AfterRateText),
        MessageDialogType.InfoStore => ("", Texts.StoreNoAds),
        MessageDialogType.VideoReward => (Texts.EarnFreeCoin, Texts.VideoReward.With(AdsManager.VideoCoins)),
        MessageDialogType.ForceUpdate => (Texts.UpdateRequired, Texts.UpdateGame),
        MessageDialogType.OptionalUpdate => (Texts.UpdateAvailable, Texts.UpdateGameOptional),
        MessageDialogType.DirectToDaily => (Texts.ReturnToMenuTitle, Texts.DirectToDaily),
        MessageDialogType.CoinBoost => (Texts.EarnFreeCoin, Texts.CoinBoost),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
