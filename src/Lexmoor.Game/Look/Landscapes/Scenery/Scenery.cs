using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>The layers that landscapes are composed of. Several colours in a row blend from top to bottom.</summary>
static partial class Scenery
{
    /// <summary>A colour that lets what is behind it show through.</summary>
    public static Pigment Sheer(Pigment colour, float opacity) => colour.Fade(opacity);

    /// <summary>Layers in order, each with its own run of chance, so that reworking one leaves the others as they are.</summary>
    public static SceneryLayer Group(params SceneryLayer[] layers) => easel =>
    {
        var seed = easel.NextSeed();
        foreach (var layer in layers)
        {
            easel.Reseed(seed++);
            layer(easel);
        }
    };

    /// <summary>Places layers that are drawn around the origin. A negative scale makes them face the other way.</summary>
    public static SceneryLayer At(float x, float y, float scale, params SceneryLayer[] layers) => easel =>
    {
        using var place = easel.Place(x, y, scale);
        Group(layers)(easel);
    };

    /// <summary>
    /// Places what a landscape is about, which has to stay in view around the board (see <see cref="Landscapes"/>). It is
    /// known as such among the layers of the landscape itself, not inside another layer.
    /// </summary>
    public static SceneryLayer Focal(float x, float y, float scale, params SceneryLayer[] layers) =>
        new FocalThing(At(x, y, scale, layers)).Paint;

    public static bool IsFocal(SceneryLayer layer) => layer.Target is FocalThing;

    sealed class FocalThing(SceneryLayer layer)
    {
        public void Paint(Easel easel) => layer(easel);
    }

    public static SceneryLayer Turned(float degrees, SceneryLayer layer) => easel =>
    {
        using var place = easel.Place(0, 0, degrees: degrees);
        layer(easel);
    };

    /// <summary>A filled outline, written as SVG path data.</summary>
    public static SceneryLayer Shape(string outline, params Pigment[] shades) => easel =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        easel.Fill(path, shades);
    };

    /// <summary>A line with round ends, written as SVG path data.</summary>
    public static SceneryLayer Stroke(string line, float width, Pigment colour) => easel =>
    {
        using var path = SKPath.ParseSvgPathData(line);
        easel.Canvas.DrawPath(path, easel.Pen(colour, width));
    };

    /// <summary>Layers cut to an outline, written as SVG path data.</summary>
    public static SceneryLayer Inside(string outline, params SceneryLayer[] layers) => easel =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var clip = easel.Within(path);
        Group(layers)(easel);
    };

    public static SceneryLayer Oval(float x, float y, float radiusX, float radiusY, Pigment colour) =>
        easel => easel.Oval(x, y, radiusX, radiusY, colour);

    public static SceneryLayer Disc(float x, float y, float radius, Pigment colour) => Oval(x, y, radius, radius, colour);

    public static SceneryLayer Wash(float top, float bottom, params Pigment[] shades) => easel => easel.Wash(top, bottom, shades);

    /// <summary>Strews a thing over the ground, at full size at the bottom and smaller towards the top.</summary>
    public static SceneryLayer Strewn(int count, float top, float bottom, SceneryLayer thing) => easel =>
    {
        for (var i = 0; i < count; i++)
        {
            var nearness = MathF.Pow((i + 0.5f) / count, 1.4f);
            var scale = float.Lerp(0.3f, 1, nearness) * easel.Between(0.8f, 1.1f);
            using var place = easel.Place(easel.Between(0, Easel.Width), float.Lerp(top, bottom, nearness), scale);
            thing(easel);
        }
    };
}
