/*
 * Photographs message dialogs, a changed colour theme, the rating, language and developer screens,
 * and the layout on other screen shapes. Windows are opened either by taps, as a player would, or
 * directly through their static instance once a game is running. Whatever the game must find at
 * its start goes in through the arguments of Start.
 */
using SkiaSharp;
using static Lexmoor.Game.MessageDialog;

namespace Lexmoor.Gallery;

static class DialogTours
{
    [Tour]
    public static void Dialogs(Tour tour)
    {
        tour.Start();
        // Going through the enum gives a new kind of dialog its own sheet without a change here.
        foreach (var kind in Enum.GetValues<MessageDialogType>())
        {
            instance.Show(kind);
            tour.Shoot($"dialog-{kind}");
        }
        instance.ShowNotice(Texts.ConnectionProblem, Texts.InternetConnectionIsRequired, Pictures.NoSignal);
        tour.Shoot("dialog-notice");
    }

    [Tour]
    public static void ColorThemes(Tour tour)
    {
        var game = tour.Start(prefs: prefs => prefs.SetInt(PrefKeys.ColorTheme, 1));
        game.Tap("Play");
        tour.Shoot("skin-board", after: 3);
        game.Tap("Back");
        tour.Shoot("skin-map", after: 2);
        game.Tap("Level3");
        tour.Shoot("skin-puzzles");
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
        // The safe area starts 102 pixels down and ends at 102 + 2202 = 2304, which leaves 2436 -
        // 2304 = 132 pixels free at the bottom.
        var notched = new ScreenInfo(1125, 2436, Dpi: 458) { SafeArea = SKRect.Create(0, 102, 1125, 2202) };
        tour.Start(prepare: game => game.Screen = notched).Tap("Play");
        tour.Shoot("fit-notch", after: 3);
    }
}
