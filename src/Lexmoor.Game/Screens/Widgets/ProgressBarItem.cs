namespace Lexmoor.Game;

/// <summary>A bar that fills in ticks.</summary>
public sealed class ProgressBarItem : ProgressBar
{
    const float FillTime = 1;

    /// <summary>How much of the bar's width one tick fills.</summary>
    public float tickSize { get; set; }

    /// <summary>The bar grows to this many ticks, but empties at once.</summary>
    public int TickIndex
    {
        get;
        set
        {
            field = value;
            StopTweens();
            if (value == 0)
                FillAmount = 0;
            else
                this.FillTo(tickSize * value / Width, FillTime);
        }
    }
}
