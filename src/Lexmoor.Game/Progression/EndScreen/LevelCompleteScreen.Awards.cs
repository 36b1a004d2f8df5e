namespace Lexmoor.Game;

// Coins: the award of every fifth puzzle, the bonus video, and their flight to the counter.
public sealed partial class LevelCompleteScreen
{
    const int BonusCoins = 25;

    static readonly CoinVolley Volley = new(Count: 3, Gap: 0.3f)
    {
        CoinSize = 140,
        LandingScale = 0.6f,
        CounterPulse = 0.2f,
        RingsOnLanding = false,
    };

    /// <summary>The player has asked for the bonus video, so its button is not offered again.</summary>
    bool stopButtonAnim;

    /// <summary>Owed from the moment the puzzle is solved, since many a player quits right then.</summary>
    OwedCoins? owedAward;

    static int Award =>
        IsDaily ? PuzzleDB.levelsDaily[Game.currentDailyPuzzleIndex].levelHint : PuzzleDB.levels[Game.selectedLevel].levelHint;

    /// <summary>The bonus video has paid. Does all that follows: the buttons, the coins and leaving.</summary>
    public void AdsStartBonus()
    {
        bonusGiftButton.StopTweens();
        bonusGiftButton.Scale = 0;
        Throb(nextLevelButton);
        Run(BonusRewardCoinAnim(BonusCoins));
    }

    void OweAward() => owedAward = firstTime && (IsDaily || (awardComplete && !IsLastPuzzle))
        ? new OwedCoins(IsDaily ? User.TransactionType.DAILYLEVEL : User.TransactionType.LEVEL, Award)
        : null;

    void PayAward(int reward)
    {
        progress.OpenGift();
        AnnounceAward(reward);
        Run(CoinAnimation(owedAward, reward));
    }

    void AnnounceAward(int reward)
    {
        awardCoinText.Text = Localization.Shaped(Texts.YouWonHints.With(reward));
        sheet.ResizeTo(sheet.Size with { Y = SheetHeight + AwardHeight }, 0.3f, Ease.OutBack);
        PopIn(award).Delay(0.1f);
    }

    IEnumerable<Wait> CoinAnimation(OwedCoins? owed, int reward)
    {
        yield return Wait.For(Run(Volley.Fly(progress.Gift, storeButton, reward)));
        bonusGiftButton.Text = Texts.DoubleCoins;
        if (IsOpen && Game.isOnline && !stopButtonAnim)
            bonusGiftButton.ScaleTo(1, 0.2f, Ease.OutBack).Then(() => Throb(bonusGiftButton));
        owed?.Book();
    }

    void ClickedBonusRewardButton()
    {
        var ads = AdsManager.instance;
        SpinWheel.instance.spinIsActive = false;
        if (!ads.isRewardedLoaded)
            bonusGiftButton.Text = Texts.Loading;
        Game.AddLog($"Bonus video asked for, loaded: {ads.isRewardedLoaded}");
        stopButtonAnim = true;
        ads.isBounsReward = true;
        ads.ShowRewardedAd();
    }

    IEnumerable<Wait> BonusRewardCoinAnim(int reward)
    {
        var owed = new OwedCoins(User.TransactionType.BONUSREWARD, reward);
        yield return Wait.Seconds(1);
        yield return Wait.For(Run(Volley.Fly(award, storeButton, reward)));
        owed.Book();
        Run(ClickedDelay(0.9f));
    }

    static void Throb(Node button) => button.ScaleTo(1.1f, 0.8f, Ease.InOutSine).BackAndForth();
}
