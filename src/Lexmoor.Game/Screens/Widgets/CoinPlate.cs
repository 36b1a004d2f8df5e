namespace Lexmoor.Game;

/// <summary>A coin and an amount on glass, as wide as the amount needs.</summary>
public abstract class CoinPlate : Glass
{
    const float BareWidth = 240;
    const float DigitWidth = 25;

    protected CoinPlate(float height)
    {
        Size = new(BareWidth, height);
        Add(
            Coin = new Image(Pictures.Coin) { Size = new(84), Left = 15 },
            txt_hints = new Caption(Style.Title.Sized(50).Light) { Sides = 107, Top = 8, Bottom = 8 });
    }

    public Image Coin { get; }

    public Caption txt_hints { get; }

    protected void Show(string amount) => (txt_hints.Text, Width) = (amount, BareWidth + DigitWidth * amount.Length);
}
