/*
 * Offers a video on the board and turns a watched one into a drawn prize. ShowRewardedGiftPopUp
 * loads the table, WatchRewardedVideo arms the flag and asks for the video, and AdsManager calls
 * CalculateReward once it has paid. The window must have been opened before a draw, since prizes
 * starts empty and the draw indexes it.
 */
namespace Lexmoor.Game;

/// <summary>The board's video gift: a video draws one of its prizes, each as often as the table says.</summary>
public sealed partial class RewardedGiftPopUp : Popup
{
    const float ScaleTime = 0.2f;

    static readonly CoinVolley Volley = new(Count: 3, Gap: 0.3f);

    /// <summary>
    /// Replaced at each opening and kept until the next, so the draw uses the same table whose
    /// chances were shown.
    /// </summary>
    IReadOnlyList<RewardVariables> prizes = [];

    public static RewardedGiftPopUp instance { get; private set; } = null!;

    /// <summary>Armed for the video that draws the gift.</summary>
    public bool giftRewardIsActive { get; set; }

    public void ShowRewardedGiftPopUp()
    {
        FBEventManager.evBoardVideoButtonClicked();
        prizes = GiftPrizes.From(RemoteConfigManage.videoRewardString);
        rewardText.Text = Lines(prize => $"{prize.r.ToText()} <sprite=0>");
        // Chances are shown relative to their sum: a p of 30 in a table that adds up to 200 reads
        // 15%.
        percentText.Text = Lines(prize => $"{GiftPrizes.PercentOf(prize, prizes).ToText()}%");
        SetDescriptionText();
        Open(seconds: ScaleTime);
    }

    public void HİdeRewardedGiftPopUp()
    {
        HideInfoPopUp();
        Close(ScaleTime);
    }

    public void ShowInfoPopUp()
    {
        (infoPupUp.Active, infoPupUp.IgnoresInput) = (true, false);
        backgroundInfo.Show(seconds: ScaleTime);
        infoPupUp.ScaleTo(GameManager.instance.PopupScale, ScaleTime, Ease.OutBack);
    }

    public void HideInfoPopUp()
    {
        // The panel stays active while it shrinks, so this is what keeps taps from reaching it.
        infoPupUp.IgnoresInput = true;
        backgroundInfo.Hide(ScaleTime);
        infoPupUp.ScaleTo(0, ScaleTime, Ease.InBack);
    }

    public void WatchRewardedVideo()
    {
        FBEventManager.evBoardVideoShowButtonClicked();
        // Has to be set before the request, because ShowRewardedAd picks the payment from the
        // flags. If no video is ready, that call clears it again.
        giftRewardIsActive = true;
        AdsManager.instance.ShowRewardedAd();
        // ShowRewardedAd returns nothing, so whether an advert now covers the screen tells if the
        // video began.
        if (!AdsManager.instance.CoversScreen)
            VideoDialogs.ShowNoVideo();
    }

    /// <summary>The video has paid: draws the prize.</summary>
    public void CalculateReward()
    {
        // With the built-in table a draw of 0.3 aims at 30 of 100. The running sums are 10, 26 and
        // 49, so row 2 wins and pays 45 coins.
        var coins = prizes[GiftPrizes.RowFor(Dice.Value, prizes)].r;
        SetReward(coins, butterflies: 0);
        Run(CoinAnimation(GameManager.instance.CurrentStoreButton, coins));
    }

    public void SetReward(int coins, int butterflies) => rDescriptionText.Text =
        Localization.Shaped(coins != 0 ? Texts.GiftWonCoins.With(coins) : Texts.GiftWonButterflies.With(butterflies));

    void SetDescriptionText() => rDescriptionText.Text = Localization.Shaped(Texts.FreeGiftDescription);

    string Lines(Func<RewardVariables, string> line) => string.Join('\n', prizes.Select(line));

    IEnumerable<Wait> CoinAnimation(CoinCounter storeButton, int reward)
    {
        var owed = new OwedCoins(User.TransactionType.VIDEOREWARDGIFT, reward);
        foreach (var wait in Volley.Fly(coinPos, storeButton, reward))
            yield return wait;
        // Put back after the flight, so the won amount stays readable while the coins move.
        SetDescriptionText();
        owed.Book();
    }
}
