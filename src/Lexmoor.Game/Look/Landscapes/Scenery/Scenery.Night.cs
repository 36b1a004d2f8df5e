/*
 * Draws what shines in a night sky: stars, the Milky Way, star trails, a meteor, an aurora, the
 * moon and fireflies. Scattered things take their places, sizes and colours from the easel's
 * chance while they are painted, whereas the moons, the bright star and the firefly are fixed
 * shapes put together with Group or At. Starfield, MilkyWay and StarTrails share one palette,
 * StarColours. Glows are laid before the stars or shapes that belong on top of them.
 */
using SkiaSharp;

namespace Lexmoor.Game;

static partial class Scenery
{
    /// <summary>
    /// White is listed twice to make it come up more often than either tint.
    /// </summary>
    static readonly Pigment[] StarColours = [0xFFFFFF, 0xFFFFFF, 0xCFE0FF, 0xFFE9C4];

    /// <summary>Stars that dim towards <paramref name="horizon"/>.</summary>
    public static SceneryLayer Starfield(int count, float horizon) => easel =>
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (easel.Between(0, Easel.Width), easel.Between(0, horizon));
            // The last factor stays at 1 down to 0.6 of the horizon's height and then falls to 0:
            // at 0.8 it is 0.5. The horizon has to be greater than zero.
            var colour = easel.OneOf(StarColours).Fade(easel.Between(0.4f, 1) * Math.Min(1, 2.5f * (1 - y / horizon)));
            // The fourth power keeps large stars rare: a draw of 0.5 gives a radius of 1.14, and
            // only a draw near 1 comes close to 3.2.
            easel.Disc(x, y, 1 + 2.2f * MathF.Pow(easel.Between(0, 1), 4), colour);
        }
    };

    public static SceneryLayer BrightStar(float x, float y, float scale) => At(
        x, y, scale,
        Glow(0, 0, 46, Pigment.White.Fade(0.5f)),
        Shape("M0-22Q2-2 22 0Q2 2 0 22Q-2 2-22 0Q-2-2 0-22Z", 0xFFFBEA));

    /// <summary>A band of glowing dust and faint stars that runs up and down through the origin.</summary>
    public static SceneryLayer MilkyWay(params Pigment[] dust) => easel =>
    {
        const float Reach = 800;
        foreach (var (index, colour) in dust.Index())
        {
            // Centres the colours in equal shares of the band, drawn in by 0.8: two colours land
            // at -320 and 320, a single one at 0. Without any dust only the stars are painted.
            var y = float.Lerp(-Reach, Reach, (index + 0.5f) / dust.Length) * 0.8f;
            Glow(easel.Around(60), y, 250, colour.Fade(0.5f), flatness: 0.65f)(easel);
            for (var i = 0; i < 4; i++)
                Glow(easel.Around(150), y + easel.Between(-170, 170), easel.Between(40, 80), colour.Fade(0.3f), 0.6f)(easel);
        }

        for (var i = 0; i < 1400; i++)
        {
            var colour = easel.OneOf(StarColours).Fade(easel.Between(0.25f, 0.9f));
            easel.Disc(easel.Around(320), easel.Between(-Reach, Reach), easel.Between(0.7f, 1.7f), colour);
        }
    };

    /// <summary>The arcs that stars trace around the pole in the course of a night.</summary>
    public static SceneryLayer StarTrails(float x, float y, float reach) => easel =>
    {
        for (var radius = 40f; radius < reach; radius += easel.Between(1, 4))
        {
            var pen = easel.Pen(easel.OneOf(StarColours).Fade(easel.Between(0.08f, 0.36f)), easel.Between(1.2f, 2.6f));
            // Both are in degrees, clockwise from the right, as DrawArc expects.
            var (start, sweep) = (easel.Between(0, 360), easel.Between(14, 26));
            easel.Canvas.DrawArc(new SKRect(x - radius, y - radius, x + radius, y + radius), start, sweep, false, pen);

            // Puts a bright dot on the end where the arc starts. Sine and cosine need radians, and
            // as y points down they turn the same way as the arc.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(start));
            easel.Disc(x + radius * cos, y + radius * sin, pen.StrokeWidth * 1.4f, Pigment.White.Fade(0.85f));
        }
    };

    /// <summary>A shooting star whose head is at the origin and whose tail points up and to the right.</summary>
    public static SceneryLayer Meteor(Pigment tail) => Group(
        Shape("M-12-16L760-640 14 14Z", tail.Fade(0), tail.Fade(0.12f), tail.Fade(0.45f)),
        Shape("M-5-6L700-590 5 6Z", tail.Fade(0), tail.Fade(0.8f), Pigment.White),
        Glow(0, 0, 130, tail.Fade(0.7f)),
        BrightStar(0, 0, 2));

    /// <summary>A curtain of light that rises from a rolling hem.</summary>
    public static SceneryLayer Aurora(float[] hem, float height, Pigment low, Pigment high) => easel =>
    {
        var phase = easel.Between(0, MathF.Tau);
        // The array fixes the light of each ray. The three strips read it in turn, and fresh draws
        // for each would leave visible seams between them.
        var rays = Outlines.Rolling(hem).Select(foot => (
            Foot: foot,
            Light: 0.68f + 0.22f * MathF.Sin(foot.X / 130 + phase) + easel.Around(0.16f))).ToArray();
        // Each strip begins with the height and colour at which the one below ends. The first
        // reaches 0.07 of the height below the hem to soften the lower edge.
        Strip(-0.07f, low.Fade(0), 0, low);
        Strip(0, low, 0.3f, low.Mix(high, 0.35f).Fade(0.45f));
        Strip(0.3f, low.Mix(high, 0.35f).Fade(0.45f), 1, high.Fade(0));

        void Strip(float from, Pigment lower, float to, Pigment upper)
        {
            SKPoint[] corners = [.. rays.SelectMany(ray => new[] { Rise(ray.Foot, from), Rise(ray.Foot, to) })];
            SKColor[] colours = [.. rays.SelectMany(ray => new[] { lower.Fade(ray.Light).Color, upper.Fade(ray.Light).Color })];
            // The vertex colours are multiplied by the brush, so white leaves them unchanged.
            easel.Canvas.DrawVertices(SKVertexMode.TriangleStrip, corners, colours, easel.Brush(Pigment.White));
        }

        // Rays lean away from the middle of the picture as they rise: a foot 300 right of it ends
        // 360 right of it at the top.
        SKPoint Rise(SKPoint foot, float share) =>
            new(foot.X + (foot.X - Easel.Width / 2) * share * 0.2f, foot.Y - height * share);
    };

    /// <summary>A full moon of radius 100.</summary>
    public static SceneryLayer FullMoon()
    {
        var sea = Sheer(0x7F94C6, 0.3f);
        return Group(
            Shape("M-100 0A100 100 0 0 1 100 0A100 100 0 0 1-100 0Z", 0xE6ECF7, 0xB5C6E6),
            Shape("M-66-42C-54-72-20-76-12-58C6-64 22-44 4-30C-8-20-26-32-34-14C-44 8-82-6-66-42Z", sea),
            Shape("M24-22C34-42 64-34 62-14C80-4 72 24 54 18C40 14 44 2 30-2Q18-8 24-22Z", sea),
            Shape("M-52 24C-36 10-14 22-20 40C-26 58-62 46-52 24Z", sea),
            Disc(18, 52, 11, sea), Disc(46, -58, 7, sea), Disc(-2, 10, 6, sea), Disc(50, 52, 5, sea), Disc(-14, 74, 5, sea));
    }

    /// <summary>
    /// The outer arc goes the long way round and the inner one the short way back, which leaves a
    /// sickle open to the upper right.
    /// </summary>
    public static SceneryLayer Crescent(float x, float y, float scale) => At(
        x, y, scale,
        Glow(0, 0, 170, Pigment.White.Fade(0.22f)),
        Shape("M8-50A50 50 0 1 0 46 22A43 43 0 0 1 8-50Z", 0xFFF6D8));

    public static SceneryLayer Firefly(Pigment light) => Group(Glow(0, 0, 28, light.Fade(0.6f)), Disc(0, 0, 4, light));
}
