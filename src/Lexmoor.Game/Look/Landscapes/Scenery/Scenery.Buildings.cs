/*
 * Makes buildings as layers, functions that paint on an easel when called. Shapes are drawn with
 * the ground at 0 and heights negative, and the caller sets place and size. Repeated parts, such
 * as a sail, tower or storey, are built once as a group and placed several times. Only the viaduct
 * takes its own height and spans the picture.
 */
namespace Lexmoor.Game;

// Each stands on the origin; At puts it in its place.
static partial class Scenery
{
    static readonly Pigment Lamplight = 0xFFDD85;
    /// <summary>
    /// Sheer, so one shade darkens a wall of any colour; it has to be painted after that wall.
    /// </summary>
    static readonly Pigment WallShadow = Sheer(0x2A2450, 0.24f);

    /// <summary>
    /// The roof follows the chimney and hides it below -104, so 12 units of it show.
    /// </summary>
    public static SceneryLayer Cottage(Pigment wall, Pigment roof) => Group(
        Shape("M-70 0V-56L-36-98 0-56H76V0Z", wall),
        Shape("M0 0V-56H76V0Z", WallShadow),
        Shape("M30-116H44V-90H30Z", wall),
        Shape("M-38-104H46L86-52H0L-36-94-72-50-80-54Z", roof),
        Shape("M-46-46H-24V-22H-46ZM14-40H30V-20H14ZM46-40H62V-20H46Z", Lamplight));

    /// <summary>
    /// The bands are washes with no width of their own; Inside cuts them to the tapering tower.
    /// </summary>
    public static SceneryLayer Lighthouse() => Group(
        Glow(0, -262, 120, Lamplight.Fade(0.8f)),
        Inside(
            "M-42 0L-24-236H24L42 0Z",
            Wash(-240, 0, 0xFFFAF0), Wash(-196, -148, 0xE0484C), Wash(-98, -50, 0xE0484C), Shape("M8-240H50V0H14Z", WallShadow)),
        Shape("M-18-282H18V-240H-18Z", Lamplight),
        Shape("M-28-280L0-310 28-280Z", 0xC93A44),
        Stroke("M-32-238H32M-18-280V-240M18-280V-240M-32-254H32M-32-254V-238M32-254V-238", 4, 0x33405E),
        Shape("M-10 0V-22A10 10 0 0 1 10-22V0Z", 0x33405E));

    public static SceneryLayer Windmill(Pigment wall, Pigment timber)
    {
        // Drawn upright with its pivot at the origin, so that turning it swings it around the hub.
        var sail = Group(
            Shape("M2-36H38V-170H2Z", 0xFFF6E0),
            Stroke("M0 0V-174M0-62H38M0-90H38M0-118H38M0-146H38", 4, timber));
        // The four angles are 90 apart from 28 on; to turn the sails, shift all of them equally.
        // The disc comes last to hide the joint.
        return Group(
            Shape("M-58 0L-34-190H34L58 0Z", wall),
            Shape("M10-190H34L58 0H20Z", WallShadow),
            Shape("M-42-186Q-34-234 0-240Q34-234 42-186ZM-14 0V-32A14 14 0 0 1 14-32V0ZM-8-110H8V-86H-8Z", timber),
            At(0, -196, 1, Turned(28, sail), Turned(118, sail), Turned(208, sail), Turned(298, sail), Disc(0, 0, 10, timber)));
    }

    public static SceneryLayer Castle(Pigment wall, Pigment roof)
    {
        var tower = Group(
            Shape("M-24 0V-170L-30-180V-198H30V-180L24-170V0Z", wall),
            Shape("M8 0V-198H30V-180L24-170V0Z", WallShadow),
            Shape("M-38-196Q-12-232 0-290Q12-232 38-196Z", roof),
            Stroke("M0-288V-316", 2.5f, roof),
            Shape("M0-316L28-308 0-300Z", 0xFF7D9C),
            Shape("M-9-132V-150A7 7 0 0 1 5-150V-132Z", roof));
        // The three raised towers precede the wall, which hides their feet at -60, -40 and -50.
        // The end towers follow it and cover its edges at 120 either side.
        return Group(
            At(0, -60, 1.15f, tower), At(-62, -40, 0.88f, tower), At(66, -50, 0.78f, tower),
            Shape("M-120 0V-100H-84V-88H-66V-100H-46V-88H-30L0-134 30-88H46V-100H66V-88H84V-100H120V0Z", wall),
            At(-124, 0, 0.76f, tower), At(124, 0, 0.76f, tower),
            Shape("M-22 0V-38A22 22 0 0 1 22-38V0Z", roof),
            Disc(0, -90, 9, Lamplight));
    }

    public static SceneryLayer Pagoda(Pigment wall, Pigment roof)
    {
        var storey = Group(
            Shape("M-46 0V-46H46V0Z", wall),
            Shape("M-10-6V-32H10V-6Z", Lamplight),
            Shape("M-92-54Q-54-50-32-72H32Q54-50 92-54Q80-36 56-36H-56Q-80-36-92-54Z", roof));
        // Each storey is 72 tall before scaling, and the next begins slightly lower than its top:
        // at -68 over -72, then at -128 over about -131. Change a scale and the offsets above it
        // need changing too, or gaps appear.
        return Group(
            storey, At(0, -68, 0.88f, storey), At(0, -128, 0.76f, storey), At(0, -180, 0.64f, storey),
            Shape("M-22-224Q-4-232-2-250L0-296 2-250Q4-232 22-224Z", roof));
    }

    public static SceneryLayer Tent() => Group(
        Glow(0, -30, 300, Sheer(0xFF9A3C, 0.55f), flatness: 1.6f),
        Shape("M-30-130L84-116 160-6 60 0Z", 0xE8772E, 0xC2521F),
        Shape("M-130 0L-30-130 60 0Z", 0xFFC45C, 0xFF9F3C),
        Shape("M-68 0Q-38-50-30-104Q-24-50 4 0Z", 0xFFF3C2));

    /// <summary>A row of stone arches across the picture, whose deck is at <paramref name="y"/>.</summary>
    public static SceneryLayer Viaduct(float y, Pigment stone, Pigment foot) => easel =>
    {
        const float Span = 180;
        // One piece is a pier with half an arch on each side. It runs from -139 to 43, 182 wide
        // against a span of 180, so neighbours overlap by 2 and no seam shows.
        var arch = Group(
            Shape("M-30 460L-22 116A68 68 0 0 1 30 50V90Q-6 110-6 150L-12 460Z", stone.Mix(0x2A2450, 0.35f), foot),
            Shape("M-139 0H43V48A68 68 0 0 0-24 116L-16 460H-80L-72 116A68 68 0 0 0-139 48Z", stone, stone, foot));
        // Goes up to a span past the right edge because a piece lies mostly to the left of its own
        // x.
        for (var x = 48f; x < Easel.Width + Span; x += Span)
            At(x, y, 1, arch)(easel);

        easel.Wash(y - 4, y + 12, stone.Mix(Pigment.White, 0.35f));
        easel.Wash(y + 12, y + 19, WallShadow);
    };
}
