using SkiaSharp;
using static Lexmoor.Game.MessageDialog;

namespace Lexmoor.Gallery;

static class DialogTours
{
    [Tour]
    public static void Dialogs(Tour tour)
    {
        tour.Start().Press(Key.Escape);
        tour.Shoot("dialog-question");
        instance.ShowNotice(Texts.ConnectionProblem, Texts.InternetConnectionIsRequired);
        tour.Shoot("dialog-notice");
        instance.ShowCoin(MessageDialogType.PurchaseCoins, Texts.NotAvailable, Texts.AddressNotSet, Texts.Continue);
        tour.Shoot("dialog-buy");
        instance.ShowInfo(MessageDialogType.InfoStore, Texts.AfterRateText);
        tour.Shoot("dialog-message");
    }

    [Tour]
    public static void Rating(Tour tour)
    {
        var game = tour.Start();
        RatingWindow.instance.Show();
        game.Tap("Star4");
        tour.Shoot("rating");
    }

    [Tour]
    public static void LanguageChoice(Tour tour)
    {
        var game = tour.Start();
        game.Tap("Menu");
        game.Tap("Language");
        tour.Shoot("language");
    }

    [Tour]
    public static void Developer(Tour tour)
    {
        tour.Start(prepare: game => game.Settings["debug"] = "true");
        tour.Shoot("developer");
    }

    [Tour]
    public static void OtherScreens(Tour tour)
    {
        tour.Start(prepare: game => game.Screen = new(1536, 2048, Dpi: 264)).Tap("Play");
        tour.Shoot("fit-tablet", after: 3);
        tour.Start(prepare: game => game.Screen = new(1125, 2436, Dpi: 458) { SafeArea = SKRect.Create(0, 102, 1125, 2202) }).Tap("Play");
        tour.Shoot("fit-notch", after: 3);
    }
}
