namespace Lexmoor.Game;

// Extra words pay twice: in coins, counted across all puzzles, and in up to three stars on each puzzle.
public sealed partial class Board
{
    const int CoinsPerExtraWord = 2;
    const float RewardFlightTime = 0.3f;
    const float StarFlightTime = 1;
    const float StarShrinkTime = 0.3f;

    /// <summary>The extra words needed for each reward in turn. The last step repeats.</summary>
    static readonly int[] extraWordsLevelsArr = [5, 10, 10, 15, 15, 20, 20];

    /// <summary>The shares of a puzzle's extra words that one, two and three stars must exceed.</summary>
    static readonly float[] StarShares = [0.3f, 0.65f, 0.99f];

    /// <summary>The stars earned on this puzzle.</summary>
    public int extraWordsStarCount { get; private set; }

    static bool IsExtraWordRewardReady => User.currentExtraWords >= User.nextExtraWords;

    int DeservedStars => StarShares.Count(share => CheckExtraWords() > share);

    /// <summary>Gives the button the look of a reward that is waiting, or of one still being earned.</summary>
    public void RefreshExtraWordsButton() => extraWordsButton.IsRewardReady = IsExtraWordRewardReady;

    /// <summary>The button is there for a puzzle's extra words, and for a reward that waits, on any puzzle.</summary>
    void ShowExtraWordsButton()
    {
        RefreshExtraWordsButton();
        extraWordsButton.Active = extraWords.Count > 0 || IsExtraWordRewardReady;
    }

    /// <summary>At set-up: shows the stars that the stored extra words have earned.</summary>
    public void RestoreExtraWordsStars() => extraWordsButton.ShowStars(extraWordsStarCount = DeservedStars);

    public void ExtraWordsScaleUp() => extraWordsButton.Bump();

    public void ClaimExtraWordReward()
    {
        Log.Debug($"ExtraWordsUserLevel : {User.extraWordsUserLevel}  ExraWordsLevelsArr : {extraWordsLevelsArr.Length}");
        var lastLevel = extraWordsLevelsArr.Length - 1;
        var level = Math.Clamp(User.extraWordsUserLevel, 0, lastLevel);
        var step = extraWordsLevelsArr[level];
        Run(CoinAnimation(CoinsPerExtraWord * step));

        User.currentExtraWords = Math.Max(0, User.currentExtraWords - step);
        User.extraWordsUserLevel = Math.Min(level + 1, lastLevel);
        User.nextExtraWords = extraWordsLevelsArr[User.extraWordsUserLevel];
        StoreRewardCounters();
        ShowExtraWordsButton();
        ExtraWordsWindow.instance.ShowRatio();
    }

    /// <summary>Flies a star to the button if one is due. Only the third can skip those before it.</summary>
    public IEnumerable<Wait> ExtraWordsStarAnimation()
    {
        var deserved = DeservedStars;
        if (deserved <= extraWordsStarCount)
            yield break;
        extraWordsStarCount = deserved == StarShares.Length ? deserved : extraWordsStarCount + 1;

        var trail = new ParticleEmitter(Bursts.Trail);
        var star = new Node { Scale = 0, Children = [trail, new Image(Pictures.Star) { Size = new(190) }] };
        ParticleHolder.instance.Add(star);
        trail.Play();
        star.ScaleTo(1, StarShrinkTime, Ease.OutBack);
        star.FlyTo(extraWordsButton.WorldCenter, StarFlightTime, Ease.InOutSine);
        yield return Wait.Seconds(StarFlightTime - StarShrinkTime);

        yield return Wait.For(star.ScaleTo(0, StarShrinkTime, Ease.InSine));
        star.Destroy();
        extraWordsButton.Wobble();
        extraWordsButton.ShowStars(extraWordsStarCount);
    }

    static void StoreRewardCounters()
    {
        Prefs.SetInt(PrefKeys.CurrentExtraWords, User.currentExtraWords);
        Prefs.SetInt(PrefKeys.ExtraWordsUserLevel, User.extraWordsUserLevel);
        Prefs.SetInt(PrefKeys.NextExtraWords, User.nextExtraWords);
    }

    IEnumerable<Wait> CoinAnimation(int reward)
    {
        var owed = new OwedCoins(User.TransactionType.LEVEL, reward);
        FlyCoinToCounter(extraWordsButton, RewardFlightTime);
        Sfx.instance.coin();
        yield return Wait.Seconds(RewardFlightTime);
        owed.Book();
    }

    static void FlyCoinToCounter(Node from, float seconds)
    {
        var counter = Header.instance.hintsButton;
        var coin = new Image(Pictures.Coin) { Size = new(96), Layer = Layers.Star };
        ParticleHolder.instance.Add(coin);
        coin.WorldPosition = from.WorldCenter;
        coin.FlyXTo(counter.WorldCenter.X, seconds);
        coin.FlyYTo(counter.WorldCenter.Y, seconds, Ease.InSine).Then(() =>
        {
            counter.Pulse(1.1f, 0.2f);
            coin.Destroy();
        });
    }
}
