/*
 * Builds the waterside pictures, themes 2 and 9 to 12, from layers listed back to front. There are
 * two ways to make water: Water paints it from a horizon down, while Reflected mirrors the layers
 * it is given at a line and tints the result. What floats or stands nearer than that line comes
 * after the group, or it would be mirrored as well. A negative scale, as on some palms and crags,
 * turns a shape to face the other way.
 */
using static Lexmoor.Game.Scenery;

namespace Lexmoor.Game;

public static partial class Landscapes
{
    /// <summary>
    /// The island is built up from shallows to sand, then two hills, then bushes that hide the
    /// hills' feet. The bushes are trimmed by an outline whose lower edge bends from 1180 at the
    /// sides to 1192 in the middle, which keeps them from hanging over the beach. The sand reaches
    /// from 130 to 990, so the palms at 230 and 890 still stand on it.
    /// </summary>
    static Landscape GreenIsland() => new("GREEN ISLAND", accent: 0xE0532F,
    [
        Sky(1120, 0x1592D6, 0x4CC0EC, 0xC6F3F2),
        At(880, 330, 1.1f, FaintCloud()), At(150, 520, -0.8f, FaintCloud()),
        CloudBank([970, 1060, 1100, 1070, 1000], 62, 0xFFFFFF, 0xBCEAF3),
        Water(1120, 0x1290C4, 0x1FBFCF, 0x6FE6D6, 0xA6F3DC),
        Oval(560, 1200, 520, 62, Sheer(0x8CF5DE, 0.6f)),
        Oval(560, 1184, 430, 28, 0xFFF0C2),
        Shape("M470 1170C570 1090 620 940 700 930C780 930 820 1100 950 1176Z", 0x4CB87A, 0x1F8A62),
        Inside(
            "M170 1178C300 1110 350 850 450 830C540 820 580 1040 780 1182Z",
            Wash(820, 1190, 0x86D95E, 0x2FA556),
            Shape("M456 820C500 940 440 1020 540 1190H800V820Z", Sheer(0x0F6B58, 0.4f))),
        Inside("M170 1000H960V1180Q560 1204 170 1180Z",
            Foliage(270, 1178, 76, 16, 0x1F8F52), Foliage(420, 1170, 96, 20, 0x39AD56), Foliage(580, 1180, 86, 18, 0x1A7F50),
            Foliage(730, 1174, 80, 16, 0x39AD56), Foliage(850, 1184, 62, 12, 0x1F8F52)),
        At(230, 1184, -0.26f, Palm(0x39AD56, 0x1A7F50, 0x8A5A36)), At(890, 1186, 0.22f, Palm(0x39AD56, 0x1A7F50, 0x8A5A36)),
        Ripples(46, 1250, Sheer(0xFFFFFF, 0.35f)),
        Surf([1640, 1690, 1700, 1770, 1760, 1820, 1810], 0xFFFFFF, 0xE8CB92, 0xFFEDBE),
        At(20, 1935, 1.05f, Palm(0x2FA556, 0x14704A, 0x7A4E30)),
        At(1100, 1940, -0.8f, Palm(0x2FA556, 0x14704A, 0x7A4E30)),
    ]);

