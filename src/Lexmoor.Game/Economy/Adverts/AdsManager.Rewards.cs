/*
 * Decides what a rewarded video pays and carries the payment out. ArmedReward turns the flags that
 * features have set into one method, which ShowRewardedAd keeps until the network reports the
 * reward. The choice must come before Disarm, because Disarm clears the flags, and the chosen
 * method runs after it. The Pay methods therefore do not look at the flags.
 */
namespace Lexmoor.Game;

public sealed partial class AdsManager
{
    const int DefaultVideoCoins = 25;

    /// <summary>What a video pays that no feature has armed.</summary>
    public static int VideoCoins =>
        RemoteConfigManage.watchVideoReward > 0 ? RemoteConfigManage.watchVideoReward : DefaultVideoCoins;

    /// <summary>
    /// The order is the precedence: with both spinIsActive and isBounsReward set, the spin is paid
    /// and the bonus is not.
    /// </summary>
    Action ArmedReward() =>
        SpinWheel.instance.spinIsActive ? PaySpin
        : SpinWheel.instance.x2reward ? PaySpinAgain
        : isBounsReward ? PayBonus
        : RewardedGiftPopUp.instance.giftRewardIsActive ? RewardedGiftPopUp.instance.CalculateReward
        : PayCoins;

    static void PaySpin()
    {
        DailySpinWindow.instance.spinCounted = true;
        SpinWheel.instance.SpinTheWheelAfterCoinAnimation();
        FBEventManager.evSetRewardedVideoWatchedCount("spin");
    }

    static void PaySpinAgain()
    {
        SpinWheel.instance.Give2xReward();
        SpinWheel.instance.HideWheel();
        GameManager.instance.spinButton.Active = false;
    }

    static void PayBonus()
    {
        LevelCompleteScreen.instance.AdsStartBonus();
        FBEventManager.evSetRewardedVideoWatchedCount("levelUp");
    }

    static void PayCoins()
    {
        var (game, header) = (GameManager.instance, Header.instance);
        FBEventManager.evSetRewardedVideoWatchedCount("shopClose");
        if (!header.IsOnBoard)
            SpinWheel.instance.HideWheel();
        // The increment runs on the board alone: a count of 2 becomes 3 and 3 is recorded.
        // Elsewhere 0 is recorded and the board's count stays.
        RewardRecords.Video(header.IsOnBoard ? ++Board.instance.rewardedVideoCount : 0);
        if (header.IsOnBoard || header.menuState == Header.MenuState.Main)
            game.CallCoinAnimation(game.CurrentStoreButton, VideoCoins, User.TransactionType.VIDEOREWARD);

        // On the main screen only the video button offers plain coins, and its badge counts what is left of them.
        if (header.menuState == Header.MenuState.Main)
            VideoButtonScript.instance.UpdateVideoCount(VideoButtonScript.OneFewer);
    }
}
