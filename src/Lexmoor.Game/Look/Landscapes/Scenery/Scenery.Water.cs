using SkiaSharp;

namespace Lexmoor.Game;

static partial class Scenery
{
    public static SceneryLayer Water(float horizon, params Pigment[] shades) => Wash(horizon, Easel.Height + Easel.Bleed, shades);

    /// <summary>Layers that stand on still water, and their image in it under the water's own tint.</summary>
    public static SceneryLayer Reflected(float waterline, Pigment[] water, params SceneryLayer[] layers) => easel =>
    {
        var seed = easel.NextSeed();
        PaintSide(1);
        PaintSide(-1);
        Water(waterline, water)(easel);

        void PaintSide(float direction)
        {
            using var restore = new SKAutoCanvasRestore(easel.Canvas);
            easel.Canvas.Scale(1, direction, 0, waterline);
            easel.Canvas.ClipRect(new SKRect(-Easel.Width, -Easel.Height, 2 * Easel.Width, waterline));
            easel.Reseed(seed);
            Group(layers)(easel);
        }
    };

    public static SceneryLayer Ripples(int count, float horizon, Pigment colour) =>
        Strewn(count, horizon + 8, Easel.Height, Shape("M-110 0Q0-8 110 0Q0 6-110 0Z", colour));

    /// <summary>The broken path of light that a low sun or moon lays on water.</summary>
    public static SceneryLayer Glitter(float x, float horizon, float width, Pigment light) => easel =>
    {
        for (var depth = 4f; depth < Easel.Height - horizon; depth += 5 + depth * 0.022f)
        {
            var nearness = depth / (Easel.Height - horizon);
            var reach = width * (1 + nearness);
            var colour = light.Fade(easel.Between(0.5f, 1) * (1 - nearness * 0.85f));
            var (drift, length) = (easel.Around(reach * 1.2f), reach * easel.Between(0.15f, 0.65f));
            easel.Oval(x + drift, horizon + depth, length, 1.8f + nearness * 4, colour);
        }
    };

    /// <summary>A wave or a shoreline: a rolling edge of foam with colour below it.</summary>
    public static SceneryLayer Surf(float[] heights, Pigment foam, Pigment crest, Pigment foot) => Group(
        Hill(heights, foam, foam),
        Hill([.. heights.Select((height, index) => height + (index % 2 == 0 ? 8 : 26))], crest, foot));

    /// <summary>An iceberg, 200 high, that floats at the origin.</summary>
    public static SceneryLayer Iceberg(Pigment lit, Pigment shadow) => Group(
        Shape("M-190 0L-150-70-104-84-50-200 6-168 40-104 96-132 140-60 190 0Z", lit, lit.Mix(shadow, 0.35f)),
        Shape("M-50-200L6-168 40-104 62 0H-34L-10-70-44-120ZM96-132L140-60 190 0H112L88-64ZM-104-84L-84 0H-124Z", shadow));
}
