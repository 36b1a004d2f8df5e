/*
 * Builds the night pictures, themes 1, 7, 15, 18 and 19, each as a title, an accent and layers
 * listed from back to front. Stars follow the sky directly or nearly so, and land, water and trees
 * come after to cover them. Several layers share a centre, a waterline or a colour without any
 * constant to tie them, so a change to one number often calls for the same change in another
 * layer.
 */
using static Lexmoor.Game.Scenery;

namespace Lexmoor.Game;

public static partial class Landscapes
{
    /// <summary>
    /// The water's colours are the sky's last three in reverse, so both meet at 1200 in 0x52B5AD
    /// without a seam. The mirror line is 1200 too, and the peaks reach 1204 to leave no gap above
    /// it. The two small icebergs float nearer, at 1236 and 1440, and so stay out of the reflected
    /// group.
    /// </summary>
    static Landscape Greenland() => new("GREENLAND", accent: 0xD9484A,
    [
        Sky(1200, 0x0A1638, 0x0F2F58, 0x14607A, 0x52B5AD),
        Starfield(170, 1050),
        Aurora([560, 700, 640, 470, 520, 380], 420, Sheer(0x4AF5B0, 0.75f), 0x8F62F0),
        Aurora([900, 840, 930, 880, 740, 780], 300, Sheer(0x7FFFCF, 0.6f), 0x3FA8F0),
        Water(1200, 0x52B5AD, 0x14607A, 0x0F2F58),
        Reflected(
            1200,
            [Sheer(0x2A8C9C, 0.55f), Sheer(0x0F3F66, 0.7f), 0x0A1F45],
            Peak(150, 980, 1204, 0x6FA8C2, 0x1F4A80, 0x62B0B8, snow: 0.5f),
            Peak(480, 1070, 1204, 0x6FA8C2, 0x1F4A80, 0x62B0B8, snow: 0.5f),
            At(860, 1200, 1.15f, Iceberg(0xE6FCFA, 0x62B0D1)), At(560, 1200, -0.4f, Iceberg(0xE6FCFA, 0x62B0D1))),
        Ripples(40, 1210, Sheer(0x8CFFD9, 0.25f)),
        At(270, 1236, 0.3f, Iceberg(0xD2F3F7, 0x529CC6)), At(700, 1440, -0.2f, Iceberg(0xD2F3F7, 0x529CC6)),
        Hill([1500, 1570, 1720, 1830, 1850], 0xC6E8F0, 0x6F9CC9),
        Hill([1770, 1780, 1850, 1830, 1760], 0xDEF3FA, 0x8CB0D9),
        Focal(240, 1810, 0.8f, Cottage(0xD13F42, 0xF0FAFF)), Focal(370, 1850, 0.6f, Cottage(0xE8A82F, 0xF0FAFF)),
        Focal(850, 1830, 0.7f, Cottage(0x2A73B8, 0xF0FAFF)),
    ]);

    /// <summary>
    /// The tent needs its knoll and the dark patch at 1212 beneath it. At scale 0.56 its base runs
    /// from about 172 to 335, inside the patch, which spans 145 to 365. The knoll borrows the
    /// colours of the ridge at 1340 so that it seems to belong to it.
    /// </summary>
    static Landscape SkyStars() => new("SKY STARS", accent: 0xDB6420,
    [
        Sky(1300, 0x0C0F33, 0x1F1C58, 0x45307F, 0xB5629C),
        At(560, 620, 1, Turned(28, MilkyWay(0x4F62E0, 0x8F6CF0, 0xD98CE8, 0xFFC2C6))),
        Starfield(260, 1200),
        BrightStar(130, 300, 0.9f), BrightStar(960, 820, 1),
        Ridge(1190, 80, 0x45337A, 0x6F4A8F),
        Ridge(1340, 50, 0x2F2462, 0x4A3575, pines: 56),
        Hill([1480, 1540, 1570, 1530, 1470], 0x1C1847, 0x2A2052, pines: 130),
        Hill([1700, 1680, 1690, 1720, 1740], 0x14123A, 0x0C0C28),
        Shape("M40 1500Q120 1262 250 1208Q390 1240 480 1500Z", 0x2F2462, 0x4A3575),
        Oval(255, 1212, 110, 10, 0x3A2238),
        Focal(245, 1212, 0.56f, Tent()),
        Pine(20, 1860, 680, 0x08081F), Pine(1050, 1900, 760, 0x08081F), Pine(900, 1910, 440, 0x08081F),
        Grass(1925, 80, 0x08081F),
        Strewn(12, 1560, 1860, Firefly(0xFFDD85)),
    ]);

