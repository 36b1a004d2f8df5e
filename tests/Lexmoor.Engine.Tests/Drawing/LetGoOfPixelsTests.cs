using SkiaSharp;

namespace Lexmoor.Engine.Tests;

public class LetGoOfPixelsTests : EngineTest
{
    static readonly SKRectI Viewport = SKRectI.Create(270, 480);

    readonly SKBitmap screen = new(Viewport.Width, Viewport.Height);
    readonly Dictionary<SKColor, int> paints = [];

    /// <param name="letGo">Whether the first picture is let go of while it is still shown.</param>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_picture_let_go_of_keeps_its_pixels_while_it_is_shown_and_is_painted_anew_once_when_it_comes_back(
        bool letGo, int paintsOfTheFirst)
    {
        var (first, second) = (Counted(SKColors.Red), Counted(SKColors.Blue));
        var image = new Image(first) { Inset = 0 };
        Stage.Root.Add(image);
        Draw();
        if (letGo)
            LetGoOfPixels(first);
        Draw();
        Assert.Equal(1, paints[SKColors.Red]);

        AwayAndBack(image, second);

        Assert.Equal(SKColors.Red, screen.GetPixel(135, 240));
        Assert.Equal(paintsOfTheFirst, paints[SKColors.Red]);
        Assert.Equal(1, paints[SKColors.Blue]);

        // Painted anew, it is kept as any other picture is.
        AwayAndBack(image, second);
        Assert.Equal(paintsOfTheFirst, paints[SKColors.Red]);
    }

    /// <summary>Shows another picture for two frames, and then the one before.</summary>
    void AwayAndBack(Image image, Picture other)
    {
        var shown = image.Picture;
        image.Picture = other;
        Draw();
        Draw();
        image.Picture = shown;
        Draw();
    }

    Picture Counted(SKColor colour) => Picture.Painted((canvas, _) =>
    {
        paints[colour] = paints.GetValueOrDefault(colour) + 1;
        canvas.DrawColor(colour);
    });

    void Draw()
    {
        Runtime.Invalidate();
        using var canvas = new SKCanvas(screen);
        Runtime.Draw(canvas, Viewport);
    }
}
