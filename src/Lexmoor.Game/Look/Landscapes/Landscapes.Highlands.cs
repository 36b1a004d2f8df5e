/*
 * Builds the pictures for theme 0 and its two variants, and for themes 16 and 17. Each method
 * returns a new Landscape made of a title, an accent colour and a list of layers, and the static
 * initialisers of the other part of the class call it. The layers go from back to front, so a
 * later one covers what stands behind it. Heights grow downwards: far ridges have small numbers
 * and pale colours, near hills large numbers and dark ones.
 */
using static Lexmoor.Game.Scenery;

namespace Lexmoor.Game;

public static partial class Landscapes
{
    /// <summary>
    /// This one instance serves both as variant 0 and as theme 0. Its ridges and hill repeat the
    /// layout of Main, but for a first ridge 10 lower, so a change of composition may be wanted in
    /// both.
    /// </summary>
    static Landscape Mountains() => new("MOUNTAINS", accent: 0xD9620F,
    [
        Sky(960, 0x3A7CCB, 0x68ABE2, 0xA6D3EE, 0xF7EBCB),
        Sun(820, 810, 80, 0xFFF3C9),
        At(170, 330, 1, FaintCloud()), At(900, 270, -0.8f, FaintCloud()), At(620, 660, 0.6f, FaintCloud()),
        Ridge(890, 95, 0x7F9FD2, 0xB2C6E2),
        Ridge(1060, 75, 0x6189B8, 0x98B4D2),
        Ridge(1220, 60, 0x477398, 0x7C9FB8),
        Ridge(1390, 50, 0x32607A, 0x62899C, pines: 70),
        Ridge(1570, 45, 0x224B5E, 0x436C7A, pines: 120),
        Hill([1680, 1790, 1830, 1780, 1670], 0x143846, 0x102E3A, pines: 220),
    ]);

    /// <summary>
    /// The peaks come in order of their feet, 1240, 1260 and 1280, so each overlaps the one behind.
    /// The ridge at 1220 follows them to cover those feet.
    /// </summary>
    static Landscape MountainsAtDawn() => new("MOUNTAINS", accent: 0x5B45D6,
    [
        Sky(1080, 0x3F6FC4, 0x78A3E0, 0xC9C3E8, 0xFFD9BE),
        Sun(130, 850, 62, 0xFFEBC4),
        At(190, 320, 1, FaintCloud()), At(920, 420, -0.8f, FaintCloud()),
        Ridge(1000, 60, 0xB3AEDC, 0xDCCBE0),
        Peak(960, 800, 1240, 0x9C9ED2, 0x5560B0, 0xC6C3E4, snow: 0.34f),
        Peak(600, 690, 1260, 0x9694CC, 0x4A55A8, 0xC6C3E4, snow: 0.36f),
        Peak(210, 900, 1280, 0x8C8FC8, 0x4A55A8, 0xC6C3E4, snow: 0.26f),
        Ridge(1220, 45, 0x6580B8, 0x9DB2D4),
        Hill([1270, 1340, 1400, 1370, 1290], 0x3F6C9A, 0x7BA0BC, pines: 70),
        Hill([1480, 1560, 1590, 1520, 1450], 0x28557A, 0x4C7C94, pines: 125),
        Hill([1690, 1800, 1830, 1790, 1700], 0x173856, 0x122C46, pines: 230),
    ]);

    /// <summary>
    /// The oaks' third colour, 0x3E1A26, is also the grass's. Since the grass is painted last, the
    /// trees' feet merge into it.
    /// </summary>
    static Landscape MountainsInAutumn() => new("MOUNTAINS", accent: 0xD12E42,
    [
        Sky(1040, 0x3E8CA8, 0x84BDC0, 0xE6DDB8, 0xFFD9A0),
        Sun(250, 830, 74, 0xFFF0C2),
        Wisps(4, 220, 760, Sheer(0xFFFFFF, 0.22f)),
        Peak(760, 760, 1180, 0xB99AA0, 0x73648F, 0xEBC3A6, snow: 0.26f),
        Ridge(1030, 70, 0xCB9A92, 0xF0C39C),
        Ridge(1170, 55, 0xC97F66, 0xEDB07E),
        Hill([1290, 1330, 1380, 1320, 1280], 0xD06A3A, 0xEB9C58, woods: 50),
        Hill([1510, 1460, 1520, 1560, 1490], 0xAE452E, 0xD0703C, woods: 80),
        Hill([1680, 1740, 1760, 1700, 1660], 0x732A2E, 0x54202C, woods: 110),
        At(60, 1850, 1.5f, Oak(0xF7B23C, 0xD9622A, 0x3E1A26)),
        At(1030, 1880, 1.35f, Oak(0xF0763A, 0xB5332E, 0x3E1A26)),
        Grass(1925, 110, 0x3E1A26),
    ]);