    /// <summary>
    /// Each cactus comes just before a hill of its own colour, with its foot below that hill's
    /// skyline: the one at x 460 stands at 1490, where the hill passes a little higher. Painted
    /// after the hill, it would show its foot. The glowing shape on the right-hand rock retraces
    /// the rock's left edge, 640 1380 to 800 1046, so the two paths must change together.
    /// </summary>
    static Landscape FallingStar() => new("FALLING STAR", accent: 0xD1502A,
    [
        Sky(1280, 0x0F1A3F, 0x173F6B, 0x3F7A8F, 0xF7B586),
        Starfield(200, 1050),
        At(300, 1060, 1, Meteor(0xFFE0A3)), At(130, 400, 0.3f, Meteor(0xB5E3FF)), At(740, 1010, 0.24f, Meteor(0xB5E3FF)),
        Shape("M330 1290L400 1230 410 1180H500L506 1210H530L540 1240 620 1290Z", 0xA8707F, 0xD18F80),
        Wash(1280, 1940, 0xC97F70, 0x7A4055, 0x3E2445),
        Shape("M-20 1080H120L132 1120H160L170 1080H192L204 1220 330 1340H-20Z", 0x6B3858, 0xA85C62),
        Shape("M640 1380L770 1250 784 1060 800 1046H822L830 1150H850L858 1010 880 996H1010L1030 1030 1040 1220 1100 1270V1380Z",
            0x542C52, 0x96505C),
        Shape("M640 1380L770 1250 784 1060 800 1046 804 1256 740 1380ZM858 1010L880 996 886 1250 830 1380 850 1240Z",
            Sheer(0xFFB586, 0.35f), Sheer(0xFFB586, 0)),
        Hill([1330, 1350, 1380, 1370, 1350], 0x8F4A58, 0xA35C5E),
        At(460, 1490, 0.34f, Cactus(0x5C304C)),
        Hill([1520, 1480, 1490, 1540, 1510], 0x5C304C, 0x733E52),
        At(860, 1800, 0.6f, Cactus(0x331F3E)),
        Hill([1690, 1730, 1740, 1700, 1690], 0x331F3E, 0x26183A),
        At(235, 1890, 0.95f, Cactus(0x17122B)),
        Hill([1820, 1850, 1890, 1870, 1840], 0x17122B, 0x17122B),
    ]);

    /// <summary>
    /// The bright star marks the centre that the trails turn around, so both need the same point,
    /// 800 and 1020. The dunes go from scale 0.7 at 1170 to 1.3 at 1690, the nearest last.
    /// </summary>
    static Landscape Stars() => new("STARS", accent: 0xD6527A,
    [
        Sky(1250, 0x0A1240, 0x14297A, 0x2F54AD, 0x8C9CD6),
        StarTrails(800, 1020, 1250),
        BrightStar(800, 1020, 1.2f),
        Crescent(265, 1070, 0.8f),
        At(260, 1170, 0.7f, Dune(0xB5A3C6, 0x62629F, 0x8F86B8)), At(900, 1130, 0.8f, Dune(0xC2A8BD, 0x58589A, 0x8F80AD)),
        At(130, 1330, 1, Dune(0xDEB5A3, 0x484888, 0x94789C)),
        At(880, 1480, 1.1f, Dune(0xE8B58F, 0x38387A, 0x8F6C8C)),
        At(220, 1690, 1.3f, Dune(0xE0A37A, 0x24265C, 0x73527A)),
    ]);

    /// <summary>
    /// Moon and glow share the centre 540, 1130, and the glitter takes the same x from the
    /// waterline at 1300, so all three move together. The two wisps follow the moon in order to
    /// drift across its face. Both headlands come after the water, and their pines take their first
    /// colour to form one silhouette.
    /// </summary>
    static Landscape Moon() => new("MOON", accent: 0x3F68D1,
    [
        Sky(1240, 0x0A1229, 0x14264A, 0x2A4A78, 0x527FA8),
        Starfield(190, 1050),
        Wisps(3, 300, 820, Sheer(0x6484B0, 0.16f)),
        Glow(540, 1130, 620, Sheer(0xCFE3FF, 0.8f)),
        At(540, 1130, 2.2f, FullMoon()),
        At(230, 1150, 1.1f, Wisp(0x6484B0)), At(860, 1050, -0.9f, Wisp(0x6484B0)),
        Water(1300, 0x3A6490, 0x17305A, 0x0A1733),
        Glitter(540, 1300, 170, 0xDEE9FA),
        Ripples(40, 1310, Sheer(0x9CC2EB, 0.16f)),
        Shape("M1100 1330V1180L1030 1200 980 1260 920 1276 860 1330Z", 0x1C3358, 0x24426B),
        Pine(1050, 1210, 150, 0x1C3358), Pine(1000, 1256, 110, 0x1C3358),
        Shape("M-20 1330L110 1350 190 1400 170 1480 220 1600 200 1700 330 1820 380 1930H-20Z", 0x0C1733, 0x060C1F),
        Pine(30, 1360, 400, 0x0C1733), Pine(130, 1380, 250, 0x0C1733),
        Shape("M780 1930L850 1820 930 1790 980 1720 1100 1690V1930Z", 0x0C1733, 0x060C1F),
    ]);
}
