using static Lexmoor.Game.MessageDialog;

namespace Lexmoor.Gallery;

static class DialogTours
{
    [Tour]
    public static void Layouts(Tour tour)
    {
        tour.Start();
        instance.Show(MessageDialogType.Quit, Texts.ReturnToMenuTitle, Texts.ReturnToMenu, Texts.Yes, Texts.No);
        tour.Shoot("dialog-question");
        instance.ShowNotice(Texts.ConnectionProblem, Texts.InternetConnectionIsRequired);
        tour.Shoot("dialog-notice");
        instance.ShowCoin(MessageDialogType.PurchaseCoins, Texts.NotAvailable, Texts.AddressNotSet, Texts.Continue);
        tour.Shoot("dialog-buy");
    }
}
