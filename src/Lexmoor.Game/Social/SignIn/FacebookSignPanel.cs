namespace Lexmoor.Game;

// TODO(#9)
public sealed partial class FacebookSignPanel : Node
{
    public FacebookSignPanel() => instance = this;

    public static FacebookSignPanel instance { get; private set; } = null!;

    public void SingInFacebook() { }
    public void HidePanels() { }
    public void CoinAnimation() { }
    public void SetButtons() { }
}
