/*
 * Makes boats, a balloon, a train, animals and a hay bale as layers that the landscapes place and
 * scale. Each is a group of path shapes painted in order, so far parts, ropes and shadows come
 * first and are partly covered. Heights are negative above the foot, which lies at or near 0.
 * Windows and shading reuse the Lamplight and WallShadow colours declared with the buildings.
 */
namespace Lexmoor.Game;

// Each stands on the origin; At puts it in its place.
static partial class Scenery
{
    /// <summary>
    /// The hull comes after the mast and the cabin to cover their lower ends. Fading WallShadow to
    /// 0.4 multiplies its opacity, 0.24, down to about a tenth, enough for a soft fold in the sail.
    /// </summary>
    public static SceneryLayer Sailboat(Pigment hull, Pigment jib) => Group(
        Stroke("M0-30V-420", 6, 0x4A3550),
        Shape("M-8-404Q-70-230-168-72Q-90-82-8-68Z", 0xFFFDF5, 0xFBE3D0),
        Shape("M-8-404Q-34-230-44-74L-8-68Z", WallShadow.Fade(0.4f)),
        Shape("M8-372Q130-220 168-60Q90-84 14-66Q44-220 8-372Z", jib.Mix(Pigment.White, 0.3f), jib),
        Shape("M0-422L-46-412 0-400Z", jib),
        Shape("M-100-44L-90-60H-24L-10-44Z", 0xFFFAF0),
        Shape("M-176-46Q10-36 196-56Q170-14 128 0H-146Q-168-18-176-46Z", hull),
        Stroke("M-166-34Q10-25 180-42", 4, 0xFFFAF0));

    /// <summary>A narrow boat with someone in a wide hat poling it.</summary>
    public static SceneryLayer Punt(Pigment colour) => Group(
        Shape("M-130-26Q0 0 130-30Q100 4 60 4H-70Q-108 0-130-26ZM-70-12Q-66-52-26-52H10Q26-40 26-12Z", colour),
        Shape("M56-12L60-66H76L82-12ZM42-70L68-90 94-70Z", colour),
        Stroke("M70-54L92-48M76-110L118 22", 4, colour));

    /// <summary>
    /// The origin is the basket's floor. The stripe colour goes on as one wide shape, and a
    /// narrower one in the cloth colour over it leaves two curved stripes, so their order matters.
    /// The shade comes last to fall on both.
    /// </summary>
    public static SceneryLayer Balloon(Pigment cloth, Pigment stripe) => Group(
        Stroke("M-20-56L-12-20M20-56L12-20", 2.5f, 0x6B4430),
        Shape("M-16-24H16L13 0H-13Z", 0x9A6238),
        Inside(
            "M-22-54C-50-96-104-130-104-196C-104-326 104-326 104-196C104-130 50-96 22-54Z",
            Wash(-300, -50, cloth),
            Shape("M-14-54C-70-150-110-270 0-296C110-270 70-150 14-54Z", stripe),
            Shape("M-5-54C-26-150-44-270 0-296C44-270 26-150 5-54Z", cloth),
            Shape("M30-300C110-230 70-130-10-54H110V-300Z", WallShadow.Fade(0.7f))));

    /// <summary>A steam engine that draws three carriages to the right.</summary>
    public static SceneryLayer Train(Pigment livery, Pigment iron)
    {
        // The wheels are strokes of no length, which show as discs only with round caps. The lower
        // bar reaches 68 either side, and carriages stand 132 apart, so the bars overlap by 4 and
        // join the train.
        var carriage = Group(
            Stroke("M-44-8h0M-26-8h0M26-8h0M44-8h0", 15, iron),
            Shape("M-60-12V-56H60V-12Z", livery),
            Stroke("M-60-57H60M-68-16H68", 7, iron),
            Shape("M-50-46h18v17h-18ZM-23-46h18v17h-18ZM5-46h18v17h-18ZM32-46h18v17h-18Z", Lamplight));
        var steam = Pigment.White.Fade(0.85f);
        // The origin is under the engine, not mid-train: the carriages trail to -464 while the
        // front ends at 80. Steam comes first so that it passes behind them, and its lower colour
        // has half the opacity, about 0.43.
        return Group(
            Shape("M44-88C30-100 30-124 8-122C0-156-44-160-58-140C-80-180-140-176-152-148C-190-176-250-164-256-138"
                + "Q-330-150-400-122Q-300-112-220-116Q-120-98-60-106Q0-94 44-88Z", steam, steam.Fade(0.5f)),
            At(-132, 0, 1, carriage), At(-264, 0, 1, carriage), At(-396, 0, 1, carriage),
            Shape("M-62-12V-64H-68V-72H-12V-52H4Q12-68 22-52H38L34-82H56L52-52Q68-48 66-24L80-4H56V-12Z", iron),
            Shape("M-50-60h24v20h-24Z", Lamplight),
            Stroke("M-40-14h0M-8-14h0M24-14h0", 28, livery));
    }

