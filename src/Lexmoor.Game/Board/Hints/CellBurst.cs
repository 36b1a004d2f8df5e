namespace Lexmoor.Game;

/// <summary>Particles that burst from a cell as its letter appears, and then remove themselves.</summary>
public abstract class CellBurst(ParticleStyle style, int particles) : ParticleEmitter(style)
{
    const float Life = 1;

    protected override void OnCreate()
    {
        Layer = Layers.BoardEffects;
        Emit(particles);
        After(Life, Destroy);
    }
}

/// <summary>The burst of a letter hint.</summary>
public sealed class HintParticle() : CellBurst(Bursts.Sparks, particles: 14);

/// <summary>The burst on each cell that the fireworks reveal.</summary>
public sealed class HintFireworksParticleScript() : CellBurst(Bursts.Fireworks, particles: 26);
