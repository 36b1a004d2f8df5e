namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class StoreBundle : Popup
{
    public StoreBundle() => instance = this;

    public static StoreBundle instance { get; private set; } = null!;

    public void CallStoreBundle() { }
}
