namespace Lexmoor.Game;

/// <summary>The main screen's way to the spin wheel, with a shine behind it.</summary>
public sealed class DailySpinButton : RoundButton
{
    public DailySpinButton(Action onTap, float diameter = Diameter) : base(Pictures.SpinWheel, onTap, diameter)
    {
        var shiningObject = new Sunburst { Size = 2 * Size, Opacity = 0.55f };
        Insert(0, shiningObject);
    }
}
