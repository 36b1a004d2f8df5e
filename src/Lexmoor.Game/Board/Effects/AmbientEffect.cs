namespace Lexmoor.Game;

/// <summary>Particles that cross the landscape for as long as the effect plays. Places count from the header's foot.</summary>
public sealed class AmbientEffect(ParticleStyle style) : ParticleEmitter(style)
{
    public static AmbientEffect Flock() => new(Gulls with { Speed = 150, Direction = 8, Rate = 0.8f })
    {
        Name = "BirdsRally",
        Size = new(240, 130),
        FromLeft = 0,
        FromTop = 250,
    };

    public static AmbientEffect Birds() => new(Gulls with { Speed = new(120, 170), Direction = new(168, 180), Rate = 0.5f })
    {
        Name = "BirdsParticle",
        Size = new(160, 220),
        FromRight = 0,
        FromTop = 210,
    };

    public static AmbientEffect RedLeaves() => new(Weather.Leaves with { Rate = 0.6f })
    {
        Name = "RedLeafParticle",
        Size = new(420, 200),
        // Over the left of the grid, counted from the middle so that a wide window keeps them there.
        X = -110,
        FromTop = 130,
    };

    static ParticleStyle Gulls => new()
    {
        Picture = Pictures.Gull,
        Colors = [Palette.Ink.WithAlpha(0.55f)],
        Life = new(5, 6),
        Size = new(34, 52),
        Sway = 8,
    };
}
