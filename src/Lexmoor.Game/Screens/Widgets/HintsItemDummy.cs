namespace Lexmoor.Game;

/// <summary>Shows the coin balance as it was when the widget appeared.</summary>
public sealed class HintsItemDummy() : CoinPlate(height: 102), IUpdatable
{
    string dummyCoins = "";

    /// <summary>Puts that balance back if anything else is written on the label.</summary>
    public bool autoUpdate { get; set; } = true;

    public void Update()
    {
        if (autoUpdate && txt_hints.Text != dummyCoins)
            Show(dummyCoins);
    }

    protected override void OnEnable() => Show(dummyCoins = User.coins.ToText());
}
