namespace Lexmoor.Game;

/// <summary>The sparks on a cell whose letter a hint has shown. They remove themselves.</summary>
public sealed class HintParticle() : ParticleEmitter(Bursts.Sparks)
{
    protected override void OnCreate()
    {
        Layer = Layers.BoardEffects;
        Emit(14);
        After(1, Destroy);
    }
}
