namespace Lexmoor.Game;

// TODO(#9)
public sealed partial class FBInviteWindow : Popup
{
    public FBInviteWindow() => instance = this;

    public static FBInviteWindow instance { get; private set; } = null!;

    public void LoginOrShowInviteWindow() { }
}
