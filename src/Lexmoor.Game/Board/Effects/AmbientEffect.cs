namespace Lexmoor.Game;

/// <summary>A few particles that cross the landscape now and then. Between two passes the screen is still.</summary>
public sealed class AmbientEffect(ParticleStyle style, int particlesInPass) : ParticleEmitter(style)
{
    const float FirstPass = 6;
    const float PassInterval = 45;

    public static AmbientEffect Flock() => new(Gulls with { Speed = 150, Direction = 8 }, 5)
    {
        Name = "BirdsRally",
        Size = new(240, 130),
        FromLeft = 0,
        FromTop = 420,
    };

    public static AmbientEffect Birds() => new(Gulls with { Speed = new(120, 170), Direction = new(168, 180) }, 3)
    {
        Name = "BirdsParticle",
        Size = new(160, 220),
        FromRight = 0,
        FromTop = 380,
    };

    public static AmbientEffect RedLeaves() => new(Weather.Leaves, 4)
    {
        Name = "RedLeafParticle",
        Size = new(420, 200),
        FromLeft = 220,
        FromTop = 0,
    };

    static ParticleStyle Gulls => new()
    {
        Picture = Pictures.Gull,
        Colors = [Palette.Ink.WithAlpha(0.55f)],
        Life = new(5, 6),
        Size = new(34, 52),
        Sway = 8,
    };

    protected override void OnEnable() => Every(PassInterval, () => Emit(particlesInPass), FirstPass);

    protected override void OnDisable()
    {
        StopDelayedCalls();
        base.OnDisable();
    }
}
