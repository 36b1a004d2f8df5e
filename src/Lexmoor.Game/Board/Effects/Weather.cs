/*
 * Builds each falling effect once as a shared preset, with directions set around 270, straight
 * down.
 */
namespace Lexmoor.Game;

/// <summary>The things that fall from the sky.</summary>
static class Weather
{
    /// <summary>
    /// The whole direction range lies past 270, so leaves drift to one side.
    /// </summary>
    public static readonly ParticleStyle Leaves = new()
    {
        Picture = Pictures.Leaf,
        Rate = 1,
        Life = new(5, 6),
        Size = new(34, 52),
        Speed = new(140, 200),
        Direction = new(280, 305),
        Spin = new(40, 110),
        Sway = 36,
    };

    /// <summary>
    /// The range reaches 8 either side of 270, so flakes stray both ways evenly.
    /// </summary>
    public static readonly ParticleStyle Snow =
        new() { Rate = 8, Life = new(8, 11), Size = new(8, 18), Speed = new(120, 190), Direction = new(262, 278), Sway = 22 };

    /// <summary>Streaks that lean the way they fall.</summary>
    public static readonly ParticleStyle Rain = new()
    {
        Picture = Pictures.Raindrop,
        Colors = [Color.White.WithAlpha(0.55f)],
        Rate = 40,
        Life = 1.4f,
        Size = new(40, 64),
        Speed = 1400,
        Direction = 262,
    };
}
