/*
 * Draws the plants of a landscape, from trees, cactus and toadstool to grass, reeds, flowers and a
 * cherry bough. Some are fixed SVG outlines stacked from back to front, with lit parts over shaded
 * ones; others are scattered or bent by the easel's chance while they are painted. Most stand on
 * the origin, to be moved and scaled by At or Strewn, while Pine, Trunks and Grass take picture
 * positions. Two helpers do shared work: Blade draws the leaves of Grass and Stalks, and DrawPine
 * serves both Pine and the wooded skylines of Land.
 */
using SkiaSharp;

namespace Lexmoor.Game;

static partial class Scenery
{
    /// <summary>
    /// The point given is the foot of the trunk, and the tree rises by height from there.
    /// </summary>
    public static SceneryLayer Pine(float x, float y, float height, Pigment colour) =>
        easel => DrawPine(easel, new(x, y), height, colour);

    /// <summary>A broad tree, 300 high, lit from the upper left.</summary>
    public static SceneryLayer Oak(Pigment lit, Pigment shade, Pigment bark) => Group(
        Shape("M-22 0Q-8-40-12-90L-56-150-46-156-2-112 40-166 50-158 12-92Q10-40 24 0Z", bark),
        Foliage(0, -190, 132, 90, shade),
        Foliage(-62, -188, 58, 26, shade.Mix(lit, 0.45f)), Foliage(58, -204, 50, 22, shade.Mix(lit, 0.35f)),
        Foliage(-8, -238, 66, 30, shade.Mix(lit, 0.6f)),
        Foliage(-76, -202, 34, 12, lit), Foliage(-22, -254, 40, 16, lit));

    /// <summary>A rough oval of overlapping leafy tufts.</summary>
    public static SceneryLayer Foliage(float x, float y, float radius, int tufts, Pigment colour) => easel =>
    {
        for (var i = 0; i < tufts; i++)
        {
            // Steps of the golden angle spread the tufts evenly without lining them up.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The square root gives each ring its fair share of tufts; without it they would crowd
            // in the middle. The cast matters, as i / tufts in whole numbers would be 0
            // throughout.
            var reach = radius * MathF.Sqrt((float)i / tufts) * easel.Between(0.85f, 1);
            // Tufts shrink as their number grows, so the crown stays about equally dense: with
            // radius 100, 25 tufts measure 22 to 34 each.
            easel.Disc(x + reach * cos, y + reach * sin * 0.62f, radius * easel.Between(1.1f, 1.7f) / MathF.Sqrt(tufts), colour);
        }
    };

    /// <summary>
    /// Both outlines share their left edge. The lit one lies on top and stops near the middle, so
    /// the shade is left showing on the right.
    /// </summary>
    public static SceneryLayer Cypress(Pigment lit, Pigment shade) => Group(
        Shape("M0-200C26-140 34-30 8 0H-8C-34-30-26-140 0-200Z", shade),
        Shape("M0-200C2-130 4-40-8 0C-34-30-26-140 0-200Z", lit));

    /// <summary>A palm, 500 high, that leans to the right.</summary>
    public static SceneryLayer Palm(Pigment lit, Pigment shade, Pigment bark)
    {
        // A single frond that grows to the right from the origin. The palm turns copies of it
        // about the top of the trunk, and a negative scale mirrors the second set to the left.
        const string Frond = "M0 0C50-70 170-70 240 30L204 2 200 22 170-12 160 12 134-18 120 6 98-18 80 4 62-12 44 6Z";
        return Group(
            Shape("M-20 0Q-4-290 112-472L126-464Q30-280 22 0Z", bark),
            At(118, -468, 1, Turned(-52, Shape(Frond, shade)), Turned(36, Shape(Frond, shade)), Turned(-10, Shape(Frond, lit))),
            At(118, -468, -0.9f, Turned(42, Shape(Frond, shade)), Turned(-48, Shape(Frond, lit)), Turned(-4, Shape(Frond, lit))),
            Disc(108, -452, 14, bark), Disc(132, -450, 13, bark));
    }

    /// <summary>A flat-topped thorn tree, 300 high.</summary>
    public static SceneryLayer Acacia(Pigment colour) => Group(
        Shape("M-16 0Q2-70-14-120L-70-190-150-236-64-202-6-142 6-250 16-250 12-140 76-196 150-226 82-184 14-106Q10-50 20 0Z",
            colour),
        Shape("M-170-258Q-150-286-100-286Q-70-314-10-306Q40-322 80-298Q140-300 166-264Q80-244 0-248Q-90-240-170-258Z", colour),
        Shape("M-244-224Q-216-254-166-248Q-116-256-84-228Q-160-212-244-224Z", colour),
        Shape("M70-216Q104-248 160-242Q214-246 244-214Q160-200 70-216Z", colour),
        Stroke("M-64-198L-84-254M76-192L66-254", 6, colour));

