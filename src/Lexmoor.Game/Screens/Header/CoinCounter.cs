namespace Lexmoor.Game;

/// <summary>The balance in the header. Coins fly to it, and a press opens the store.</summary>
public sealed class CoinCounter : Button
{
    const float FaceScale = 0.84f;
    const float PressedScale = 0.96f;

    readonly HintsItem face = new() { Scale = FaceScale };

    /// <summary>How many are holding it above the dimming.</summary>
    int lifts;

    /// <param name="caller">Tells the store where it was opened from.</param>
    public CoinCounter(string caller) : base(() => MenuPanel.instance.StoreButtonClicked(caller))
    {
        Name = "Store";
        Add(face);
    }

    public Image Coin => face.Coin;

    public Caption Label => face.txt_hints;

    /// <summary>Stands above any dimming, with the coins that fly to it, until as many calls of <see cref="Lower"/>.</summary>
    public void Lift()
    {
        lifts++;
        Layer = Layers.Star;
    }

    public void Lower()
    {
        if (lifts > 0 && --lifts == 0)
            Layer = null;
    }

    /// <inheritdoc cref="HintsItem.CountTo"/>
    public void CountTo(int coins, bool last) => face.CountTo(coins, last);

    protected override float OwnWidth(float given) => face.Width * FaceScale;

    protected override float OwnHeight(float given) => face.Height * FaceScale;

    protected override void OnStateChanged() => face.Scale = FaceScale * (IsPressed ? PressedScale : 1);
}
