/*
 * Carries fill and stroke settings down the tree: SvgReader starts from Initial and calls With at
 * each element, which returns a new style and leaves the parent's unchanged for siblings.
 */
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>What an SVG element takes over from those around it, unless it says otherwise.</summary>
sealed record SvgStyle(string Fill, string Stroke, float StrokeWidth, string Cap, string Join)
{
    public static readonly SvgStyle Initial = new("#000", "none", 1, "butt", "miter");

    public SvgStyle With(SvgElement element) => new(
        element.Text("fill", Fill),
        element.Text("stroke", Stroke),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap", Cap),
        element.Text("stroke-linejoin", Join));

    /// <summary>
    /// The caller sets colour and shader, and disposes the paint. An unknown cap or join throws,
    /// even for a fill.
    /// </summary>
    public SKPaint CreatePaint(SKPaintStyle part) => new()
    {
        IsAntialias = true,
        Style = part,
        StrokeWidth = StrokeWidth,
        StrokeCap = Enum.Parse<SKStrokeCap>(Cap, ignoreCase: true),
        StrokeJoin = Enum.Parse<SKStrokeJoin>(Join, ignoreCase: true),
    };
}
