namespace Lexmoor.Game;

/// <summary>Shows the coin balance and follows it.</summary>
public sealed class HintsItem : CoinPlate, IUpdatable
{
    int lastHints = -1;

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

    public void Update()
    {
        var coins = User.coins;
        if (!autoUpdate || lastHints == coins)
            return;
        lastHints = coins;
        Log.Debug("HintsItem :  " + lastHints.ToText());
        Show(lastHints.ToText());
    }

    protected override void OnEnable() => Update();
}
