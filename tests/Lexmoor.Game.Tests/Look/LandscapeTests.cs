/*
 * Checks the painted backgrounds by drawing them into bitmaps and examining the pixels. Paint
 * draws one landscape inside a transparent margin for the tests of coverage and repeatability. The
 * test of what stays in view runs a game to find where the buttons and the board lie, turns them
 * into masks of covered pixels with Mask, and lays each focal thing over those. The masks and the
 * focal pictures must share one size, because their pixels are matched by index.
 */
using SkiaSharp;

namespace Lexmoor.Game.Tests;

public class LandscapeTests
{
    /// <summary>
    /// Union drops a landscape that is both a default variant and a theme, so it is not checked
    /// twice.
    /// </summary>
    static readonly Landscape[] All = [Landscapes.Main, .. Landscapes.DefaultVariants.Union(Landscapes.Themes)];

    [Theory]
    [InlineData(135, 240)]
    [InlineData(111, 257)]
    [InlineData(203, 151)]
    public void A_landscape_covers_its_size_and_nothing_beyond(int width, int height) => Assert.All(All, landscape =>
    {
        var pixels = Paint(landscape, width, height);

        // This count and the next must both equal the area, 32,400 for 135 by 240. If only the
        // second were larger, there would be half-transparent pixels, such as soft edges or paint
        // in the margin.
        Assert.Equal(width * height, pixels.Count(pixel => pixel.Alpha == byte.MaxValue));
        Assert.Equal(width * height, pixels.Count(pixel => pixel.Alpha > 0));
    });

    [Fact]
    public void A_landscape_is_the_same_on_every_thread() => Assert.All(All, landscape =>
    {
        // Paints three copies in parallel, so state shared between paintings would show up as
        // differing pixels.
        var copies = ParallelEnumerable.Range(0, 3).Select(_ => Paint(landscape, 90, 160)).ToArray();

        Assert.All(copies, copy => Assert.Equal(copies[0], copy));
    });

    [Fact]
    public void White_letters_can_be_read_on_every_accent() => Assert.All(All, landscape =>
    {
        var accent = (SKColorF)landscape.Accent;
        var luminance = 0.2126 * Linear(accent.Red) + 0.7152 * Linear(accent.Green) + 0.0722 * Linear(accent.Blue);

        // This is the WCAG contrast ratio of white against the accent. At least 3 means a
        // luminance of at most 0.3, and 21 is the ratio against pure black.
        Assert.InRange(1.05 / (luminance + 0.05), 3, 21);
    });

    [Fact]
    public void What_each_landscape_is_about_stays_clear_of_the_buttons_and_mostly_in_view_around_the_board()
    {
        // Far enough on for every tool beside the wheel to be unlocked.
        using var game = GameDriver.Start(progress: 400);
        game.Tap("Play");
        game.WaitForWheel();
        // A thing that touches a button looks hidden behind it, so the buttons keep some room about them.
        var buttons = Mask(game.Shown<RoundButton>(), [.. game.Shown<CoinCounter>(), Board.instance.puzzleTextImage], clearance: 36);
        var board = Mask([Board.instance.letterCirleObject], [Board.instance.blankWordPanelOut]);

        Assert.All(
            Landscapes.Themes.SelectMany(landscape => landscape.Focus.Select((thing, index) => (landscape.Name, index, thing))),
            focal =>
            {
                using var alone = new SKBitmap(MaskWidth, MaskHeight);
                using (var canvas = new SKCanvas(alone))
                    focal.thing.Paint(canvas, new SKSize(MaskWidth, MaskHeight));
                var drawn = alone.Pixels;
                // Counts only pixels that are more than half opaque, so faint glows and soft edges
                // do not weigh in.
                var ink = Enumerable.Range(0, drawn.Length).Where(at => drawn[at].Alpha > 128).ToList();
                var underButtons = ink.Count(at => buttons[at]);
                var seen = ink.Count(at => !buttons[at] && !board[at]);

                var what = $"{focal.Name}, thing {focal.index}: {underButtons} of {ink.Count} under buttons, {seen} in view";
                // Of 1,000 inked pixels, at most 30 may lie under the padded buttons and at least
                // 600 must be clear of both buttons and board. A thing that paints nothing fails
                // too, as it would otherwise pass both limits.
                Assert.True(ink.Count > 0 && underButtons <= 0.03 * ink.Count && seen >= 0.6 * ink.Count, what);
            });
    }

    /// <summary>
    /// A quarter of the 1080 by 1920 screen in each direction, which keeps the pixel counting
    /// quick.
    /// </summary>
    const int MaskWidth = 270, MaskHeight = 480;

    /// <summary>Which pixels of a small picture of the screen the given discs, with room about them, and plates cover.</summary>
    static bool[] Mask(IEnumerable<Node> discs, IEnumerable<Node> plates, float clearance = 0)
    {
        using var mask = new SKBitmap(MaskWidth, MaskHeight);
        using var canvas = new SKCanvas(mask);
        using var ink = new SKPaint { Color = SKColors.Black };
        // Lets the shapes be drawn in screen units. A clearance of 36 therefore becomes 9 pixels
        // of the mask.
        canvas.Scale(MaskWidth / 1080f);
        foreach (var disc in discs)
            canvas.DrawOval(SKRect.Inflate(Place(disc), clearance, clearance), ink);
        foreach (var plate in plates)
            canvas.DrawRect(Place(plate), ink);
        return [.. mask.Pixels.Select(pixel => pixel.Alpha > 0)];

        static SKRect Place(Node node)
        {
            var middle = node.WorldCenter;
            // World coordinates have their origin in the middle of the screen with y pointing up,
            // while the canvas starts at the top left with y pointing down. A node of 100 by 100
            // at the origin gets its left edge at 490 and its top at 910.
            return SKRect.Create(540 + middle.X - node.Width / 2, 960 - middle.Y - node.Height / 2, node.Width, node.Height);
        }
    }

    /// <summary>
    /// Undoes the sRGB curve for a channel from 0 to 1, since luminance has to be summed from
    /// linear light.
    /// </summary>
    static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    static SKColor[] Paint(Landscape landscape, int width, int height)
    {
        // Room for paint that strays outside the landscape's size. The returned pixels include
        // this margin, so an exact landscape leaves it transparent.
        const int Margin = 4;
        using var bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        landscape.Paint(canvas, new SKSize(width, height));
        return bitmap.Pixels;
    }
}
