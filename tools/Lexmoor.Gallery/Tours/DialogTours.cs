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
        GameManager.instance.popups.Add(new Logo { FromTop = 200, Layer = 99 }, new RoundButton(Pictures.Bulb, null) { FromBottom = 200, Layer = 99, Children = [Chip.Badge()] });
        var p = Chip.Price(250); p.Layer = 99; p.FromBottom = 100; GameManager.instance.popups.Add(p);
        tour.Shoot("dialog-buy");
    }
}
