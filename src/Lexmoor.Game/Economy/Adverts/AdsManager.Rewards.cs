namespace Lexmoor.Game;

public sealed partial class AdsManager
{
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
        RewardRecords.Video(header.IsOnBoard ? ++Board.instance.rewardedVideoCount : 0);
        if (header.IsOnBoard || header.menuState == Header.MenuState.Main)
            game.CallCoinAnimation(game.CurrentStoreButton, RemoteConfigManage.watchVideoReward, User.TransactionType.VIDEOREWARD);
    }
}
