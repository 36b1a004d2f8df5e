namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class StoreWindow : Popup
{
    public StoreWindow() => instance = this;

    public static StoreWindow instance { get; private set; } = null!;

    public bool storeButtonClicked { get; set; }
    public bool storeIsOpen => IsOpen;
    public void ShowStore() { }
    public void HideStore() { }
}
