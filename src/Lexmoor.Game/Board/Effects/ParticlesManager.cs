namespace Lexmoor.Game;

/// <summary>The weather of special themes.</summary>
public sealed class ParticlesManager : Node
{
    public ParticlesManager()
    {
        (instance, Inset) = (this, 0);
        Attach(new BelowTheHeader());
        Add(
            leafParticle = Overhead(Weather.Leaves),
            snowParticle = Overhead(Weather.Snow),
            rainParticle = Overhead(Weather.Rain));
    }

    public static ParticlesManager instance { get; private set; } = null!;

    public ParticleEmitter leafParticle { get; }

    public ParticleEmitter snowParticle { get; }

    public ParticleEmitter rainParticle { get; }

    public ParticleEmitter? activeParticle { get; set; }

    public void HideParticles()
    {
        foreach (var weather in Children.OfType<ParticleEmitter>())
        {
            weather.Stop();
            weather.Active = false;
        }
    }

    /// <summary>Called with the number of a chosen special theme. No theme starts its weather.</summary>
    public void PlayParticle(int number) { }

    // Born far enough below the top edge for the whole of a particle to be below it.
    static ParticleEmitter Overhead(ParticleStyle style) =>
        new(style) { Sides = 0, Top = style.Size.Most / 2, Active = false };
}
