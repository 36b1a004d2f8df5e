using SkiaSharp;

namespace Lexmoor.Game.Tests;

public sealed class StillScreenTests
{
    [Fact]
    public void A_still_board_allocates_nothing_from_frame_to_frame_drawing_included()
    {
        using var game = GameDriver.StartOnBoard(progress: 40);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var allocating = 0;
        game.RunFrame = seconds =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Runtime.Update(seconds);
            if (game.Runtime.NeedsDraw)
                game.Runtime.Draw(surface, SKRectI.Create(540, 960));
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        };
        // The first landscape's birds never rest.
        ThemeScene.instance.Apply(1);
        game.Wait(15);

        allocating = 0;
        game.Wait(3);

        // What the game checks twice a second, such as whether the disk has fallen behind, is among these frames; the
        // network's sync, every five seconds, may fall into them once.
        Assert.InRange(allocating, 0, 1);
    }
}