    /// <summary>
    /// Inside trims the wash, snow and shadow to the mountain's outline, so those shapes may
    /// overrun it. At scale 0.66 the pagoda, 296 tall, rises about 195 from 1196 to 1001, just
    /// under the grid's edge at 984.
    /// </summary>
    static Landscape Mountain() => new("MOUNTAIN", accent: 0xCF3A68,
    [
        Sky(1200, 0x4A8AD6, 0x82B2E8, 0xC9BDE8, 0xFFC6D2),
        Wisps(3, 420, 860, Sheer(0xFFFFFF, 0.35f)),
        Inside(
            "M-160 1340C160 1190 370 960 474 770L508 780 540 768 574 780 606 772C710 960 920 1190 1240 1340Z",
            Wash(760, 1340, 0x5F7CC4, 0x7C94D0, 0xD9D2EA),
            Shape("M280 760H800V1010L716 980 722 1050 654 976 640 1056 590 980 552 1080 516 984 462 1060 452 976 376 1046 390 966"
                + " 280 1010Z", 0xFFFFFF, 0xF6EEF8),
            Shape("M574 760L590 880 620 930 640 1056 760 1340H1240V760Z", Sheer(0x4A58A8, 0.34f), Sheer(0xFFFFFF, 0))),
        Focal(830, 1196, 0.66f, Pagoda(0xD9484C, 0x2A3358)),
        CloudBank([1190, 1260, 1310, 1270, 1170], 60, 0xFFF6F6, 0xD9D2EA),
        Hill([1390, 1350, 1410, 1440, 1380], 0x6588B8, 0xA9B8D9, pines: 54),
        Hill([1570, 1590, 1560, 1490, 1470], 0x3E6690, 0x6F8CB5, pines: 84),
                Hill([1600, 1680, 1700, 1620, 1580], 0xF7A8C4, 0xD96F9C, woods: 84),
        Hill([1790, 1770, 1840, 1830, 1760], 0xFFD0E0, 0xEE8FB4, woods: 110),
        Strewn(110, 1690, 1915, Flower(0xE8608F, 0xFFE3EC, 0xFFF3F7, 0xFFC6DA)),
        At(-10, 1165, 0.7f, Turned(-10, BlossomBough(0x4A2A44))),
        Strewn(26, 1150, 1900, Turned(30, Oval(0, 0, 13, 7, 0xFFEEF4))),
    ]);

    /// <summary>
    /// Train and viaduct must move together: the wheels touch 1108, which is where the deck's top
    /// strip starts (1112 - 4). The next hill hides the feet of the piers, and the river's
    /// transparent first colour lets its far end fade into that hill.
    /// </summary>
    static Landscape RailwayLine() => new("LINE", accent: 0xC2402A,
    [
        Sky(1100, 0x237390, 0x52A3AD, 0xA6CDB5, 0xFFDD9C),
        Sun(220, 860, 66, 0xFFF3C9),
        Wisps(4, 200, 780, Sheer(0xFFFFFF, 0.2f)),
        Ridge(960, 80, 0x8FB8AE, 0xD3DEBC),
        Ridge(1130, 70, 0x6BA39A, 0xB9D3B4),
        Hill([1260, 1350, 1420, 1360, 1250], 0x4E8C84, 0xA6C9AE, pines: 50),
        Focal(760, 1108, 1, Train(0xC93A36, 0x26343F)),
        Viaduct(1112, 0xC98A62, 0xA6C0A2),
        Hill([1330, 1500, 1570, 1520, 1380], 0x2F7068, 0x77AC94, pines: 84),
        Shape("M610 1570C400 1640 720 1690 560 1770Q420 1840 380 1930H760C700 1840 830 1760 720 1700Q500 1640 610 1570Z",
            Sheer(0xE6F0D0, 0), 0xCFEBD6, 0xA6DBD0, 0x7FC6C9),
        Shape("M-20 1560Q220 1680 400 1930H-20ZM1100 1600Q880 1720 760 1930H1100Z", 0x1F5450, 0x143A3E),
        Pine(50, 1680, 400, 0x18464A), Pine(180, 1780, 320, 0x18464A), Pine(290, 1870, 240, 0x143A3E),
        Pine(1030, 1730, 380, 0x18464A), Pine(900, 1840, 290, 0x143A3E),
    ]);

    /// <summary>
    /// As a method it works whenever the pictures are built; a static field here might still be
    /// unset then, because the order of initialisers across the parts of a class is undefined.
    /// </summary>
    static SceneryLayer FaintCloud() => Cloud(Sheer(0xFFFFFF, 0.5f), Sheer(0xFFFFFF, 0.18f));
}
