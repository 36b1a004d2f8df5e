/*
 * Compares pictures of the board with and without falling weather, to pin down where the particles
 * may show. Board starts a game and turns the wanted kind on or off, Shots photographs it at fixed
 * moments, and Rows cuts out the bands of pixels to compare. The picture comparison rests on both
 * games running the same calls and waits, so that shots of equal index show the same moment. A
 * second test draws into windows of other shapes and checks that the particle areas stay where
 * they were.
 */
using SkiaSharp;

namespace Lexmoor.Game.Tests;

public class WeatherTests
{
    /// <summary>
    /// Pictures are a quarter of the 1080 by 1920 layout, so the height comes to 270 * 1920 / 1080
    /// = 480 rows.
    /// </summary>
    const int ShotWidth = 270;
    const int Height = ShotWidth * 1920 / 1080;

    public static TheoryData<string> Falling => ["snow", "leaves", "rain", "red leaves"];

    [Theory]
    [MemberData(nameof(Falling))]
    public void What_falls_is_born_below_the_header_and_never_shows_through_its_glass(string weather)
    {
        var calm = Shots(weather, falls: false);
        var stormy = Shots(weather, falls: true);

        // The pills and round buttons of the header reach down to its centre line plus half a button.
        var glass = (int)MathF.Ceiling((Header.CentreLine + RoundButton.SmallDiameter / 2) * ShotWidth / 1080);
        Assert.All(calm.Zip(stormy), pair => Assert.Equal(Rows(pair.First, 0, glass), Rows(pair.Second, 0, glass)));
        // One differing pair is enough, and it is needed: without it the test would also pass when
        // nothing fell at all.
        Assert.Contains(calm.Zip(stormy), pair => !Rows(pair.First, glass, Height).SequenceEqual(Rows(pair.Second, glass, Height)));
    }

    [Theory]
    [InlineData(540, 1440)]
    [InlineData(1707, 960)]
    public void In_a_window_of_another_shape_what_falls_keeps_its_place_over_the_screen(int width, int height)
    {
        using var game = Board("red leaves", falls: true);
        var leaves = Assert.Single(game.Shown<AmbientEffect>());
        var foot = App.Stage.Root.Height / 2 - Header.BarHeight;
        var middle = leaves.WorldCenter.X;
        Assert.Equal(foot, TopOf(ParticlesManager.instance), 0.01f);

        // The screen is drawn in the middle of the window, with the landscape out to the window's edges.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        game.Runtime.Draw(surface, SKRectI.Create((width - 540) / 2, (height - 960) / 2, 540, 960), SKRectI.Create(width, height));

        // A margin of zero would mean that the draw had not widened the stage, and the positions
        // below would then hold trivially.
        Assert.NotEqual(Vector2.Zero, App.Stage.WindowMargin);
        Assert.Equal(foot, TopOf(ParticlesManager.instance), 0.01f);
        Assert.Equal(foot, TopOf(ParticleSystemManager.instance), 0.01f);
        Assert.Equal(middle, leaves.WorldCenter.X, 0.01f);
    }

    /// <summary>
    /// The pivot is a fraction of the height, so a node 200 high with its pivot at 0.5 has its top
    /// edge 100 above its origin.
    /// </summary>
    static float TopOf(Node node) => node.ToWorld(new Vector2(0, (1 - node.Pivot.Y) * node.Height)).Y;

    // Games are seeded alike, so two pictures of them differ only by what falls.
    static GameDriver Board(string weather, bool falls)
    {
        var game = GameDriver.Start(progress: 45, prepare: game =>
            game.Settings["remoteValues:backgroundABTest"] = weather == "red leaves" ? "5" : "1");
        game.Tap("Play");
        game.WaitForWheel();
        var sky = ParticlesManager.instance;
        ParticleEmitter? falling = weather switch
        {
            "snow" => sky.snowParticle,
            "leaves" => sky.leafParticle,
            "rain" => sky.rainParticle,
            _ => null,
        };
        // Red leaves have no emitter in the sky and are already falling once the board is open, so
        // the calm game has to stop them, whereas the other kinds have to be started.
        if (falling is null)
        {
            if (!falls)
                ParticleSystemManager.instance.StopActiveParticle();
        }
        else if (falls)
        {
            falling.Active = true;
            falling.Play();
        }
        return game;
    }

    // One game at a time: the game runs on the engine's one stage.
    static List<SKBitmap> Shots(string weather, bool falls)
    {
        using var game = Board(weather, falls);
        List<SKBitmap> shots = [];
        for (var shot = 0; shot < 16; shot++)
        {
            game.Wait(0.5f);
            shots.Add(SKBitmap.Decode(game.Runtime.Capture(ShotWidth)));
        }
        return shots;
    }

    /// <summary>
    /// The pixels lie row after row, so whole rows are one slice; the row at the upper bound is
    /// left out.
    /// </summary>
    static SKColor[] Rows(SKBitmap picture, int from, int to) => picture.Pixels[(from * picture.Width)..(to * picture.Width)];
}
