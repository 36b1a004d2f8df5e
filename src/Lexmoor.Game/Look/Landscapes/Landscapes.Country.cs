/*
 * Composes seven outdoor backgrounds from the layers of Scenery, listed from the farthest to the
 * nearest, so a later layer hides what it overlaps. Positions are in the easel's 1080 × 1920
 * picture with y down, and some run past its edges to leave no gap there. Landscape turns each
 * name into the seed of the picture's chance and also uses it as a text key. The accent colours
 * the found cells under white letters, so it must stay dark. Each call builds a new Landscape,
 * whose Paint then runs the layers.
 */
using static Lexmoor.Game.Scenery;

namespace Lexmoor.Game;

public static partial class Landscapes
{
    /// <summary>
    /// The path is one outline in two joined strings. It is 40 wide at y 1188, by the castle, and
    /// 460 wide at y 1930, just past the bottom edge, which makes it seem to come nearer. The
    /// castle is listed before the hill with 1190 in its middle, so that the hill overlaps its foot
    /// and not the other way round. Easel.Place applies a scale's sign to x only, so -0.95 mirrors
    /// a thing left to right without turning it upside down.
    /// </summary>
    static Landscape Wonderland() => new("WONDERLAND", accent: 0xC2358F,
    [
        Sky(1200, 0x7560CF, 0xB58CE3, 0xF7B5DC, 0xFFE6D2),
        Starfield(70, 700),
        Rainbow(540, 1210, 320),
        BrightStar(110, 420, 1), BrightStar(960, 300, 1.3f), BrightStar(1000, 640, 0.7f),
        CloudBank([1020, 1130, 1200, 1140, 1010], 76, 0xFFF6F8, 0xEBC2E6),
        Hill([1260, 1220, 1290, 1300, 1210, 1250], 0xB59CE0, 0xE3C6EC),
        Focal(540, 1168, 0.58f, Castle(0xFFF3F0, 0x6F54C2)),
        Hill([1400, 1310, 1190, 1190, 1310, 1390], 0x8CE0C2, 0x52B0B5),
        Hill([1440, 1500, 1560, 1500, 1420], 0x52BDAD, 0x3A8CA8),
        Shape("M520 1188C440 1270 660 1300 540 1390C380 1500 700 1560 500 1700L300 1930H760C900 1600 520 1520 620 1410"
            + "C730 1290 490 1270 560 1188Z", 0xFFF0D2, 0xF7C2CF),
        At(190, 1340, 0.5f, Oak(0xFFD0E6, 0xEB7FB8, 0x6F4A8F)), At(900, 1340, 0.56f, Oak(0xFFD0E6, 0xEB7FB8, 0x6F4A8F)),
        Hill([1690, 1790, 1900, 1800, 1680], 0x3A6C9C, 0x33407F),
        At(250, 1880, 1.15f, Toadstool(0xFF6F8F, 0xD12F6B)), At(400, 1910, 0.55f, Toadstool(0xFFB562, 0xEB733F)),
        At(850, 1890, -0.95f, Toadstool(0xB58CFF, 0x7A4ACF)),
        Grass(1925, 120, 0x2A3370),
        Strewn(22, 1300, 1880, Firefly(0xFFF6B8)),
    ]);

