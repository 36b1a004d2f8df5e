using static Lexmoor.Game.Scenery;

namespace Lexmoor.Game;

/// <summary>The game's backgrounds.</summary>
/// <remarks>
/// The board covers most of a picture: the grid from 186 to 984, the wheel around (540, 1465) and a column of buttons
/// 100 in from either side. What a theme is about (a castle, a boat, a tent) stands where it stays in view: in the band
/// between the grid and the wheel, on either shoulder of the wheel between the side buttons, or in a bottom corner.
/// Keep such things some way in from the sides too, since a wide window shows each picture beside its own reflection.
/// </remarks>
public static partial class Landscapes
{
    /// <summary>The sunset behind the main screen.</summary>
    public static Landscape Main { get; } = new("MAIN", accent: 0xD9620F,
    [
        Sky(980, 0x56348A, 0xA9508A, 0xF2766E, 0xFDBE86),
        Starfield(40, 380),
        Sun(300, 800, 88, 0xFFE2A8),
        At(170, 330, 1, Cloud(Sheer(0xFFFFFF, 0.3f), Sheer(0xFFFFFF, 0.12f))),
        At(900, 270, -0.8f, Cloud(Sheer(0xFFFFFF, 0.3f), Sheer(0xFFFFFF, 0.12f))),
        Wisps(3, 620, 800, Sheer(0xFFD9B8, 0.4f)),
        Birds(720, 720, 5, 0x8A3F70),
        Ridge(880, 95, 0xC8627F, 0xE88A88),
        Ridge(1060, 75, 0xA5507A, 0xCE7480),
        Ridge(1220, 60, 0x84416F, 0xAE6278),
        Ridge(1390, 50, 0x653462, 0x8E526E, pines: 70),
        Ridge(1570, 45, 0x4A2856, 0x683E60, pines: 120),
        Hill([1680, 1790, 1830, 1780, 1670], 0x321E48, 0x2A1A3E, pines: 220),
    ]);

    /// <summary>The pictures that can stand for theme 0, indexed by the remote value that chooses among them.</summary>
    public static IReadOnlyList<Landscape> DefaultVariants { get; } = [Mountains(), MountainsAtDawn(), MountainsInAutumn()];

    /// <summary>The themes, indexed by theme number.</summary>
    public static IReadOnlyList<Landscape> Themes { get; } =
    [
        DefaultVariants[0], Greenland(), GreenIsland(), Wonderland(), Purple(),
        TreesArea(), Skies(), SkyStars(), Sunset(), Lake(),
        GreenAndBlue(), Coast(), Boat(), Greensward(), Hayfield(),
        FallingStar(), Mountain(), RailwayLine(), Stars(), Moon(),
    ];
}
