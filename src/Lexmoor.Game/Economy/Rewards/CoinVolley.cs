namespace Lexmoor.Game;

/// <summary>
/// A few coins that fly to a counter one after another, each with a trail, and land in a sparkle. While they land the
/// counter stands above any dimming, and its count climbs a share with each coin. They are decoration, and book nothing.
/// </summary>
/// <param name="Count">How many fly.</param>
/// <param name="Gap">The seconds after each, also after the last.</param>
/// <param name="Flight">The seconds that each is in the air.</param>
sealed record CoinVolley(int Count, float Gap, float Flight = 0.3f)
{
    const float CoinPulseScale = 1.1f;
    const float CoinPulseTime = 0.1f;
    const float CounterSwell = 1.1f;
    const int SparklesPerCoin = 8;
    const float SparkleSide = 120;
    const float SparkleLife = 1;

    /// <summary>The coins behind each coin: how far behind it they set out, and how clearly they are seen.</summary>
    static readonly (float Lag, float Opacity, float Scale)[] Trail = [(0.03f, 0.5f, 0.85f), (0.06f, 0.25f, 0.7f)];

    static readonly ParticleStyle Sparkle = Glitter.Style with
    {
        Life = new(0.25f, 0.55f),
        Size = new(20, 44),
        Speed = new(120, 320),
        Drag = 3,
    };

    public float CoinSize { get; init; } = 150;

    /// <summary>The coin's scale when it arrives; it shrinks to it on the way.</summary>
    public float LandingScale { get; init; } = 0.45f;

    public Ease AlongX { get; init; }

    public Ease AlongY { get; init; } = Ease.InSine;

    /// <summary>The seconds of the whole counter's swell each way as a coin lands. Without them only its coin swells.</summary>
    public float CounterPulse { get; init; }

    /// <summary>Whether each coin rings as it lands, rather than as it sets out.</summary>
    public bool RingsOnLanding { get; init; } = true;

    /// <param name="from">Where the coins set out.</param>
    /// <param name="to">Where they land.</param>
    /// <param name="coins">What they are worth together, counted up on <paramref name="to"/> as they land; 0 counts nothing.</param>
    /// <param name="booked">The balance holds them already.</param>
    public IEnumerable<Wait> Fly(Node from, CoinCounter to, int coins = 0, bool booked = false)
    {
        var landing = new Landing(this, to, coins, User.coins - (booked ? coins : 0));
        landing.LiftCounter();
        for (var i = 0; i < Count; i++)
        {
            if (!RingsOnLanding)
                Sfx.instance.coin();
            Launch(from, landing);
            yield return Wait.Seconds(Gap);
        }
    }

    void Launch(Node from, Landing landing)
    {
        var to = landing.Counter.Coin;
        var coin = Coin(from, 1);
        coin.FlyYTo(to.WorldCenter.Y, Flight, AlongY).Then(() =>
        {
            coin.Destroy();
            landing.Land();
        });
        foreach (var (lag, opacity, scale) in Trail)
        {
            var echo = Coin(from, scale, lag);
            echo.Opacity = opacity;
            echo.FlyYTo(to.WorldCenter.Y, Flight, AlongY).Delay(lag).Then(echo.Destroy);
        }

        Image Coin(Node from, float scale, float lag = 0)
        {
            var image = new Image(Pictures.Coin) { Size = new(CoinSize), Layer = Layers.Star, Scale = scale };
            GameManager.instance.popups.Add(image);
            image.WorldPosition = from.WorldCenter;
            image.ScaleTo(LandingScale * scale, Flight).Delay(lag);
            image.FlyXTo(to.WorldCenter.X, Flight, AlongX).Delay(lag);
            return image;
        }
    }

    /// <summary>What the coins of one volley do to their counter.</summary>
    sealed class Landing(CoinVolley volley, CoinCounter counter, int coins, int balanceBefore)
    {
        int landed;

        public CoinCounter Counter => counter;

        public void LiftCounter() => counter.Lift();

        public void Land()
        {
            landed++;
            if (volley.RingsOnLanding)
                Sfx.instance.coin();
            if (coins > 0)
                counter.CountTo(balanceBefore + coins * landed / volley.Count, last: landed == volley.Count);
            if (volley.CounterPulse > 0)
                counter.Pulse(CounterSwell, volley.CounterPulse);
            else
                counter.Coin.Pulse(CoinPulseScale, CoinPulseTime);
            Burst();
            if (landed == volley.Count)
                counter.After(2 * Math.Max(volley.CounterPulse, CoinPulseTime), counter.Lower);
        }

        void Burst()
        {
            var sparkles = new ParticleEmitter(Sparkle) { Size = new(SparkleSide), Layer = Layers.Star };
            GameManager.instance.popups.Add(sparkles);
            sparkles.WorldPosition = counter.Coin.WorldCenter;
            sparkles.Emit(SparklesPerCoin);
            sparkles.After(SparkleLife, sparkles.Destroy);
        }
    }
}
