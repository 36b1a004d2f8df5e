using SkiaSharp;

namespace Lexmoor.Game.Tests;

public class LandscapeTests
{
    static readonly Landscape[] All = [Landscapes.Main, .. Landscapes.DefaultVariants.Union(Landscapes.Themes)];

    [Theory]
    [InlineData(135, 240)]
    [InlineData(111, 257)]
    [InlineData(203, 151)]
    public void A_landscape_covers_its_size_and_nothing_beyond(int width, int height) => Assert.All(All, landscape =>
    {
        var pixels = Paint(landscape, width, height);

        Assert.Equal(width * height, pixels.Count(pixel => pixel.Alpha == byte.MaxValue));
        Assert.Equal(width * height, pixels.Count(pixel => pixel.Alpha > 0));
    });

    [Fact]
    public void A_landscape_is_the_same_on_every_thread() => Assert.All(All, landscape =>
    {
        var copies = ParallelEnumerable.Range(0, 3).Select(_ => Paint(landscape, 90, 160)).ToArray();

        Assert.All(copies, copy => Assert.Equal(copies[0], copy));
    });

    [Fact]
    public void White_letters_can_be_read_on_every_accent() => Assert.All(All, landscape =>
    {
        var accent = (SKColorF)landscape.Accent;
        var luminance = 0.2126 * Linear(accent.Red) + 0.7152 * Linear(accent.Green) + 0.0722 * Linear(accent.Blue);

        Assert.InRange(1.05 / (luminance + 0.05), 3, 21);
    });

    static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    static SKColor[] Paint(Landscape landscape, int width, int height)
    {
        const int Margin = 4;
        using var bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        landscape.Paint(canvas, new SKSize(width, height));
        return bitmap.Pixels;
    }
}
