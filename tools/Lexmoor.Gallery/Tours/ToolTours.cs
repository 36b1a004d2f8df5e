/*
 * Shoots the board with its tools, extra words, marks and weather. Each tour picks a progress and
 * stored settings that bring up a suitable board, taps Play, and then either uses the controls or
 * sets the state on the game's singletons directly. Those singletons are reached only after the
 * start, and the waits either let an effect finish or catch it midway.
 */
namespace Lexmoor.Gallery;

static class ToolTours
{
    [Tour]
    public static void HintsAndBoosters(Tour tour)
    {
        var game = tour.Start(progress: 120);
        game.Tap("Play");
        game.Wait(1);
        game.Tap("Hint");
        tour.Shoot("tool-hint", after: 0.25f);
        // Lets the hint play out, so that it doesn't show in the dart's shots.
        game.Wait(1);
        game.Tap("Dart");
        tour.Shoot("tool-dart-aim");
        // Tapping Dart only starts the aiming; the tap on a tile, here the fifth, picks the
        // target.
        game.Tap(Board.instance.tileslist[4]);
        tour.Shoot("tool-dart-hit", after: 0.4f);
        game.Wait(1);
        game.Tap("Fireworks");
        tour.Shoot("tool-rocket", after: 0.4f);
        tour.Shoot("tool-fireworks", after: 0.65f);
        game.Wait(2);
        FireworksBoosterPanel.instance.Show();
        tour.Shoot("tool-fireworks-question");
    }

    [Tour]
    public static void FewExtraWords(Tour tour)
    {
        // Puzzle 32 has at least three extra words in every language.
        var game = tour.Start(progress: 31, prefs: prefs => prefs.SetInt(PrefKeys.CurrentExtraWords, 2));
        game.Tap("Play");
        game.Swipe(game.ExtraWords[0]);
        game.Tap("ExtraWords");
        game.Tap("ExtraWordHint");
        tour.Shoot("extra-words-few");
        game.Tap("Close");
        game.Swipe(game.ExtraWords[1]);
        // The third extra word is why the puzzle needs at least three. With the stored count of 2,
        // the three swipes make 5.
        game.Swipe(game.ExtraWords[2]);
        tour.Shoot("extra-words-reward", after: 2);
    }

    [Tour]
    public static void ManyExtraWords(Tour tour)
    {
        var game = tour.Start(progress: 885);
        game.Tap("Play");
        game.WaitForWheel();
        // Marks words as guessed without swiping them, before the list opens. A four-letter word
        // with index 6 is marked, one with index 7 is not, and a word of six letters is marked at
        // any index, so the list shows both kinds.
        foreach (var word in Board.instance.extraWords)
            word.IsGuessed = word.Word.Length > 5 || word.wordIndex % 3 == 0;
        game.Tap("ExtraWords");
        tour.Shoot("extra-words-many");
    }

    [Tour]
    public static void Marks(Tour tour)
    {
        var game = tour.Start(progress: 120);
        game.Tap("Play");
        game.WaitForWheel();
        MissionManager.instance.missionIsReady = true;
        Board.instance.SetRandomStarOnLetter();
        Board.instance.Features();
        Board.instance.tileslist[^1].hasLetterCoin = true;
        // Count - 2 is the tile before the last, which keeps the dart off the tile that was just
        // given the coin.
        ParticleSystemManager.instance.MoveDart(Board.instance.tileslist.Count - 2);
        tour.Shoot("board-marks", after: 8);
    }

    /// <summary>Each weather on its own, over a landscape it suits. No theme of the game starts one, so the tour does.</summary>
    [Tour]
    public static void Weather(Tour tour)
    {
        (string Sheet, string Theme, Func<ParticlesManager, ParticleEmitter> Weather)[] skies =
        [
            ("board-weather-snow", "GREENLAND", sky => sky.snowParticle),
            ("board-weather-leaves", "LAKE", sky => sky.leafParticle),
            ("board-weather-rain", "GREEN AND BLUE", sky => sky.rainParticle),
        ];
        foreach (var (sheet, theme, weather) in skies)
        {
            // The setting stores a landscape's position, not its name. First throws if no theme
            // has the name, so a renamed theme stops the tour.
            var number = Landscapes.Themes.Index().First(landscape => landscape.Item.Name == theme).Index;
            var game = tour.Start(
                progress: 400, prefs: stored => stored.SetInt($"BackgroundSelected_{tour.Language}", number));
            game.Tap("Play");
            // The emitter is looked up through a function because each round starts a game of its
            // own, and its manager is wanted only once that game is on the board.
            var falling = weather(ParticlesManager.instance);
            falling.Active = true;
            falling.Play();
            tour.Shoot(sheet, after: 8);
        }

        // The first landscape's own autumn variant, whose red leaves play on the board.
        tour.Start(progress: 400, prepare: game => game.Settings["remoteValues:backgroundABTest"] = "2").Tap("Play");
        tour.Shoot("board-autumn-leaves", after: 8);
    }
}
