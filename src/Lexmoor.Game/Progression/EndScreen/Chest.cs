/*
 * Draws and animates a chest, but neither chooses nor pays its rewards. The caller runs Rattle to
 * its end, then SpringOpen, then Release once for each reward. DisableChest puts back the closed
 * state from which the next opening starts.
 */
namespace Lexmoor.Game;

/// <summary>The chest that five keys open, and the two rewards that spring from it.</summary>
sealed class Chest : Node
{
    public const int KeysNeeded = 5;

    static readonly Vector2[] Slots = [new(-300, 30), new(300, 30)];

    readonly Sunburst rays;
    readonly Image body;
    readonly ParticleEmitter chestParticle;
    readonly Node dPRewardList;

    public Chest() => Add(
        new Box { Size = new(380), Radius = Box.Round, Color = Palette.Glow },
        rays = new Sunburst { Size = new(620) },
        body = new Image { Size = new(300), Pivot = new(0.5f, 0.1f), Y = -120 },
        chestParticle = new ParticleEmitter(Glitter.Fountain) { Size = new(160, 40) },
        dPRewardList = new Node());

    /// <summary>Shakes three times, ever harder, and crouches to spring.</summary>
    public IEnumerable<Wait> Rattle(float seconds)
    {
        const int Shakes = 3;
        // The shakes and the final crouch share the time equally: 2 seconds give four beats of
        // 0.5.
        var beat = seconds / (Shakes + 1);
        for (var shake = 1; shake <= Shakes; shake++)
        {
            // The angle grows through 5, 10 and 15 degrees, and the vibrato through 13, 16 and 19.
            body.ShakeRotation(beat, degrees: 5 * shake, vibrato: 10 + 3 * shake);
            yield return Wait.Seconds(beat);
        }
        // Leaves the body squashed. SpringOpen stretches it back to its full shape.
        yield return Wait.For(body.StretchTo(new(1.15f, 0.8f), beat));
    }

    public void SpringOpen()
    {
        Sfx.instance.giftBoxOpen();
        body.Picture = Pictures.ChestOpen;
        body.StretchTo(Vector2.One, 0.7f, Ease.OutElastic);
        rays.ScaleTo(1, 0.4f, Ease.OutBack);
        rays.TurnBy(90, 3);
        chestParticle.Emit(40);
    }

    /// <summary>
    /// The slot indexes the two places in Slots, so it must be 0 or 1.
    /// </summary>
    public void Release(ChestReward reward, int slot)
    {
        var icon = new Medallion(reward.Picture, diameter: 190)
        {
            Name = "ChestReward",
            Scale = 0,
            Children = [new Chip(Style.Heading.Light, Palette.Green) { FromBottom = -12, Text = "+" + reward.Amount.ToText() }],
        };
        dPRewardList.Add(icon);
        icon.ScaleTo(1, 0.5f, Ease.OutBack);
        icon.MoveTo(Slots[slot], 0.5f, Ease.OutBack);
    }

    /// <summary>
    /// The rays go back to scale 0 because SpringOpen grows them to 1.
    /// </summary>
    public void DisableChest()
    {
        (body.Picture, body.Stretch, rays.Scale) = (Pictures.ChestClosed, Vector2.One, 0);
        dPRewardList.DestroyChildren();
    }
}
