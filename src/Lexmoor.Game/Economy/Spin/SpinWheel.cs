namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class SpinWheel : Popup
{
    public SpinWheel() => (instance, Children) = (this, [new DailySpinWindow()]);

    public static SpinWheel instance { get; private set; } = null!;

    public bool spinIsActive { get; set; }
    public void ShowWheel() { }
    public void HideWheel() { }
}
