/*
 * Records an SVG element tree as an SKPicture. Read first refuses unknown attributes and an unfit
 * view box, then draws the root into a recorder. Draw recurses through groups and references,
 * passing the inherited SvgStyle down while transforms and opacity act through the canvas. Shapes
 * end in DrawShape, which paints an outline with a plain colour or a gradient found by its id.
 */
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// Reads the plain SVG that our pictures are written in: paths, rectangles, circles, ellipses, groups, <c>use</c> and radial
/// gradients. Anything else is refused rather than drawn wrongly. A general library is slow to load, and stays in memory.
/// </summary>
public sealed class SvgReader
{
    /// <summary>
    /// Checked by name alone over the whole tree, before anything is drawn. An attribute added here
    /// must also be handled below, or it is silently ignored.
    /// </summary>
    static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "viewBox", "id", "href", "transform", "opacity", "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "gradientUnits", "offset", "stop-color",
        "stop-opacity",
    ];

    readonly SvgElement root;
    readonly SKCanvas canvas;

    SvgReader(SvgElement root, SKCanvas canvas) => (this.root, this.canvas) = (root, canvas);

    /// <exception cref="NotSupportedException">The file uses more of SVG than this reads.</exception>
    public static SKPicture Read(byte[] file)
    {
        var root = SvgElement.Parse(file);
        if (root.DescendantsAndSelf().SelectMany(element => element.AttributeNames).FirstOrDefault(IsUnknown) is { } unknown)
            throw new NotSupportedException($"The attribute {unknown} is not supported.");
        // "0 0 24 24" gives a 24 by 24 picture. SvgPicture scales by this size without shifting,
        // hence the origin.
        if (SvgValues.Numbers(root.Text("viewBox")) is not [0, 0, var width, var height])
            throw new NotSupportedException("The view box must start at the origin.");

        using var recorder = new SKPictureRecorder();
        new SvgReader(root, recorder.BeginRecording(SKRect.Create(width, height))).Draw(root, SvgStyle.Initial);
        return recorder.EndRecording();
    }

    static bool IsUnknown(string attribute) => !KnownAttributes.Contains(attribute);

    /// <summary>
    /// The caller owns the path and disposes it.
    /// </summary>
    static SKPath OutlineOf(SvgElement shape)
    {
        using var outline = new SKPathBuilder();
        switch (shape.Name)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d")) ?? throw new FormatException("A path is malformed.");
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                var (across, down) = (shape.Number("rx"), shape.Number("ry", shape.Number("rx")));
                // A corner radius is at most half the side: rx 8 on a box 10 wide becomes 5.
                outline.AddRoundRect(box, MathF.Min(across, box.Width / 2), MathF.Min(down, box.Height / 2));
                break;
            case "circle" or "ellipse":
                var middle = SKRect.Create(shape.Number("cx"), shape.Number("cy"), 0, 0);
                var radius = shape.Number("r");
                // An empty box at the centre grows by the radii: cx 10 with r 4 spans 6 to 14. A
                // circle has only r, which then serves both ways.
                outline.AddOval(SKRect.Inflate(middle, shape.Number("rx", radius), shape.Number("ry", radius)));
                break;
            default:
                throw new NotSupportedException($"The element {shape.Name} is not supported.");
        }
        return outline.Detach();
    }

    void Draw(SvgElement element, SvgStyle inherited)
    {
        var style = inherited.With(element);
        // Restoring to this depth at the end undoes the transform, the shift of a use and the
        // opacity layer together.
        var depth = canvas.Save();
        canvas.Concat(SvgValues.Transform(element.Text("transform")));
        // The element and its children are drawn into a layer that fades as a whole, so
        // overlapping shapes do not show through each other.
        if (element.Number("opacity", 1) is < 1 and var opacity)
        {
            using var veil = new SKPaint { Color = Color.White.WithAlpha(opacity) };
            canvas.SaveLayer(veil);
        }

        switch (element.Name)
        {
            // Drawn only where something refers to it. A gradient must stand in here, since
            // elsewhere it would be taken for a shape and refused.
            case "defs":
                break;
            case "svg" or "g":
                foreach (var child in element.Children)
                    Draw(child, style);
                break;
            case "use":
                canvas.Translate(element.Number("x"), element.Number("y"));
                // The target inherits from the use and not from its own parents, so one shape can
                // be reused in several colours.
                Draw(Find(element.Text("href")), style);
                break;
            default:
                DrawShape(element, style);
                break;
        }
        canvas.RestoreToCount(depth);
    }

    void DrawShape(SvgElement shape, SvgStyle style)
    {
        using var outline = OutlineOf(shape);
        // Fill comes first, so that the stroke lies over its edge.
        Paint(style.Fill, SKPaintStyle.Fill);
        Paint(style.Stroke, SKPaintStyle.Stroke);

        void Paint(string ink, SKPaintStyle part)
        {
            if (ink == "none")
                return;
            using var paint = style.CreatePaint(part);
            // "url(#glow)" is cut to "#glow", the form Find compares. With a gradient the paint's
            // colour counts only by its alpha, so opaque black leaves the gradient unchanged.
            using var gradient = ink.StartsWith("url(", StringComparison.Ordinal) ? Gradient(Find(ink[4..^1])) : null;
            (paint.Shader, paint.Color) = (gradient, gradient is null ? SKColor.Parse(ink) : SKColors.Black);
            canvas.DrawPath(outline, paint);
        }
    }

    static SKShader Gradient(SvgElement gradient)
    {
        if (gradient.Name != "radialGradient" || gradient.Text("gradientUnits") != "userSpaceOnUse")
            throw new NotSupportedException("Only radial gradients in the picture's own units are supported.");
        return SKShader.CreateRadialGradient(
            new SKPoint(gradient.Number("cx"), gradient.Number("cy")), gradient.Number("r"),
            [.. gradient.Children.Select(ColourOf)], [.. gradient.Children.Select(stop => stop.Number("offset"))],
            SKShaderTileMode.Clamp);

        static SKColor ColourOf(SvgElement stop) =>
            ((Color)SKColor.Parse(stop.Text("stop-color"))).WithAlpha(stop.Number("stop-opacity", 1));
    }

    /// <summary>
    /// Throws if no element has the id, which makes the whole picture fail to read.
    /// </summary>
    SvgElement Find(string reference) => root.DescendantsAndSelf().First(element => $"#{element.Text("id")}" == reference);
}
