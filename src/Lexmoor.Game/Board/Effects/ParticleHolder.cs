namespace Lexmoor.Game;

/// <summary>Holds what flies over the board: the extra-word stars and the bursts of the pool.</summary>
public sealed class ParticleHolder : Node
{
    public ParticleHolder()
    {
        (instance, Layer) = (this, Layers.BoardEffects);
        particlePool = new ParticlePool(this);
    }

    public static ParticleHolder instance { get; private set; } = null!;

    public ParticlePool particlePool { get; }

    public void PlayParticle(ParticleType particleType, float x, float y)
    {
        if (particlePool.GetParticle(particleType) is not { } burst)
            return;
        burst.WorldPosition = new(x, y);
        burst.Emit(burst.MostParticles);
    }
}
