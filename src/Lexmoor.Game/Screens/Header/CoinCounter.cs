namespace Lexmoor.Game;

/// <summary>The balance in the header. Coins fly to it, and a press opens the store.</summary>
public sealed class CoinCounter : Button
{
    const float FaceScale = 0.84f;
    const float PressedScale = 0.96f;

    readonly HintsItem face = new() { Scale = FaceScale };

    /// <param name="caller">Tells the store where it was opened from.</param>
    public CoinCounter(string caller) : base(() => MenuPanel.instance.StoreButtonClicked(caller))
    {
        Name = "Store";
        Add(face);
    }

    public Image Coin => face.Coin;

    public Caption Label => face.txt_hints;

    protected override float OwnWidth(float given) => face.Width * FaceScale;

    protected override float OwnHeight(float given) => face.Height * FaceScale;

    protected override void OnStateChanged() => face.Scale = FaceScale * (IsPressed ? PressedScale : 1);
}