    /// <summary>
    /// The ground is the wash from 1130 to 1940, which ends 20 past the bottom edge, the easel's
    /// bleed. The trees placed at 1134 come before it, so it covers their lowest 4 units and they
    /// seem rooted in the field. The field rows have to follow the wash, which would otherwise
    /// paint over them.
    /// </summary>
    static Landscape Purple() => new("PURPLE", accent: 0x128A7C,
    [
        Sky(1100, 0x3A2678, 0x7A48AD, 0xCF7FC2, 0xFFCFB8),
        Starfield(50, 480),
        Sun(560, 1030, 70, 0xFFE3C9),
        Wisps(5, 420, 940, Sheer(0xFFCFE0, 0.28f)),
        Ridge(1050, 36, 0xB06FB8, 0xDE9CC6),
        Hill([1090, 1110, 1126, 1110, 1080], 0x7A4A9C, 0x8F58AD, woods: 26),
        Focal(790, 1130, 0.7f, Cottage(0xF0CBC6, 0x6B3370)),
        At(870, 1134, 0.85f, Cypress(0x523478, 0x3A2462)), At(910, 1134, 0.65f, Cypress(0x523478, 0x3A2462)),
        At(270, 1140, 0.6f, Oak(0x8452A8, 0x472A73, 0x331F58)),
        Wash(1130, 1940, 0x7A48A3, 0x2F1C58, 0x1F1440),
        FieldRows(560, 1060, 0xC68CDB, 0x5C33AD, 0xDBB5FF),
    ]);

    /// <summary>
    /// Trunks alternate with hills to give the wood its depth, and the stag stands between two rows
    /// of them. The sunbeams are sheer and tint only what is listed before them, so the nearest
    /// trunks stay dark. The Shape holds two outlines, one for each side of the picture; they start
    /// at x -20 and 1100, which is the easel's bleed of 20 beyond the edges.
    /// </summary>
    static Landscape TreesArea() => new("TREES AREA", accent: 0xC9601A,
    [
        Sky(1250, 0x236B5C, 0x4F9C75, 0x94C688, 0xE8F3B5),
        Trunks(1300, 20, 0, 0x28705F, 0x5CA378, 0xB5D99C),
        Hill([1220, 1240, 1170, 1150, 1210], 0xA6CF8C, 0xCFE6A3, woods: 50),
        Focal(700, 1160, 0.5f, Stag(0x4F8A68)),
        Trunks(1400, 38, 460, 0x1F6156, 0x478F6C, 0x7FB578),
        Hill([1350, 1330, 1310, 1340, 1360], 0x7FB86B, 0x5C9C5C),
        Sunbeams(900, -200, 4, 40, Sheer(0xFFFCCF, 0.13f)),
        Trunks(1620, 66, 640, 0x174F4A, 0x2F735C, 0x35785A),
        Hill([1520, 1570, 1590, 1560, 1510], 0x3A8552, 0x235F48, woods: 60),
        Shape("M-20-20H50Q50 1300 90 1700L150 1850H-20ZM1100-20H1040Q1020 1300 990 1700L930 1850H1100Z", 0x0F3836, 0x16443A),
        Foliage(120, 20, 260, 70, 0x1F6652), Foliage(940, 10, 280, 70, 0x1F6652), Foliage(540, -60, 240, 60, 0x1F6652),
        Foliage(20, -10, 200, 60, 0x124640), Foliage(1060, -20, 220, 60, 0x124640),
        Hill([1740, 1810, 1830, 1800, 1730], 0x164A3C, 0x0F3330, woods: 90),
        At(190, 1880, 0.42f, Toadstool(0xF0603F, 0xC2362F)), At(262, 1895, 0.26f, Toadstool(0xF0603F, 0xC2362F)),
        Grass(1925, 100, 0x0A2826),
        Strewn(26, 1100, 1800, Firefly(0xF7FFB0)),
    ]);

