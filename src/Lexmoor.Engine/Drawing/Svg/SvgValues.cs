/*
 * Turns attribute strings into text, numbers and matrices. An absent attribute gives the caller's
 * fallback, but a malformed number throws. Transform cuts its list into steps, reads their
 * arguments through Numbers, and has Step choose a matrix by name and argument count.
 */
using System.Globalization;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>Reads the values of SVG attributes.</summary>
static class SvgValues
{
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static string Text(this SvgElement element, string name, string fallback = "") =>
        element[name] ?? fallback;

    public static float Number(this SvgElement element, string name, float fallback = 0) =>
        element[name] is { } value ? Parse(value) : fallback;

    public static float[] Numbers(string list) => Array.ConvertAll(list.Split([' ', ','], Tidy), Parse);

    /// <summary>A list such as "translate(4 8) scale(2)", whose last step acts first.</summary>
    public static SKMatrix Transform(string steps)
    {
        var matrix = SKMatrix.Identity;
        // Cutting at ")" leaves "translate(4 8" and "scale(2"; Tidy drops the empty piece after
        // the last one.
        foreach (var step in steps.Split(')', Tidy))
        {
            var parts = step.Split('(', Tidy);
            // PreConcat puts the new step nearest the point: "translate(4 8) scale(2)" takes (1,
            // 1) to (2, 2), then to (6, 10).
            matrix = matrix.PreConcat(Step(parts[0], Numbers(parts[1])));
        }
        return matrix;
    }

    /// <summary>
    /// SVG lists a matrix by columns and SKMatrix takes rows, hence the order a, c, e, b, d, f.
    /// </summary>
    static SKMatrix Step(string name, float[] values) => (name, values) switch
    {
        ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", [var both]) => SKMatrix.CreateScale(both, both),
        ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
        _ => throw new NotSupportedException($"The transform {name} with {values.Length} values is not supported."),
    };

    static float Parse(string number) => float.Parse(number, CultureInfo.InvariantCulture);
}
