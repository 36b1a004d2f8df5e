/*
 * Draws the ground of a landscape: ridges, hills, a peak, a dune, a crag, rows of bushes and
 * furrows. The public methods return layers that draw only once they are called with an easel, so
 * random outlines and sizes are settled while painting. Ridge and Hill both go through Land, which
 * sets trees along a skyline and then lets FillToFoot cover their roots with the ground. Peak
 * works inside a clip of its own outline, and SnowCap and Gully count on that clip to trim what
 * they draw too wide.
 */
using SkiaSharp;

namespace Lexmoor.Game;

static partial class Scenery
{
    /// <summary>How far below its skyline a hill has faded into the colour of its foot.</summary>
    const float HazeDepth = 170;

    /// <summary>A rocky range across the picture, with pines of the given height if that is not zero.</summary>
    public static SceneryLayer Ridge(float y, float height, Pigment crest, Pigment foot, float pines = 0) =>
        easel => Land(easel, Outlines.Craggy(easel, y, height), crest, foot, pines, woods: 0);

    /// <summary>Smooth ground through evenly spaced heights, bare or edged with pines or round trees.</summary>
    public static SceneryLayer Hill(float[] heights, Pigment crest, Pigment foot, float pines = 0, float woods = 0) =>
        easel => Land(easel, Outlines.Rolling(heights), crest, foot, pines, woods);

    /// <summary>One mountain, lit from the left, with snow on the top <paramref name="snow"/> of its height.</summary>
    public static SceneryLayer Peak(float x, float top, float bottom, Pigment rock, Pigment shadow, Pigment haze, float snow) =>
        easel =>
        {
            var (summit, height) = (new SKPoint(x, top), bottom - top);
            // West climbs from the left foot to the summit and east descends from there, so joined
            // in this order they go round the mountain once. Each foot lies 1.1 heights out, which
            // makes a peak 300 high 660 wide.
            var west = Outlines.Jagged(easel, new(x - height * 1.1f, bottom), summit, 0.085f, 5);
            var east = Outlines.Jagged(easel, summit, new(x + height * 1.1f, bottom), 0.085f, 5);
            using var mountain = Outlines.Closed([.. west, .. east]);
            using var clip = easel.Within(mountain);
            easel.Wash(top - 10, bottom, rock);
            if (snow > 0)
                SnowCap(easel, summit, height * snow);

            var shoulder = summit + new SKPoint(-height * 0.04f, height * 0.3f);
            SKPoint[] spine =
            [
                .. Outlines.Jagged(easel, summit, shoulder, 0.2f, 3),
                .. Outlines.Jagged(easel, shoulder, new(x + height * 0.3f, bottom), 0.2f, 4),
            ];
            // Shades all that lies right of the spine. The outer corners are two heights out, past
            // the foot at 1.1, so the clip gives the shadow the mountain's own edge.
            easel.Polygon([.. spine, new(x + height * 2, bottom), new(x + height * 2, top)], shadow.Fade(0.46f));
            // West is ordered from foot to summit, so this walks downhill and leaves out the
            // points nearest either end. With 33 points the gullies would start at 28, 23, 18 and
            // 13.
            for (var i = west.Length - 5; i > 8; i -= 5)
                Gully(easel, west[i], height * easel.Between(0.25f, 0.45f), shadow.Fade(0.28f));

            // Comes last so that the haze veils rock, snow, shadow and gullies alike towards the
            // foot.
            easel.Wash(top + height * 0.4f, bottom + 1, haze.Fade(0), haze);
        };

    /// <summary>A dune whose crest winds down from its summit, with the far side in shadow.</summary>
    public static SceneryLayer Dune(Pigment lit, Pigment shadow, Pigment foot) => Group(
        Shape("M-900 300C-500 220-200 50 0 0C130 60 420 230 900 300V700H-900Z", lit, foot, foot),
        Shape("M0 0C130 60 420 230 900 300V700H-300C-200 420 260 330 150 210C100 150-10 110 0 0Z",
            shadow, shadow.Mix(foot, 0.4f)));

    /// <summary>A limestone tower, 400 high and overgrown.</summary>
    public static SceneryLayer Crag(Pigment crest, Pigment foot) => Group(
        Shape("M-170 0C-110-50-112-150-92-220C-84-300-70-396-8-400C50-402 58-330 70-270C112-270 116-200 122-140Q130-40 190 0Z",
            crest, crest.Mix(foot, 0.3f), foot),
        Foliage(-12, -378, 44, 18, crest), Foliage(78, -250, 34, 12, crest.Mix(foot, 0.2f)),
        Foliage(-78, -262, 22, 8, crest.Mix(foot, 0.2f)), Foliage(-96, -150, 26, 9, crest.Mix(foot, 0.45f)),
        Stroke("M-34-320Q-46-270-44-220M16-300Q26-250 24-190M-50-170L-56-110M72-190L80-120", 7, foot.Fade(0.18f)));

    /// <summary>Rows of bushes that run from a point on the horizon to the bottom of the picture.</summary>
    public static SceneryLayer FieldRows(float x, float horizon, Pigment far, Pigment near, Pigment bloom) => easel =>
    {
        const float RowGap = 400;
        // Rows go from far to near, so nearer bushes cover those behind. Nearness runs past 1,
        // where a row is centred below the picture, to let the tops of its bushes still show.
        for (var nearness = 0.1f; nearness < 1.2f; nearness *= 1.085f)
        {
            var (y, radius) = (float.Lerp(horizon, Easel.Height, nearness), RowGap * 0.4f * nearness);
            var colour = far.Mix(near, Math.Min(1, nearness * 1.1f));
            var gap = RowGap * nearness;
            // Bushes stand at x plus an odd number of half gaps, which keeps x midway between two
            // of them in each row and makes the columns converge there. With x 500 and a gap of
            // 200 they start at -200 and stand at 400 and 600.
            for (var centre = (x + gap / 2) % gap - gap; centre < Easel.Width + radius; centre += gap)
                Bush(easel, new(centre + easel.Around(radius * 0.1f), y), radius, colour, bloom);
        }
    };

