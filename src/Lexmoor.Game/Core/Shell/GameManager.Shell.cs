namespace Lexmoor.Game;

// Services for every screen: coins in flight, the loading overlays and the pause of input.
public sealed partial class GameManager
{
    const int CoinsPerFlight = 3;
    const float CoinFlightTime = 0.3f;
    const float CoinGrowthTime = 0.5f;
    const float CoinSide = 170;
    const float CoinArrivalScale = 0.55f;

    /// <summary>Where flying coins set out from.</summary>
    public Node coinPos { get; } = new() { Name = nameof(coinPos), Layer = Layers.Star };

    public LoadingScreen loadingScreen { get; } = new();

    /// <summary>Shown while a change of language reloads the game.</summary>
    public Node languageLoading { get; } = new Box
    {
        Name = nameof(languageLoading),
        Inset = 0,
        Layer = Layers.Overlay,
        Active = false,
        BlocksInput = true,
        Color = Palette.Ink,
        Children = [new LoadingSign()],
    };

    /// <summary>Flies three coins to a counter, and then books the whole reward.</summary>
    public void CallCoinAnimation(Node target, int reward, User.TransactionType type) => Run(CoinAnimation(target, reward, type));

    public IEnumerable<Wait> CoinAnimation(Node target, int reward, User.TransactionType type)
    {
        for (var i = 0; i < CoinsPerFlight; i++)
        {
            FlyCoin(target);
            Sfx.instance.coin();
            yield return Wait.Seconds(CoinFlightTime);
        }
        User.AddTransactionData(type, User.Coin, reward);
    }

    public void ShowLoadingScreen()
    {
        userInteractionEnabled = false;
        loadingScreen.Show();
    }

    public void HideLoadingScreen()
    {
        loadingScreen.cancelActive = true;
        loadingScreen.Cancel();
    }

    public IEnumerable<Wait> DisableUserInteraction(float time)
    {
        userInteractionEnabled = false;
        yield return Wait.Seconds(time);
        userInteractionEnabled = true;
    }

    void FlyCoin(Node target)
    {
        var coin = new Image(Pictures.Coin) { Size = new(CoinSide) };
        coinPos.Add(coin);
        coin.ScaleTo(CoinArrivalScale, CoinGrowthTime);
        coin.FlyXTo(target.WorldCenter.X, CoinFlightTime);
        coin.FlyYTo(target.WorldCenter.Y, CoinFlightTime, Ease.InSine).Then(() =>
        {
            target.Pulse(1.1f, 0.2f);
            coin.Destroy();
        });
    }
}
