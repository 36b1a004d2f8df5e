/*
 * Shows a coin reward, flies coins to a counter and pays the reward in. For a LocalGrant, Init
 * creates an OwedCoins, which stores the debt before the screen appears; with any other id owed
 * stays null. Continuing runs ClickedEndPurchase, which plays the volley, books the debt, closes
 * the screen and pulses a store button. It also clears dailyRewardIsBeingGiven, which
 * CampaignWindow waits for.
 */
using static Lexmoor.Game.User;

namespace Lexmoor.Game;

/// <summary>Announces some coins and why they were won, and books them when the player continues.</summary>
public sealed class AnimatedCoin : RewardScreen
{
    /// <summary>The id of coins that the screen is to book. With any other, the opener has booked them.</summary>
    public const int LocalGrant = -1;

    const float Linger = 1;
    const float PulseScale = 1.1f;
    const float PulseTime = 0.25f;

    static readonly CoinVolley Volley = new(Count: 3, Gap: 0.2f) { CoinSize = 225, LandingScale = 0.3f, CounterPulse = 0.2f };

    readonly Prize prize;
    readonly Caption thanksText;
    readonly Purse hintCoin;
    /// <summary>
    /// Kept after the booking: Book pays only once, so Init can call it again for an opening that
    /// has already finished.
    /// </summary>
    OwedCoins? owed;
    int reward;

    public AnimatedCoin() : base(Texts.Congratulations, Pictures.Coins5)
    {
        instance = this;
        Lines.Add(
            prize = new Prize(),
            thanksText = new Caption(Style.Body) { Size = new(720, 130) });
        Add(hintCoin = new Purse());
    }

    public static AnimatedCoin instance { get; private set; } = null!;

    Caption coinsText => prize.Label;

    public void Init(int reward, TransactionType reason, int id)
    {
        Log.Debug($"id : {id.ToText()}\treward : {reward.ToText()}\tReason : {reason}");
        // An opening that this one replaces must not lose its coins.
        owed?.Book();
        owed = id == LocalGrant ? new OwedCoins(reason, reward) : null;
        this.reward = reward;
        coinsText.Text = Localization.Shaped(Texts.PurchasedInfo.With(reward));
        thanksText.Text = Localization.Shaped(ThanksFor(reason));
        Show();
    }

    public override void OnContinueButtonClicked()
    {
        base.OnContinueButtonClicked();
        EndPurchase();
    }

    public void EndPurchase() => Run(ClickedEndPurchase());

    /// <summary>
    /// The guarded PURCHASE arm has to stand before the plain one, and leaves the line empty when
    /// Purchases.HasNoAds is true.
    /// </summary>
    static string ThanksFor(TransactionType reason) => reason switch
    {
        TransactionType.SPINREWARD => Texts.CoinSpin,
        TransactionType.PURCHASE when Purchases.HasNoAds => "",
        TransactionType.PURCHASE => Texts.CoinPurchase,
        TransactionType.LEVEL or TransactionType.DAILYLEVEL => Texts.CoinLevel,
        TransactionType.VIDEOREWARD => Texts.CoinVideoReward,
        TransactionType.FB_INVITE => Texts.CoinFbInvite,
        TransactionType.GIFT => Texts.CoinGift,
        TransactionType.DAILY => Texts.CoinDaily,
        TransactionType.TUTORIAL => Texts.CoinTutorial,
        TransactionType.EXTRAWORDS => Texts.CoinExtraWords,
        _ => Texts.CoinElseCondition,
    };

    IEnumerable<Wait> ClickedEndPurchase()
    {
        // The volley needs to know whether the balance already holds the reward, to find where its
        // count starts. With a balance of 500 and a reward of 60, the counter climbs 460, 480, 500
        // if booked, and 520, 540, 560 if not.
        foreach (var wait in Volley.Fly(Centrepiece, hintCoin.Counter, reward, booked: owed is null))
            yield return wait;
        // The volley changes only what the counter shows; the balance itself grows here.
        owed?.Book();
        // Fly ends 0.2 seconds after the last launch, but a flight takes 0.3, so this pause also
        // lets the last coin land before the screen goes.
        yield return Wait.Seconds(Linger);
        Log.Debug($"User.coin : {coins.ToText()}");
        Active = false;
        GameManager.instance.dailyRewardIsBeingGiven = false;
        // The level's end screen has a store button of its own, which pulses instead if that
        // screen is open with the level complete.
        var counter = LevelCompleteScreen.instance is { IsOpen: true, levelComplete: true } endScreen
            ? endScreen.storeButton
            : GameManager.instance.CurrentStoreButton;
        counter.Pulse(PulseScale, PulseTime);
    }
}
