namespace Lexmoor.Game;

/// <summary>The weather of special themes.</summary>
public sealed class ParticlesManager : Node
{
    public ParticlesManager() => instance = this;

    public static ParticlesManager instance { get; private set; } = null!;

    public ParticleEmitter? activeParticle { get; set; }

    // TODO(#4): weather.
    public void HideParticles() { }

    /// <summary>Called with the number of a chosen special theme. No theme starts its weather.</summary>
    public void PlayParticle(int number) { }
}
