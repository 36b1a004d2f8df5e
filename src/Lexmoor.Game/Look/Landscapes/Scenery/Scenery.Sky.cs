using SkiaSharp;

namespace Lexmoor.Game;

static partial class Scenery
{
    static readonly float[] GlowFalloff = [1, 0.72f, 0.45f, 0.25f, 0.11f, 0.03f, 0];

    /// <summary>The first layer of every picture: the last colour is reached at the horizon and goes on below it.</summary>
    public static SceneryLayer Sky(float horizon, params Pigment[] shades) =>
        Group(Wash(-Easel.Bleed, horizon, shades), Wash(horizon, Easel.Height + Easel.Bleed, shades[^1]));

    /// <summary>A soft light that fades to nothing at its radius.</summary>
    public static SceneryLayer Glow(float x, float y, float radius, Pigment colour, float flatness = 1) => easel =>
    {
        SKColor[] stops = [.. GlowFalloff.Select(opacity => colour.Fade(opacity).Color)];
        using var shader = SKShader.CreateRadialGradient(default, radius, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        using var place = easel.Place(x, y);
        easel.Canvas.Scale(1, 1 / flatness);
        easel.Canvas.DrawCircle(0, 0, radius, paint);
    };

    public static SceneryLayer Sun(float x, float y, float radius, Pigment halo) =>
        Group(Glow(x, y, radius + 330, halo), Disc(x, y, radius * 1.3f, halo.Fade(0.3f)), Disc(x, y, radius, 0xFFFAE2));

    /// <summary>Shafts of light that fan out downwards between two angles, clockwise from straight down.</summary>
    public static SceneryLayer Sunbeams(float x, float y, float fromDegrees, float toDegrees, Pigment colour) => easel =>
    {
        for (var degrees = fromDegrees; degrees < toDegrees; degrees += easel.Between(7, 13))
        {
            var width = easel.Between(30, 90);
            using var place = easel.Place(x, y, degrees: degrees);
            easel.Polygon([default, new(width, 2000), new(-width, 2000)], colour);
        }
    };

    public static SceneryLayer Rainbow(float x, float y, float radius) => easel =>
    {
        const float Band = 20;
        Pigment[] colours = [0xFF7D9C, 0xFFB27A, 0xFFF09A, 0xA2F0B5, 0x8CCBFF, 0xB79CFF];
        foreach (var (index, colour) in colours.Index())
            easel.Canvas.DrawCircle(x, y, radius - index * Band, easel.Pen(colour.Fade(0.5f), Band));
    };

    /// <summary>A heaped cloud, 300 wide, whose flat underside is centred on the origin.</summary>
    public static SceneryLayer Cloud(Pigment lit, Pigment underside) => Shape(
        "M-150 0Q-146-20-112-22C-112-52-78-64-58-50C-52-106 24-114 38-64C62-78 94-62 94-36C112-42 128-32 130-18Q156-16 160 0Z",
        lit, underside);

    /// <summary>A long thin cloud, 500 wide.</summary>
    public static SceneryLayer Wisp(Pigment colour) => Shape(
        "M-240 0Q-160-14-90-14Q-50-34 20-28Q70-28 100-14Q180-14 260-2Q150 8 70 6Q120 12 170 20Q20 28-110 16L-60 7Z", colour);

    /// <summary>Thin clouds, to the left and the right in turn.</summary>
    public static SceneryLayer Wisps(int count, float top, float bottom, Pigment colour) => easel =>
    {
        var wisp = Wisp(colour);
        for (var i = 0; i < count; i++)
        {
            var x = Easel.Width * (i % 2 == 0 ? easel.Between(0, 0.35f) : easel.Between(0.65f, 1));
            At(x, float.Lerp(top, bottom, (i + 0.5f) / count), easel.Between(0.6f, 1.25f) * easel.OneOf([-1, 1]), wisp)(easel);
        }
    };

    /// <summary>A wall of billows along a rolling line, lit on their tops.</summary>
    public static SceneryLayer CloudBank(float[] heights, float billow, Pigment lit, Pigment shade) => easel =>
    {
        var line = Outlines.Rolling(heights);
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. line, new(line[^1].X, Easel.Height + Easel.Bleed), new(line[0].X, Easel.Height + Easel.Bleed)]);
        for (float x = 0, radius = 0; x < Easel.Width + billow; x += radius * 1.15f)
        {
            radius = billow * easel.Between(0.4f, 1);
            builder.AddCircle(x, Outlines.HeightAt(line, x) + radius * easel.Between(0, 0.4f), radius);
        }

        using var bank = builder.Detach();
        FillToFoot(easel, bank, heights.Max() + billow * 2, lit, shade);
    };

    public static SceneryLayer Mist(float y, float reach, Pigment colour) =>
        Wash(y - reach, y + reach, colour.Fade(0), colour, colour.Fade(0));

    /// <summary>A loose flock, far off.</summary>
    public static SceneryLayer Birds(float x, float y, int count, Pigment colour) => easel =>
    {
        var bird = Shape("M-22-6Q-8-13 0-1Q9-15 23-10Q9-8 0 5Q-8-6-22-6Z", colour);
        for (var i = 0; i < count; i++)
        {
            var (dx, dy) = (i * 44 + easel.Around(24), -i * 12 + (i % 2 * 34) + easel.Around(24));
            using var place = easel.Place(x + dx, y + dy, easel.Between(0.55f, 1), easel.Around(30));
            bird(easel);
        }
    };
}
