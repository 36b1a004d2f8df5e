/*
 * Spans its parent with two particle emitters, one at each side, and fires both at once on Burst,
 * 110 slips in all.
 */
namespace Lexmoor.Game;

/// <summary>Two cannons at the sides of the screen that shoot slips of coloured paper across it.</summary>
public sealed class Confetti : Node
{
    const int SlipsPerCannon = 55;

    static readonly ParticleStyle Slips = new()
    {
        Colors = [.. new uint[] { 0xFFC83D, 0xFF6B6B, 0x4CD47E, 0x55AAFF, 0xC58BFF, 0xFF9A3D }.Select(Color.Hex)],
        Life = new(1.6f, 2.6f),
        Size = new(22, 38),
        Speed = new(1100, 3600),
        Spin = new(120, 420),
        Gravity = 1100,
        Drag = 2.4f,
        Sway = 26,
    };

    readonly ParticleEmitter left = new(Slips with { Direction = new(52, 86) }) { FromLeft = 0, Y = -150 };
    /// <summary>
    /// Mirrors the left cannon's range about straight up, 90 degrees: 180 - 52 = 128 and 180 - 86 =
    /// 94. Change both ranges together.
    /// </summary>
    readonly ParticleEmitter right = new(Slips with { Direction = new(94, 128) }) { FromRight = 0, Y = -150 };

    public Confetti()
    {
        Inset = 0;
        Add(left, right);
    }

    public void Burst()
    {
        left.Emit(SlipsPerCannon);
        right.Emit(SlipsPerCannon);
    }
}
