namespace Lexmoor.Game;

/// <summary>The ambient effect of the default theme, which differs with the theme's remote variant.</summary>
public sealed partial class ParticleSystemManager : Node
{
    AmbientEffect? birdRally, bird, redLeaf;
    bool alreadyHave;

    public ParticleSystemManager()
    {
        (instance, Inset) = (this, 0);
        Attach(new BelowTheHeader());
    }

    public static ParticleSystemManager instance { get; private set; } = null!;

    public AmbientEffect? activeParticle { get; private set; }

    public void CallParticles()
    {
        if (ThemeScene.instance.selectedThemeNo != 0)
            return;
        switch (RemoteConfigManage.backgroundAB)
        {
            case 0:
                Spawn(ref birdRally, AmbientEffect.Flock);
                break;
            case 1:
                Spawn(ref bird, AmbientEffect.Birds);
                break;
            default:
                Spawn(ref redLeaf, AmbientEffect.RedLeaves);
                break;
        }
    }

    /// <summary>Sets the effect going, for good, on the first landscape.</summary>
    public void PlayActiveParticle()
    {
        if (activeParticle is null || ThemeScene.instance.selectedThemeNo != 0)
            return;
        activeParticle.Active = true;
        activeParticle.Play();
    }

    public void StopActiveParticle()
    {
        activeParticle?.Stop();
        activeParticle?.Active = false;
    }

    public void RandomMaxParticles()
    {
        if (RemoteConfigManage.backgroundAB == 0)
            birdRally?.MostParticles = Dice.Range(2, 10);
    }

    public void DoEmit() => bird?.Emit(1);

    // Once a variant has come up twice, the effect is settled for the rest of the run. A copy of another variant that
    // came before goes on playing beside the new one.
    void Spawn(ref AmbientEffect? copy, Func<AmbientEffect> create)
    {
        alreadyHave |= copy is not null;
        if (alreadyHave)
            return;
        Add(activeParticle = copy = create());
    }
}
