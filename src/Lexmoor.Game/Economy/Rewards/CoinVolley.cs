namespace Lexmoor.Game;

/// <summary>A few coins that fly to a counter one after another. They are decoration, and book nothing.</summary>
/// <param name="Count">How many fly.</param>
/// <param name="Gap">The seconds after each, also after the last.</param>
/// <param name="Flight">The seconds that each is in the air.</param>
sealed record CoinVolley(int Count, float Gap, float Flight = 0.3f)
{
    const float CoinSize = 150;
    const float LandingScale = 0.45f;
    const float PulseScale = 1.1f;
    const float PulseTime = 0.1f;

    public Ease AlongX { get; init; }

    public Ease AlongY { get; init; } = Ease.InSine;

    public IEnumerable<Wait> Fly(Node from, CoinCounter to)
    {
        for (var i = 0; i < Count; i++)
        {
            Launch(from, to);
            yield return Wait.Seconds(Gap);
        }
    }

    void Launch(Node from, CoinCounter to)
    {
        var coin = new Image(Pictures.Coin) { Size = new(CoinSize), Layer = Layers.Star };
        GameManager.instance.popups.Add(coin);
        coin.WorldPosition = from.WorldCenter;
        coin.ScaleTo(LandingScale, Flight);
        coin.FlyXTo(to.Coin.WorldCenter.X, Flight, AlongX);
        coin.FlyYTo(to.Coin.WorldCenter.Y, Flight, AlongY).Then(() =>
        {
            coin.Destroy();
            Sfx.instance.coin();
            to.Coin.Pulse(PulseScale, PulseTime);
        });
    }
}
