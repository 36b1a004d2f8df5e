/*
 * Checks which ambient effect accompanies a board, how long it lasts, and that birds, clouds and
 * particle bursts stay within fixed numbers. Each test starts its own game through a driver, with
 * stored or remote settings put in place beforehand because they decide the effect. Results are
 * read from the nodes on show or from the particle pool.
 */
using static Lexmoor.Game.Tests.ToolPlay;

namespace Lexmoor.Game.Tests;

public class AmbientEffectTests
{
    [Theory]
    [InlineData("0", "BirdsRally")]
    [InlineData("1", "BirdsParticle")]
    [InlineData("5", "RedLeafParticle")]
    public void The_remote_variant_chooses_one_effect_which_ends_with_the_board(string variant, string effect)
    {
        using var game = GameDriver.Start(progress: 5, prepare: game => game.Settings["remoteValues:backgroundABTest"] = variant);
        game.Tap("Play");
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        // Assert.Single matters on this second board: an effect left over from the first would
        // make two.
        Assert.Equal(effect, Assert.Single(game.Shown<AmbientEffect>()).Name);

        Header.instance.ChangeState(Header.MenuState.Main);

        Assert.Empty(game.Shown<AmbientEffect>());
    }

    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(2, 0, 5)]
    public void The_first_landscape_keeps_its_effect_going_and_another_board_is_still(int landscape, int least, int most)
    {
        using var game = OnBoard(progress: 45, stored: ("BackgroundSelected_English", landscape));
        game.Wait(2);
        var stirring = 0;

        for (var second = 0; second < 100; second++)
        {
            game.Wait(1);
            // An idle time of zero means that something visible is moving. Sampled once a second,
            // the first landscape must stir in all 100 samples and the other in 5 at most.
            stirring += game.Runtime.IdleTime == 0 ? 1 : 0;
        }

        Assert.InRange(stirring, least, most);
    }

    [Fact]
    public void Birds_and_clouds_do_not_pile_up()
    {
        using var game = OnBoard(progress: 5);
        game.FrameSeconds = 0.1f;
        LivingSky.instance.Show();

        game.Wait(162);

        Assert.InRange(game.Shown<Bird>().Count(), 1, 2);
        Assert.InRange(game.Shown<CloudMove>().Count(), 1, 2);
    }

    [Fact]
    public void The_pool_has_its_bursts_ready_from_the_start()
    {
        using var game = GameDriver.Start(progress: 5);

        Assert.Equal(10 + 2 + 10 + 2 + 10 + 2 + 10 + 2, ParticleHolder.instance.Children.OfType<ParticleEmitter>().Count());
    }

    [Fact]
    public void The_pool_reuses_its_bursts_in_turn()
    {
        using var game = GameDriver.Start(progress: 5);
        var pool = ParticleHolder.instance.particlePool;

        // With two bursts of this type, the third request hands out the first again, so a caller
        // that keeps a burst may see it restarted elsewhere.
        var bursts = Enumerable.Range(0, 3).Select(_ => pool.GetParticle(ParticleType.HighStar)).ToList();

        Assert.NotSame(bursts[0], bursts[1]);
        Assert.Same(bursts[0], bursts[2]);
        Assert.Null(pool.GetParticle(ParticleType.Snow));
    }
}
