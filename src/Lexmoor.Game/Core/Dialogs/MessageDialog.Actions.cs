namespace Lexmoor.Game;

public sealed partial class MessageDialog
{
    // TODO(#5): the actions of each kind.
    public void Confirmed() => Cancelled();

    public void Cancelled()
    {
        Close();
        isCoinActive |= messageDialogType == MessageDialogType.CoinBoost;
    }

    static void ButtonClickSound() { }
}
