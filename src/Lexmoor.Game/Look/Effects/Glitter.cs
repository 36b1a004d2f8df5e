namespace Lexmoor.Game;

/// <summary>The sparkles around something won.</summary>
public static class Glitter
{
    /// <summary>Drifts away on all sides.</summary>
    public static readonly ParticleStyle Style = new()
    {
        Picture = Pictures.Sparkle,
        Rate = 40,
        Life = new(0.4f, 0.9f),
        Size = new(28, 64),
        Speed = new(80, 260),
    };

    /// <summary>Shoots up and falls back.</summary>
    public static readonly ParticleStyle Fountain =
        Style with { Life = new(0.7f, 1.3f), Speed = new(400, 1000), Direction = new(50, 130), Gravity = 1400 };
}
