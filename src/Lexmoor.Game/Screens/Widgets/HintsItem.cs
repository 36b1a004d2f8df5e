namespace Lexmoor.Game;

/// <summary>Shows the coin balance and follows it.</summary>
public sealed class HintsItem : CoinPlate, IUpdatable
{
    /// <summary>A held count lets go after this long, whatever the balance does.</summary>
    const float LongestHold = 1.5f;

    int lastHints = -1;

    /// <summary>What coins landing on it have counted up to, shown instead of the balance for a moment.</summary>
    (int Coins, bool Last, double Since)? held;

    public HintsItem() : base(height: 115) =>
        Add(new Box
        {
            Size = new(80),
            Right = 16,
            Radius = Round,
            Color = Palette.Green,
            Children = [new Image(Glyphs.Plus) { Inset = 14 }],
        });

    public bool autoUpdate { get; set; } = true;

    /// <summary>
    /// Shows <paramref name="coins"/> until the next count, or, after the <paramref name="last"/> one, until the balance
    /// has reached them.
    /// </summary>
    public void CountTo(int coins, bool last)
    {
        held = (coins, last, Clock.Time);
        Show(coins.ToText());
    }

    public void Update()
    {
        var coins = User.coins;
        if (held is { } count)
        {
            if (Clock.Time - count.Since < LongestHold && !(count.Last && coins >= count.Coins))
                return;
            (held, lastHints) = (null, -1);
        }
        if (!autoUpdate || lastHints == coins)
            return;
        lastHints = coins;
        Log.Debug("HintsItem :  " + lastHints.ToText());
        Show(lastHints.ToText());
    }

    protected override void OnEnable() => Update();
}
