namespace Lexmoor.Game;

/// <summary>A window's own coin counter, bright over the header's dimmed one. It takes no presses.</summary>
public sealed class Purse : Row
{
    public Purse()
    {
        (FromTop, Right, IgnoresInput) = (Header.CentreLine, Header.Margin, true);
        Add(Counter = new CoinCounter(caller: "") { Name = "Balance" });
    }

    public CoinCounter Counter { get; }
}