    /// <summary>
    /// The sky is inside the reflected group and ends on its line, 1180, so the lake needs no Water
    /// layer. The near bank's middle heights, 1215 and 1230, lie below that line, so it rises above
    /// the water only towards the sides, where the trees and the cottage stand. Mist is laid along
    /// the shore afterwards to soften the join. The flower at 446, 1848 belongs to the lily pad at
    /// 450, 1862.
    /// </summary>
    static Landscape Lake() => new("LAKE", accent: 0xC9531A,
    [
        Reflected(
            1180,
            [Sheer(0x7FC0D0, 0.35f), Sheer(0x1F6C8F, 0.6f), Sheer(0x123F63, 0.9f)],
            Sky(1180, 0x2462AD, 0x529CD6, 0x9CCDE6, 0xFFE9C6),
            Wisps(4, 240, 780, Sheer(0xFFFFFF, 0.28f)),
            Peak(250, 800, 1190, 0x8FA3C2, 0x3F5A94, 0xC2D9E0, snow: 0.32f),
            Peak(760, 740, 1190, 0x8FA3C2, 0x3F5A94, 0xC2D9E0, snow: 0.36f),
            Hill([1010, 1110, 1175, 1150, 1040], 0x3A7080, 0x6F9FA3, pines: 50),
            Hill([1120, 1160, 1215, 1230, 1175, 1130], 0x1F5452, 0x1F5452, pines: 96),
            At(240, 1184, 0.5f, Oak(0xFFCB4A, 0xE0852A, 0x3E2A26)), At(330, 1184, 0.34f, Oak(0xF7923C, 0xC9502A, 0x3E2A26)),
            At(730, 1184, 0.46f, Oak(0xFFCB4A, 0xE0852A, 0x3E2A26)),
            At(840, 1178, 0.62f, Cottage(0xC2483A, 0x33303F))),
        Mist(1182, 14, Sheer(0xFFFFFF, 0.5f)),
        Ripples(44, 1190, Sheer(0xFFFFFF, 0.2f)),
        Oval(330, 1800, 70, 17, 0x2F8A66), Oval(450, 1862, 86, 20, 0x3A9C6E), Oval(770, 1830, 62, 15, 0x2F8A66),
        At(446, 1848, 1.3f, Flower(0xFFCB4A, 0xFFE3EC)),
        At(70, 1940, 1.4f, Stalks(0x0F3340, 0x5C3428)), At(1020, 1940, 1.15f, Stalks(0x0F3340, 0x5C3428)),
    ]);

    /// <summary>
    /// The last tint, 0x145FA8, is opaque, unlike the sheer ones before it, so the reflection gives
    /// way to plain colour at the end. Crags run from pale and small to green and large, with feet
    /// at or just past the line at 1260. The wooded bank dips to 1290 in its middle, which leaves
    /// the water open there. The punt's shadow is in the same Focal group, so it moves and scales
    /// with the boat; its half-width of 130 matches the hull.
    /// </summary>
    static Landscape GreenAndBlue() => new("GREEN AND BLUE", accent: 0x1F3F94,
    [
        Reflected(
            1260,
            [Sheer(0x8CE0E0, 0.45f), Sheer(0x1F9CC9, 0.7f), 0x145FA8],
            Sky(1200, 0x1A78B8, 0x3AA8CF, 0x86D6D1, 0xE3F7D2),
            Sun(560, 1010, 52, Sheer(0xFAFFE0, 0.8f)),
            At(360, 1262, 0.9f, Crag(0x86CCC2, 0xD3F0DC)), At(740, 1262, -1, Crag(0x86CCC2, 0xD3F0DC)),
            At(550, 1262, 0.45f, Crag(0x86CCC2, 0xD3F0DC)),
            At(210, 1260, -1.1f, Crag(0x3FA68F, 0xB0E3CB)), At(860, 1260, 0.9f, Crag(0x3FA68F, 0xB0E3CB)),
            At(20, 1270, 1.4f, Crag(0x1A7F62, 0x62BD8C)), At(1070, 1270, -1.5f, Crag(0x1A7F62, 0x62BD8C)),
            Hill([1200, 1240, 1290, 1290, 1245, 1205], 0x2F9C58, 0x14704A, woods: 56)),
        Birds(420, 760, 5, 0xFFFFFF),
        Ripples(46, 1270, Sheer(0xFFFFFF, 0.22f)),
        Focal(965, 1588, 0.45f, Oval(0, 8, 130, 8, Sheer(0x0F4A5C, 0.3f)), Punt(0x123F4A)),
        Hill([1690, 1810, 1930, 1960, 1860, 1740], 0x3FAD5C, 0x14704A, woods: 100),
        Hill([1820, 1900, 1990, 1990, 1930, 1850], 0x146B4A, 0x0F4F3E, woods: 110),
    ]);