    /// <summary>
    /// Banks of cloud go between the balloons, so that each balloon can be partly hidden by the
    /// banks after it. The balloons grow as they come nearer: 0.24, 0.45, then 0.75. The name's
    /// letters add up to the seed, here 83 + 75 + 73 + 69 + 83 = 383, so another name would
    /// rearrange whatever is placed by chance, besides changing the text's key.
    /// </summary>
    static Landscape Skies() => new("SKIES", accent: 0xDB4A3A,
    [
        Sky(1300, 0x1F5CBD, 0x4A9CE8, 0xA6D9F7, 0xFFF0DC),
        Glow(220, 1180, 460, 0xFFFAE0),
        Wisps(4, 200, 860, Sheer(0xFFFFFF, 0.2f)),
        CloudBank([1210, 1260, 1270, 1220, 1130], 54, 0xFFE8D9, 0xB0C2EE),
        Focal(560, 1090, 0.24f, Balloon(0x9C7FE0, 0xFFFAF0)),
        CloudBank([1300, 1370, 1430, 1410, 1340], 80, 0xFFE6DE, 0x94ABE6),
        Focal(265, 1170, 0.45f, Balloon(0x1FA8A8, 0xFFE07A)),
        CloudBank([1560, 1590, 1620, 1540, 1470], 110, 0xF3E0EE, 0x7C94DB),
        Focal(810, 1180, 0.75f, Balloon(0xEB4F48, 0xFFF3D9)),
        CloudBank([1730, 1800, 1870, 1840, 1760], 140, 0xD9D2F3, 0x5C73C6),
        Birds(300, 950, 4, 0xFFFFFF),
    ]);

    /// <summary>
    /// The sun is drawn as two half circles of radius 240 around (540, 1080), the centre of the
    /// glow, so move both together. It reaches down to 1320, and the ridge and hills after it hide
    /// its lower part. The water's wash starts at 1460, above the highest point that shapes the
    /// shore, 1462, so no strip at the top of the outline is left unpainted.
    /// </summary>
    static Landscape Sunset() => new("SUNSET", accent: 0x4A2A7F,
    [
        Sky(1260, 0x5C1F52, 0xB5334A, 0xF0702F, 0xFFC24A),
        Glow(540, 1080, 560, 0xFFD970),
        Shape("M300 1080A240 240 0 0 1 780 1080A240 240 0 0 1 300 1080Z", 0xFFF6C2, 0xFFD25C),
        Wisps(6, 380, 1080, Sheer(0xC2403F, 0.4f)),
        Birds(620, 800, 6, 0x5C1F33),
        Ridge(1240, 26, 0xDE6A36, 0xEB8A3C),
        At(900, 1244, 0.22f, Acacia(0xA33F30)),
        Hill([1290, 1300, 1310, 1296, 1284], 0xA33F30, 0xC25C30),
        Focal(800, 1300, 0.8f, Giraffe(0x521C2A)), Focal(860, 1300, -0.55f, Giraffe(0x521C2A)),
        At(290, 1300, 0.62f, Acacia(0x521C2A)),
        Grass(1410, 44, 0x521C2A),
        Hill([1400, 1390, 1394, 1386, 1380], 0x521C2A, 0x6B262C),
        Inside(
            "M-20 1490Q300 1462 620 1478Q900 1470 1100 1490V1760H-20Z",
            Wash(1460, 1760, 0xFFB545, 0xE8662F, 0x9C2A42),
            Glitter(540, 1470, 170, 0xFFEBA3),
            Ripples(30, 1480, Sheer(0x521C2A, 0.25f))),
        Hill([1560, 1660, 1730, 1740, 1690, 1600], 0x3E1626, 0x3E1626),
        At(70, 1680, 0.7f, Stalks(0x3E1626, 0x3E1626)), At(1010, 1700, 0.6f, Stalks(0x3E1626, 0x3E1626)),
        Grass(1770, 110, 0x3E1626),
        Grass(1925, 220, 0x260F1F),
    ]);