    public static SceneryLayer Cactus(Pigment colour) => Group(
        Stroke("M0 0V-280", 46, colour),
        Stroke("M0-96H-38Q-66-96-66-126V-196M0-140H38Q64-140 64-168V-232", 30, colour));

    /// <summary>A toadstool, 220 high.</summary>
    public static SceneryLayer Toadstool(Pigment lit, Pigment shade) => Group(
        Oval(0, -126, 112, 22, 0xE3B5C6),
        Shape("M-30 0Q-12-60-18-134H20Q18-60 38 0Z", 0xE9C9D2, 0xFFF3E6, 0xF3DCD8),
        Inside(
            "M-124-128C-110-250 110-250 124-128Q0-152-124-128Z",
            Wash(-230, -120, lit, shade),
            Oval(-58, -178, 20, 14, 0xFFF3E6), Oval(10, -204, 22, 11, 0xFFF3E6), Oval(68, -168, 18, 13, 0xFFF3E6),
            Oval(2, -162, 12, 9, 0xFFF3E6), Oval(-100, -146, 9, 7, 0xFFF3E6)));

    /// <summary>Forest trunks that rise out of the picture, leaving a glade of the given width in the middle.</summary>
    public static SceneryLayer Trunks(float ground, float girth, float glade, params Pigment[] shades) => easel =>
    {
        // The step is a multiple of girth, which must therefore be greater than zero for the loop
        // to end.
        for (var x = easel.Between(0, girth); x < Easel.Width + girth; x += girth * easel.Between(2.4f, 4.6f))
        {
            // Judged by the foot of the trunk alone, so a leaning trunk or a twig may still reach
            // over the glade.
            if (Math.Abs(x - Easel.Width / 2) < glade / 2)
                continue;

            var (half, lean) = (girth * easel.Between(0.35f, 0.6f), easel.Around(70));
            // One edge of the trunk from the ground up, with -1 for left and 1 for right. For a
            // half width of 50 it stands 95 out at the root, 50 at three girths up and 32.5 at the
            // top, shifted there by the lean.
            SKPoint[] Side(float side) =>
                [new(x + side * half * 1.9f, ground), new(x + side * half * 1.15f, ground - girth * 1.4f),
                 new(x + side * half, ground - girth * 3), new(x + lean + side * half * 0.65f, -Easel.Bleed)];
            // The right edge is reversed so that the outline goes up one side and down the other
            // without crossing itself.
            easel.Polygon([.. Side(-1), .. Side(1).Reverse()], shades);

            var share = easel.Between(0.45f, 0.75f);
            // Lies on the straight line from the foot of the trunk to its leaning top, at the
            // given share of the height: with ground 800 and share 0.5, at y 400.
            var fork = new SKPoint(x + lean * share, ground * (1 - share));
            var twig = fork + new SKPoint(easel.OneOf([-1, 1]) * girth * 3, -girth * 4.5f);
            // The trunk's shades run from top to bottom, so 1 - share picks its tone at about the
            // height of the fork.
            easel.Polygon([fork, twig, fork + new SKPoint(0, girth * 0.9f)], Pigment.Along(shades, 1 - share));
        }
    };

    /// <summary>A fringe of blades across the picture.</summary>
    public static SceneryLayer Grass(float y, float height, Pigment colour) => easel =>
    {
        // The height sets the spacing too, so it must be greater than zero for the loop to
        // advance.
        for (var x = 0f; x < Easel.Width; x += height * easel.Between(0.04f, 0.12f))
            Blade(easel, new(x, y), height * easel.Between(0.4f, 1), colour);
    };

    /// <summary>A clump of long leaves and stalks with heads, 300 high: bulrushes or wheat, by its colours.</summary>
    public static SceneryLayer Stalks(Pigment leaf, Pigment head) => easel =>
    {
        for (var i = 0; i < 12; i++)
            Blade(easel, new(easel.Around(130), 0), easel.Between(140, 280), leaf);

        for (var i = 0; i < 6; i++)
        {
            // Stalks stand from -60 to 60 and tilt from about -10 to 10 degrees, so the clump fans
            // outwards. The placement is undone at the end of each turn, which lets the next stalk
            // start from the clump's origin again.
            using var place = easel.Place(i * 24 - 60, 0, easel.Between(0.7f, 1.1f), i * 4 - 10 + easel.Around(8));
            easel.Canvas.DrawLine(0, 0, 0, -320, easel.Pen(leaf, 4));
            easel.Canvas.DrawLine(0, -244, 0, -294, easel.Pen(head, 16));
        }
    };