    /// <summary>Lines on the ground that meet at a point on the horizon.</summary>
    public static SceneryLayer Furrows(float x, float horizon, float top, Pigment colour) => easel =>
    {
        // The share of the way from horizon to bottom edge at which the furrows begin. At 0 they
        // all start in x itself; at 0.5 they have already spread half as far as at the bottom.
        var start = (top - horizon) / (Easel.Height - horizon);
        for (var spread = -4200f; spread < 4200; spread += 300)
        {
            SKPoint far = new(x + spread * start, top), near = new(x + spread, Easel.Height);
            easel.Polygon([far, near, near + new SKPoint(110, 0)], colour);
        }
    };

    static void Land(Easel easel, SKPoint[] skyline, Pigment crest, Pigment foot, float pines, float woods)
    {
        using var ground = Outlines.Below(skyline, Easel.Height + Easel.Bleed);
        var (top, bottom) = (ground.Bounds.Top, skyline.Max(point => point.Y) + HazeDepth);
        var size = Math.Max(pines, woods);
        // A size of zero skips the loop, which could not advance otherwise. The limit lies a
        // little past the right edge, so a tree rooted outside can still reach into view.
        for (var x = 0f; size > 0 && x < Easel.Width + size / 3; x += size * easel.Between(0.14f, 0.42f))
        {
            var root = new SKPoint(x, Outlines.HeightAt(skyline, x));
            // Takes the tone that the ground has at this height, so tree and hill merge. With top
            // 400 and bottom 670, a root at 500 is mixed 0.37 of the way to foot.
            var colour = crest.Mix(foot, (root.Y - top) / (bottom - top));
            // Pines win if both sizes are given. Their roots are sunk by 0.2 of the size, deep
            // enough to hide the bare trunk under the ground.
            if (pines > 0)
                DrawPine(easel, root + new SKPoint(0, size * 0.2f), size * easel.Between(0.6f, 1.2f), colour);
            else
                easel.Disc(root.X, root.Y, size * easel.Between(0.2f, 0.5f), colour);
        }

        // Has to follow the trees, since the ground is what hides their lower parts.
        FillToFoot(easel, ground, bottom, crest, foot);
    }

    /// <summary>
    /// The gradient ends at footY, and plain foot colour fills the rest down to the bleed.
    /// CloudBank uses this for its billows too.
    /// </summary>
    static void FillToFoot(Easel easel, SKPath ground, float footY, Pigment crest, Pigment foot)
    {
        using var clip = easel.Within(ground);
        easel.Wash(ground.Bounds.Top - 1, footY, crest, foot);
        easel.Wash(footY, Easel.Height + Easel.Bleed, foot);
    }

    static void SnowCap(Easel easel, SKPoint summit, float depth)
    {
        const int Teeth = 11;
        // Even teeth hang lower than odd ones: for a depth of 100, 90 to 140 below the summit
        // against 65 to 95. The array fixes the random points, because the pairing below reads hem
        // twice and the ends of neighbouring edges must agree.
        var hem = Enumerable.Range(-Teeth, 2 * Teeth + 1).Select(tooth => summit + new SKPoint(
            depth * (tooth * 0.14f + easel.Around(0.08f)),
            depth * (tooth % 2 == 0 ? easel.Between(0.9f, 1.4f) : easel.Between(0.65f, 0.95f)))).ToArray();
        var ragged = hem.Zip(hem.Skip(1)).SelectMany(edge => Outlines.Jagged(easel, edge.First, edge.Second, 0.22f, 2));
        easel.Polygon([summit + new SKPoint(-2 * depth, -20), .. ragged, summit + new SKPoint(2 * depth, -20)], 0xF7EEF3);
    }

    static void Gully(Easel easel, SKPoint head, float length, Pigment shadow)
    {
        // A gully 100 long ends 15 to the left of its head, with its bend 16 to the right and 35
        // down.
        var mouth = head + new SKPoint(-length * 0.15f, length);
        var bend = head + new SKPoint(length * 0.16f, length * 0.35f);
        var (near, far) = (Outlines.Jagged(easel, head, mouth, 0.14f, 3), Outlines.Jagged(easel, mouth, bend, 0.14f, 2));
        easel.Polygon([.. near, .. far], shadow);
    }

    static void Bush(Easel easel, SKPoint centre, float radius, Pigment colour, Pigment bloom)
    {
        easel.Oval(centre.X, centre.Y, radius, radius * 0.62f, colour);
        // The number of spikes grows with the bush, from 4 at radius 16 to about 32 at radius 160.
        for (var spike = 0; spike < radius * 0.2f; spike++)
        {
            // The angle is measured from straight up and stays short of a right angle (1.57),
            // which keeps the spikes on the upper half.
            var (sin, cos) = MathF.SinCos(easel.Between(-1.4f, 1.4f));
            var reach = radius * easel.Between(0.6f, 1);
            var foot = centre + new SKPoint(sin * reach, -cos * reach * 0.62f);
            var tip = foot + new SKPoint(sin * radius * 0.07f, -radius * 0.13f);
            easel.Canvas.DrawLine(foot, tip, easel.Pen(colour.Mix(bloom, easel.Between(0.2f, 0.9f)), radius * 0.06f));
        }
    }
}
