/*
 * Two base styles and two copies that override parts of them, so a change to Sparks or Fireworks
 * also reaches Trail or Confetti wherever these set no value of their own.
 */
namespace Lexmoor.Game;

/// <summary>The looks of the board's short-lived particles.</summary>
static class Bursts
{
    public static readonly ParticleStyle Sparks = new()
    {
        Picture = Pictures.Sparkle,
        Colors = [Color.White, Palette.Gold],
        Life = new(0.5f, 0.75f),
        Size = new(26, 54),
        Speed = new(260, 560),
        Drag = 3.5f,
    };

    public static readonly ParticleStyle Fireworks = new()
    {
        Colors = [Palette.Gold, Palette.Red.Lighter(0.2f), Palette.Blue.Lighter(0.3f), Palette.Green.Lighter(0.3f), Color.White],
        Life = new(0.7f, 0.95f),
        Size = new(12, 24),
        Speed = new(300, 620),
        Gravity = 420,
        Drag = 3,
    };

    /// <summary>
    /// Static fields are set in written order, so this must stay below Fireworks, or it would copy
    /// null.
    /// </summary>
    public static readonly ParticleStyle Confetti =
        Fireworks with { Life = new(0.9f, 1.25f), Size = new(20, 32), Speed = new(350, 1400), Spin = new(200, 500) };

    public static readonly ParticleStyle Trail =
        Sparks with { Rate = 30, Life = 0.45f, Size = new(18, 36), Speed = new(60, 200) };
}