    /// <summary>
    /// Two legs belong to the filled body and end at 0; the stroked pair ends at -2, as if standing
    /// a little further off. Everything takes one colour, so the overlaps do not show.
    /// </summary>
    public static SceneryLayer Stag(Pigment colour) => Group(
        Shape("M-70-112Q-30-124 26-120Q40-140 44-166L28-182 50-176H62L96-156 92-146 70-146Q68-104 46-76L42 0H34L28-70"
            + "Q-6-62-36-74L-54-44-50 0H-58L-68-48-62-72Q-78-88-76-102L-86-108Z", colour),
        Stroke("M20-80L14-40 18-2M-44-84L-36-44-30-2", 7, colour),
        Stroke("M52-174Q26-200 30-244M36-198L12-212M30-222L46-240M58-174Q80-200 76-244M72-196L96-208M77-220L62-238",
            4.5f, colour));

    /// <summary>
    /// Built like the stag, with two filled legs and two stroked ones that stop 2 short of the
    /// ground. It faces right, and a negative scale turns it round.
    /// </summary>
    public static SceneryLayer Giraffe(Pigment colour) => Group(
        Shape("M-56-118Q-20-132 10-152Q44-210 62-276L50-286 64-286Q76-292 84-284L108-266 104-258 78-264Q62-190 44-128"
            + "L38-96 36 0H29L22-92Q-6-88-30-94L-44-50-42 0H-49L-55-52Q-62-90-56-118Z", colour),
        Stroke("M16-100L12-50 2-2M-34-100L-28-52-20-2", 7, colour),
        Stroke("M68-286L66-300M75-286V-300M-56-116Q-70-96-68-66", 3.5f, colour));

    /// <summary>
    /// The fleece is made with Foliage, as bushes are. It follows the legs to hide their tops, and
    /// the head follows the fleece.
    /// </summary>
    public static SceneryLayer Sheep() => Group(
        Oval(4, 0, 46, 7, WallShadow.Fade(0.6f)),
        Stroke("M-22-22V-2M-10-22V0M14-22V0M24-22V-2", 5, 0x3A3540),
        Foliage(0, -38, 34, 14, 0xFFFDF5),
        Oval(44, -42, 13, 10, 0x3A3540),
        Stroke("M38-48L28-46", 5, 0x3A3540));

    /// <summary>
    /// The bale's round end and both bands use the same 62 by 75 arc, so they must change together
    /// to stay parallel. The spiral starts at the centre of the face, -20, -75, and grows by half
    /// turns from radius 8 to 50, which keeps it inside the face's 66.
    /// </summary>
    public static SceneryLayer HayBale() => Group(
        Oval(60, -2, 150, 16, Sheer(0x8A4E16, 0.35f)),
        Shape("M-20-150H70A62 75 0 0 1 70 0H-20Z", 0xEDB648, 0xB97720),
        Stroke("M14-149A62 75 0 0 1 14-1M48-149A62 75 0 0 1 48-1", 2.5f, 0xA96A1C),
        Oval(-20, -75, 66, 75, 0xFADB7C),
        Stroke("M-20-75a8 9 0 0 1 16 0a19 22 0 0 1-38 0a29 33 0 0 1 58 0a41 46 0 0 1-82 0a50 58 0 0 1 98-14", 4, 0xD9A038));
}
