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
    public GameDriver Start(int progress = 23, int? coins = 1250, Action<Preferences>? prefs = null, Action<GameDriver>? prepare = null)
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

    /// <summary>Lets animations run for a while, takes a picture, and checks the texts in it.</summary>
    public void Shoot(string name, float after = 1)
    {
        var running = game ?? throw new InvalidOperationException("The tour has not started a game.");
        running.Wait(after);
        album.Add(name, running.Runtime.Capture(album.ShotWidth));
        running.Frame();
        foreach (var fault in FaultsOn(running).Distinct())
            album.Faults.Add($"{name}, {language}: {fault}");
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    static IEnumerable<string> FaultsOn(GameDriver game)
    {
        foreach (var label in game.Shown<Label>().Where(label => label.Text.Length > 0))
        {
            if (label.TextLayout.IsCut && !label.MayBeCut)
                yield return $"\"{label.Text}\" is cut in {label}";
            if (label.TextLayout.HasMissingGlyphs)
                yield return $"\"{label.Text}\" lacks a glyph in {label}";
        }
        foreach (var line in game.LogLines.Where(line => line.Contains("value is empty or not exist") || line.Contains("left blank")))
            yield return line;
    }
}
