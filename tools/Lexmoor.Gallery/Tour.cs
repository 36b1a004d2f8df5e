using SkiaSharp;

namespace Lexmoor.Gallery;

/// <summary>Marks a static method that takes a <see cref="Tour"/>, plays to some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class TourAttribute : Attribute;

/// <summary>One walk through part of the game, in one language.</summary>
sealed class Tour(string language, Album album) : IDisposable
{
    GameDriver? game;

    public string Language => language;

    /// <inheritdoc cref="GameDriver.Start"/>
    public GameDriver Start(
        int progress = 23, int? coins = 1250, Action<Preferences>? prefs = null, Action<GameDriver>? prepare = null)
    {
        Dispose();
        return game = GameDriver.Start(progress, language, coins, prefs, prepare);
    }

    /// <summary>Photographs a game that the tour has started by itself.</summary>
    public GameDriver Follow(GameDriver started)
    {
        Dispose();
        return game = started;
    }

    /// <summary>Lets animations run for a while, takes a picture, and inspects the screen.</summary>
    /// <param name="name">Of the sheet.</param>
    /// <param name="after">The seconds to wait first.</param>
    /// <param name="inMotion">Things are still growing, fading or flying, so their sizes and places are not judged.</param>
    public void Shoot(string name, float after = 1, bool inMotion = false)
    {
        var running = game ?? throw new InvalidOperationException("The tour has not started a game.");
        running.Wait(after);
        var png = running.Runtime.Capture(album.ShotWidth);
        album.Add(name, png);
        album.SeenWindows.UnionWith(running.Shown<Popup>().Where(popup => popup.Window.IsShown).Select(popup => popup.GetType()));

        using var picture = SKBitmap.Decode(png);
        var inspection = new Inspection(running, picture);
        var faults = inspection.TextFaults().Concat(inMotion ? [] : inspection.LayoutFaults());
        album.Faults.AddRange(faults.Distinct().Select(fault => $"{name}, {language}: {fault}"));
        running.Frame();
    }

    /// <summary>
    /// Photographs the game in the middle of a 16 by 9 window, filled past the screen as the desktop window fills it. The
    /// screen itself is the one that the other sheets show and inspect.
    /// </summary>
    public void ShootWide(string name, float after = 1)
    {
        var running = game ?? throw new InvalidOperationException("The tour has not started a game.");
        running.Wait(after);
        var height = album.ShotWidth * running.Screen.Height / running.Screen.Width;
        var width = height * 16 / 9;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        running.Runtime.Invalidate();
        running.Runtime.Draw(
            surface, SKRectI.Create((width - album.ShotWidth) / 2, 0, album.ShotWidth, height), SKRectI.Create(width, height));
        running.Runtime.Invalidate();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        album.Add(name, png.ToArray());
        running.Frame();
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }
}