    /// <summary>
    /// Foam ovals come before the rock and the cliff, so only their rims show around the feet. The
    /// cliff's bands of shade and its grass overrun the outline and rely on Inside to trim them.
    /// The lighthouse comes after the cliff with its foot at 1122, some 40 below the cliff's edge
    /// at that x, so it stands on the grass and not on the rim. The three surf lines follow each
    /// other down the beach, each covering the one before.
    /// </summary>
    static Landscape Coast() => new("COAST", accent: 0xD13E42,
    [
        Sky(1080, 0x3A73BD, 0x73A8DB, 0xC6DEEB),
        At(200, 360, 1.3f, FaintCloud()), At(860, 240, -0.9f, FaintCloud()),
        At(230, 1040, 1.4f, Cloud(0xFFFFFF, 0xE0EAEE)), At(560, 1060, -0.8f, Cloud(0xFFFFFF, 0xE0EAEE)),
        Water(1080, 0x2A62A0, 0x1F80AD, 0x2FA8B5),
        Ripples(50, 1080, Sheer(0xFFFFFF, 0.28f)),
        Shape("M400 1092L440 1074 462 1046Q540 1020 620 1036Q760 990 900 1020V1092Z", 0x9CBAB8, 0x8CA8C2),
        Oval(860, 1412, 380, 26, Sheer(0xFFFFFF, 0.75f)), Oval(400, 1344, 80, 10, Sheer(0xFFFFFF, 0.75f)),
        Shape("M352 1344L366 1250 392 1206 420 1226 428 1290 448 1344Z", 0xD9B48C, 0x8F7468),
        Inside(
            "M540 1410L580 1320 590 1230 640 1180 650 1100Q840 1020 1100 1040V1430Z",
            Wash(1020, 1430, 0xF3D9AE, 0xB08C72),
            Shape("M700 1100L690 1240 650 1320 660 1430H730L740 1280 770 1200ZM860 1100L850 1260 820 1430H920L900 1290 930 1100Z"
                + "M1020 1100L1000 1280 1020 1430H1100V1100Z", Sheer(0x5C4A66, 0.3f)),
            Shape("M620 1000H1100V1150Q1000 1180 930 1140Q840 1170 770 1130Q700 1150 620 1120Z", 0xA6D95E, 0x4A9C4E)),
        At(1030, 1084, 0.6f, Cottage(0xFFFAF0, 0xC93A44)),
        Focal(705, 1122, 0.62f, Lighthouse()),
        Birds(110, 850, 5, 0xFFFFFF),
        Surf([1500, 1480, 1530, 1520, 1570, 1550, 1590], 0xF3FCFA, 0x3AB5BD, 0x62CFC6),
        Surf([1620, 1660, 1650, 1700, 1690, 1740, 1730], 0xFFFFFF, 0x8CDECF, 0xC6E8CB),
        Surf([1740, 1750, 1800, 1790, 1840, 1830, 1860], 0xFFFFFF, 0xD9B886, 0xF7E0B0),
        At(70, 1950, 0.9f, Stalks(0x6F8F4A, 0xC9A862)),
    ]);

    /// <summary>
    /// The sun, its glitter and the distant sail stay near x 290 to 300, so the small boat crosses
    /// the path of light. The glitter at 790 is dark and sheer: it serves as the near boat's
    /// reflection and must follow that boat. At scale 0.62 the hull starts near 681, so the wake
    /// from 630 to 760 trails out behind it. The headlands end at 1162 and the water, painted next,
    /// covers their last 2 units.
    /// </summary>
    static Landscape Boat() => new("BOAT", accent: 0x2A62B8,
    [
        Sky(1160, 0x6C86C9, 0xB5A8D6, 0xF7C2BD, 0xFFE6B8),
        Sun(290, 1070, 72, 0xFFF3CF),
        Wisps(6, 220, 1000, Sheer(0xFFF0E3, 0.36f)),
        Shape("M-20 1162V1110Q50 1090 110 1136Q160 1140 200 1162ZM880 1162Q980 1100 1100 1120V1162Z", 0xCFA3BA),
        Water(1160, 0xF3CBB8, 0x9CA8CF, 0x4F7FB8, 0x2F5C9C),
        Glitter(290, 1160, 80, 0xFFF6D9),
        Ripples(50, 1170, Sheer(0xFFFFFF, 0.2f)),
        Focal(300, 1176, 0.15f, Sailboat(0x6F6494, 0xFFFAF0)),
        Glitter(790, 1222, 60, Sheer(0x2A3F78, 0.4f)),
        Focal(790, 1220, 0.62f, Sailboat(0x26386B, 0xE8584A)),
        Stroke("M630 1224Q700 1228 760 1223", 4, Sheer(0xFFFFFF, 0.7f)),
        Birds(380, 880, 4, 0x7F6C9C),
        Surf([1700, 1650, 1720, 1680, 1740, 1690, 1660], 0xA9C6E8, 0x3A6CAD, 0x2A5494),
        Surf([1790, 1840, 1800, 1860, 1810, 1850, 1790], 0x8CB0DE, 0x26508F, 0x1A3A73),
    ]);
}
