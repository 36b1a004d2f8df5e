namespace Lexmoor.Game;

/// <summary>What a reward is worth, beside its coin: the line under a reward's picture.</summary>
public sealed class Prize : Chip
{
    public Prize() : base(Style.Title.Sized(64), Color.Clear, Pictures.Coin)
    {
        Name = nameof(Prize);
        Attach(new ReadingOrder());
    }

    /// <summary>Shows "+" and the amount.</summary>
    public int Coins { set => Text = Localization.Shaped("+" + value.ToText()); }
}
