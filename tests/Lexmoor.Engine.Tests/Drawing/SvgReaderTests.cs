/*
 * Tests the SVG reader on small fragments, which Read wraps in a picture of 20 by 10 units.
 * Accepted shapes are drawn at one pixel per unit and judged by two pixels, one in the middle of
 * each half. Refusals come in two kinds: NotSupportedException for sound files that use something
 * the reader cannot draw, and FormatException for broken markup.
 */
using System.Text;
using SkiaSharp;

namespace Lexmoor.Engine.Tests;

public class SvgReaderTests
{
    /// <summary>
    /// The shapes reach the right half by different ways. With "translate(10 0) scale(2)" the
    /// square of 5 is first doubled to 10 and then moved, so it covers x from 10 to 20. The turn by
    /// 90 degrees about (10, 10) takes the left square to the same place.
    /// </summary>
    [Theory]
    [InlineData("""<rect x="10" width="10" height="10" fill="#F00"/>""")]
    [InlineData("""<g fill="#F00"><circle cx="15" cy="5" r="4"/></g>""")]
    [InlineData("""<path d="M10 5H20" fill="none" stroke="#F00" stroke-width="4"/>""")]
    [InlineData("""<rect width="5" height="5" fill="#F00" transform="translate(10 0) scale(2)"/>""")]
    [InlineData("""<rect width="10" height="10" fill="#F00" transform="rotate(90 10 10)"/>""")]
    [InlineData("<rect width=\"5\" height=\"5\" fill=\"#F00\" transform=\"translate(10\r\n0)\tscale(2)\"/>")]
    [InlineData("""<defs><rect id="tile" width="10" height="10"/></defs><use href="#tile" x="10" fill="#F00"/>""")]
    [InlineData("""<!-- the right half --><rect x='10' width="10" height="10" fill="&#x23;F00" ></rect>""")]
    public void Each_of_these_paints_the_right_half_red(string shapes)
    {
        using var picture = Read(shapes);
        using var pixels = new SKBitmap(20, 10);
        using var canvas = new SKCanvas(pixels);
        // The white ground lets the left pixel show that nothing was painted there.
        canvas.Clear(SKColors.White);

        canvas.DrawPicture(picture);

        Assert.Equal((SKColors.White, SKColors.Red), (pixels.GetPixel(5, 5), pixels.GetPixel(15, 5)));
    }

    [Theory]
    [InlineData("<text>A</text>")]
    [InlineData("""<path d="M0 0H9" stroke-dasharray="2"/>""")]
    [InlineData("""<path d="M0 0H9" transform="skewX(5)"/>""")]
    public void What_it_cannot_draw_is_refused(string shapes) => Assert.Throws<NotSupportedException>(() => Read(shapes));

    [Theory]
    [InlineData("""<rect width="10" height="10">""")]
    [InlineData("""<rect width=10 height="10"/>""")]
    [InlineData("""<g><rect width="10" height="10"/></rect>""")]
    [InlineData("""<rect width="10" width="10"/>""")]
    [InlineData("""<rect width="10" fill="&red;"/>""")]
    public void A_file_that_is_not_well_formed_is_refused(string shapes) => Assert.Throws<FormatException>(() => Read(shapes));

    [Fact]
    public void A_declaration_before_the_picture_is_passed_over()
    {
        var file = Encoding.UTF8.GetBytes("""
            <?xml version="1.0" encoding="UTF-8"?>
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10"><rect width="4" height="4"/></svg>
            """);

        // The preamble puts a UTF-8 byte order mark in front of the declaration, so both must be
        // passed over.
        using var picture = SvgReader.Read([.. Encoding.UTF8.Preamble, .. file]);

        // The bounds come from the viewBox, not from the smaller rectangle drawn in it.
        Assert.Equal(SKRect.Create(20, 10), picture.CullRect);
    }

    static SKPicture Read(string shapes) =>
        SvgReader.Read(Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10">{shapes}</svg>"""));
}
