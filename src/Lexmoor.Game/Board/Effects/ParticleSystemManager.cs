namespace Lexmoor.Game;

/// <summary>The ambient effect of the default theme.</summary>
public sealed partial class ParticleSystemManager : Node
{
    public ParticleSystemManager() => instance = this;

    public static ParticleSystemManager instance { get; private set; } = null!;

    // TODO(#4): ambient effects.
    public void CallParticles() { }

    public void PlayActiveParticle() { }

    public void StopActiveParticle() { }
}
