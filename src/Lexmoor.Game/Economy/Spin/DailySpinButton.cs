namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class DailySpinButton : RoundButton
{
    public DailySpinButton(Action onTap) : base(Pictures.SpinWheel, onTap) => instance = this;

    public static DailySpinButton instance { get; private set; } = null!;


}
