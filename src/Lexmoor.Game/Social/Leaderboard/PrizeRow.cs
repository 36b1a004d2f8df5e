/*
 * Lays out one band of ranks when constructed, as a fixed-size card whose MirroredRow orders
 * medal, band, coin and amount by reading direction.
 */
namespace Lexmoor.Game;

/// <summary>One band of ranks and the coins that it pays.</summary>
public sealed class PrizeRow : Card
{
    public PrizeRow(Picture medal, string band, int coins)
    {
        // The cells and three gaps take 96 + 380 + 60 + 130 + 48 = 714 of the 780 width.
        Size = new(780, 112);
        Add(new MirroredRow
        {
            Spacing = 16,
            Children =
            [
                new Image(medal) { Size = new(96, 88) },
                medalText = new NameLabel { Size = new(380, 88), Text = band },
                new Image(Pictures.Coin) { Size = new(60) },
                coinText = new NameLabel { Size = new(130, 88), Text = coins.ToText() },
            ],
        });
    }

    public Caption medalText { get; }

    public Caption coinText { get; }
}
