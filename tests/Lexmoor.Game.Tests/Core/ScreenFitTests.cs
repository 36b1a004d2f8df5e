/*
 * Starts the game on screens of various shapes and checks the layout in the game's own units, then
 * that the controls can be used. The first test also plays a puzzle, so a layout with the right
 * size but unreachable controls fails as well.
 */
using SkiaSharp;

namespace Lexmoor.Game.Tests;

public class ScreenFitTests
{
    [Theory]
    [InlineData(1080, 1920, 400, 0, 0, 1080, 1920, false)]
    [InlineData(1536, 2048, 264, 0, 0, 1440, 1920, true)]
    [InlineData(1080, 2340, 400, 90, 0, 1080, 2250, false)]
    [InlineData(2160, 4680, 800, 45, 47, 1080, 2294, false)]
    [InlineData(1080, 2340, 400, -60, 0, 1080, 2340, false)]
    public void The_screens_fill_the_safe_area_and_can_be_played(
        int width, int height, int dpi, int topInset, int bottomInset, float unitsWide, float unitsHigh, bool tablet)
    {
        // Heights count from the bottom, so the bottom inset is the rectangle's first edge. With
        // 4680 pixels and insets of 45 and 47, 4588 remain, which at two pixels a unit gives 2294
        // units.
        var screen = new ScreenInfo(width, height, dpi) { SafeArea = new SKRect(0, bottomInset, width, height - topInset) };
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Screen = screen);
        var holder = GameManager.instance.holder;

        Assert.Equal((new Vector2(unitsWide, unitsHigh), tablet), (holder.Size, Util.isTablet));
        // A negative inset counts as zero: the area may not reach beyond the screen.
        Assert.Equal(height - Math.Max(topInset, 0), Util.R2S(holder).max.Y, 1.1f);

        game.Tap("Play");
        game.SolvePuzzle();
        game.WaitUntil(() => GameManager.instance.Progress == 4);
    }

    [Fact]
    public void An_area_that_is_too_wide_is_cut_and_centred()
    {
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Screen = new(1600, 2000, Dpi: 264));

        // At 0.75 of the height 2000, the width is 1500; the 100 pixels left over are split into
        // 50 on each side.
        Assert.Equal(SKRect.Create(50, 0, 1500, 2000), new OrvelCanvasScaler(0.75f, OrvelCanvasScaler.Fit.width).safeArea());
    }

    [Theory]
    [InlineData(1080, 1920, 400)]
    [InlineData(1536, 2048, 264)]
    [InlineData(1600, 2000, 264)]
    public void On_any_shape_the_boards_side_buttons_stand_beside_the_wheel(int width, int height, int dpi)
    {
        using var game = GameDriver.Start(progress: 23, prepare: game => game.Screen = new(width, height, dpi));
        game.Tap("Play");
        game.WaitForWheel();
        game.Swipe(game.GridWords[0]);
        game.Wait(1);
        var wheel = Board.instance.letterCirleObject.WorldCenter.X;
        string[] sideButtons = ["Hint", "ExtraWords", "Gift", "Meanings"];

        foreach (var name in sideButtons)
        {
            Assert.True(game.CanPress(name), $"{name} cannot be pressed");
            var button = game.Named(name).First(game.CanPress);
            var apart = MathF.Abs(button.WorldCenter.X - wheel);
            // Measured between centres: no button may sit within the wheel's radius, nor further
            // out than one button's diameter.
            Assert.InRange(apart, Board.WheelRadius, Board.WheelRadius + RoundButton.Diameter);
        }
    }
}
