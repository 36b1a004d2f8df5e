namespace Lexmoor.Game;

/// <summary>The rocket of the fireworks booster. It bursts just before it arrives, and then removes itself.</summary>
public sealed class fireworkScript : Node
{
    const float Fuse = 0.7f;
    const float Life = 2;
    const int ConfettiCount = 70;

    // The drawing points to the upper right.
    readonly Image rocket = new(Pictures.Rocket) { Size = new(170), Rotation = 45 };
    readonly ParticleEmitter fireworks = new(Bursts.Trail with { Direction = new(255, 285), Speed = new(500, 800) }) { Y = -90 };
    readonly ParticleEmitter particle = new(Bursts.Confetti);

    public fireworkScript()
    {
        Layer = Layers.BoardEffects;
        Add(fireworks, rocket, particle);
    }

    protected override void OnCreate()
    {
        Sfx.instance.rocketLaunch();
        fireworks.Play();
        After(Fuse, Burst);
        After(Life, Destroy);
    }

    void Burst()
    {
        fireworks.Active = rocket.Active = false;
        Sfx.instance.confetti(true);
        particle.Emit(ConfettiCount);
    }
}