    public static SceneryLayer Flower(Pigment heart, params Pigment[] petals) => easel =>
    {
        const int Petals = 5;
        // Drawn once per painting, so the petals of one flower match while the same layer can look
        // different each time it is painted.
        var (colour, turn) = (easel.OneOf(petals), easel.Between(0, MathF.Tau));
        for (var i = 0; i < Petals; i++)
        {
            var (sin, cos) = MathF.SinCos(turn + i * MathF.Tau / Petals);
            easel.Disc(11 * cos, 10 * sin, 8, colour);
        }

        easel.Disc(0, 0, 5, heart);
    };

    /// <summary>A cherry bough, 500 long, that reaches in from the left.</summary>
    public static SceneryLayer BlossomBough(Pigment bark) => easel =>
    {
        const string Twigs = "M60 0Q170 50 270 30T500 70M150 30Q220 110 330 140M230 36Q290-40 390-50M40-6Q90-70 190-90";
        Group(Stroke("M-20-30Q60 4 150 30", 22, bark), Stroke(Twigs, 9, bark))(easel);

        // One layer is enough for the whole bough, because it picks its colour and turn anew for
        // each blossom.
        var blossom = Flower(0xE8608F, 0xFFE3EC, 0xFFC6DA, 0xFFAECB);
        using var twigs = SKPath.ParseSvgPathData(Twigs);
        using var measure = new SKPathMeasure(twigs);
        // The measure covers one contour at a time and starts on the first, hence the test at the
        // end. Each M in Twigs begins another contour.
        do
        {
            // Starting 40 along keeps the base of each twig clear of blossom centres before they
            // are scattered. Length is that of the current contour.
            for (var along = 40f; along < measure.Length; along += easel.Between(6, 20))
            {
                var spot = measure.GetPosition(along);
                At(spot.X + easel.Around(40), spot.Y + easel.Around(70), easel.Between(0.6f, 1.15f), blossom)(easel);
            }
        }
        while (measure.NextContour());
    };

    static void Blade(Easel easel, SKPoint root, float height, Pigment colour)
    {
        // Half the width at the root: a blade 200 high is 14 wide there.
        var (lean, half) = (height * easel.Around(0.6f), 2 + height * 0.025f);
        using var builder = new SKPathBuilder();
        builder.MoveTo(root.X - half, root.Y);
        // The control points stand straight above the corners of the root, so the blade leaves the
        // ground upright and bends towards its tip only higher up.
        builder.QuadTo(root.X - half, root.Y - height * 0.6f, root.X + lean, root.Y - height);
        builder.QuadTo(root.X + half, root.Y - height * 0.55f, root.X + half, root.Y);
        using var blade = builder.Detach();
        easel.Fill(blade, colour);
    }

    static void DrawPine(Easel easel, SKPoint root, float height, Pigment colour)
    {
        // One tier for each 26 of height, within limits: a pine of 208 gets 8, one of 50 still 3
        // and one of 400 only 11.
        var tiers = Math.Clamp((int)(height / 26), 3, 11);
        // Goes from the tip down the right side and back up the left. Each side makes its own
        // random draws, so the halves differ slightly.
        easel.Polygon([root with { Y = root.Y - height }, .. Side(1), .. Side(-1).Reverse()], colour);

        IEnumerable<SKPoint> Side(float side)
        {
            for (var tier = 1f; tier <= tiers; tier++)
            {
                var reach = side * height * (0.02f + 0.2f * tier / tiers) * easel.Between(0.85f, 1.12f);
                // The lowest tier ends at 0.08 of the height, which leaves a short piece of bare
                // trunk below it.
                var y = root.Y - height * (1 - 0.92f * tier / tiers);
                yield return new(root.X + reach, y);
                // Cuts back in to half the reach, a little higher than the branch tip, to make the
                // notch between tiers. The last tier goes in to a tenth, close to the trunk.
                yield return new(root.X + reach * (tier < tiers ? 0.5f : 0.1f), y - height * 0.012f);
            }

            yield return new(root.X + side * height * 0.02f, root.Y);
        }
    }
}