    /// <summary>
    /// The sheer oval is the oak's shadow and comes first, so that the trunk stands on it. It is a
    /// layer of its own and not focal, so Landscape.Focus, which paints the focal things alone,
    /// leaves it out.
    /// </summary>
    static Landscape Greensward() => new("GREENSWARD", accent: 0x2468C9,
    [
        Sky(1080, 0x3F9CE8, 0x86CBF5, 0xE3F6F3),
        At(190, 380, 1.3f, FaintCloud()), At(900, 560, -1, FaintCloud()),
        At(240, 990, 1.6f, Cloud(0xFFFFFF, 0xDCF0F7)), At(720, 1010, -1.1f, Cloud(0xFFFFFF, 0xDCF0F7)),
        Hill([1030, 990, 1040, 1070, 1020], 0x8CC9B0, 0xC2E6BD),
        Hill([1130, 1140, 1100, 1070, 1100], 0x5CA870, 0x5CA870, woods: 34),
        Hill([1090, 1110, 1150, 1170, 1150], 0xB5E070, 0x62B058),
        Focal(270, 1110, 0.55f, Cottage(0xFFFAF0, 0xC9583F)),
        Hill([1340, 1310, 1240, 1180, 1190], 0xB0E35C, 0x429C45),
        Oval(820, 1212, 130, 16, Sheer(0x1F6B3A, 0.3f)),
        Focal(800, 1210, 0.9f, Oak(0x8CD14F, 0x2A8545, 0x5C3E2A)),
        Hill([1330, 1360, 1450, 1520, 1530], 0x9CDB52, 0x2F8C40),
        At(250, 1790, 1, Sheep()), At(860, 1800, -0.9f, Sheep()), At(370, 1200, 0.5f, Sheep()), At(690, 1195, -0.45f, Sheep()),
        Hill([1690, 1660, 1630, 1600, 1610], 0x6FC448, 0x237A3A),
        Grass(1925, 170, 0x1F7038),
        Strewn(90, 1690, 1910, Flower(0xFFB82F, 0xFFFFFF, 0xFFFFFF, 0xFFE670, 0xFFB5CB)),
    ]);

    /// <summary>
    /// The field is a wash from 1144, and the windmill and cypresses placed at 1150 come before it,
    /// so it hides their lowest 6 units. The furrows start at 1146 and must follow the wash to be
    /// seen. Bales grow with y, from 0.26 at 1180 to 0.9 at 1850; keep to that when moving one. The
    /// stalks are placed at 1950 and 1960, below the bottom edge at 1920, so their feet stay out of
    /// sight.
    /// </summary>
    static Landscape Hayfield() => new("HAYFIELD", accent: 0xB5481F,
    [
        Sky(1120, 0x3A86B8, 0x72ADC6, 0xCFCFA8, 0xFFC873),
        Sun(250, 1010, 70, 0xFFE9A8),
        Wisps(5, 220, 900, Sheer(0xFFF8E0, 0.34f)),
        Birds(440, 900, 5, 0x8F6C48),
        Hill([1070, 1040, 1070, 1090, 1050], 0xCFB878, 0xEBCB80),
        Hill([1130, 1140, 1125, 1110, 1120], 0x8F9448, 0x8F9448, woods: 36),
        Focal(790, 1150, 0.85f, Windmill(0xF7E6CB, 0x7A4228)),
        At(110, 1150, 0.6f, Cypress(0x8F9C45, 0x62732F)), At(160, 1150, 0.46f, Cypress(0x8F9C45, 0x62732F)),
        Wash(1144, 1940, 0xFADB78, 0xEBB042, 0xCF8626),
        Furrows(420, 1060, 1146, Sheer(0xA8621A, 0.22f)),
        At(380, 1180, 0.26f, HayBale()), At(260, 1230, 0.36f, HayBale()), At(870, 1230, 0.4f, HayBale()),
        At(250, 1830, 0.8f, HayBale()), At(850, 1850, 0.9f, HayBale()),
        Grass(1925, 150, 0xB06C1F),
        At(70, 1950, 1.15f, Stalks(0x96581A, 0xFFDE7F)), At(240, 1960, 0.8f, Stalks(0x96581A, 0xFFDE7F)),
        At(1020, 1950, 1.05f, Stalks(0x96581A, 0xFFDE7F)),
        Strewn(16, 1800, 1905, Flower(0x4A2020, 0xE0402F)),
    ]);
}
