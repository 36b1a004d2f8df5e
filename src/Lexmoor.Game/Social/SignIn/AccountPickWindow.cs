namespace Lexmoor.Game;

// TODO(#9)
public sealed partial class AccountPickWindow : Popup
{
    public AccountPickWindow() => instance = this;

    public static AccountPickWindow instance { get; private set; } = null!;

    public void ShowAccountPick(FacebookLogin newAcc) { }
}
