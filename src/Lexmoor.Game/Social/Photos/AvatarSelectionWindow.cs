namespace Lexmoor.Game;

// TODO(#9)
public sealed partial class AvatarSelectionWindow : Popup
{
    public AvatarSelectionWindow() => instance = this;

    public static AvatarSelectionWindow instance { get; private set; } = null!;

    public static event Action? OnAvatarChanged { add { } remove { } }
    public void Show() { }
}
