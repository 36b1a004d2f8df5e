namespace Lexmoor.Game;

/// <summary>The ambient effect of the default theme, which differs with the theme's remote variant.</summary>
public sealed partial class ParticleSystemManager : Node
{
    AmbientEffect? birdRally, bird, redLeaf;
    bool alreadyHave;

    public ParticleSystemManager() => (instance, Inset) = (this, 0);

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

    public void PlayActiveParticle() => activeParticle?.Active = ThemeScene.instance.selectedThemeNo == 0;

    public void StopActiveParticle() => activeParticle?.Active = false;

    public void RandomMaxParticles()
    {
        if (RemoteConfigManage.backgroundAB == 0)
            birdRally?.MostParticles = Dice.Range(2, 10);
    }

    public void DoEmit() => bird?.Emit(1);

    // Once a variant has come up twice, the effect is settled for the rest of the run.
    void Spawn(ref AmbientEffect? copy, Func<AmbientEffect> create)
    {
        alreadyHave |= copy is not null;
        if (alreadyHave)
            return;
        StopActiveParticle();
        Add(activeParticle = copy = create());
    }
}
