namespace Lexmoor.Game;

/// <summary>The burst on a cell whose letter the fireworks have shown. It removes itself.</summary>
public sealed class HintFireworksParticleScript() : ParticleEmitter(Bursts.Fireworks)
{
    protected override void OnCreate()
    {
        Layer = Layers.BoardEffects;
        Emit(26);
        After(1, Destroy);
    }
}
