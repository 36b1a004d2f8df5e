/*
 * A timer with a random pace and start shrinks and fades the node, then brings it back.
 */
namespace Lexmoor.Game;

/// <summary>Makes its node twinkle, at a pace of its own.</summary>
public sealed class StarParticle : Component
{
    const float WaneTime = 1;
    const float WaxTime = 0.4f;

    protected override void OnEnable() => Every(Dice.Range(2.5f, 3f), StarAnimation, firstAfter: Dice.Range(1f, 3f));

    protected override void OnDisable() => StopDelayedCalls();

    void StarAnimation()
    {
        // Read before shrinking, so the node regains its own scale; the 1.4-second twinkle ends
        // before the next, at least 2.5 seconds on.
        var scale = Node.Scale;
        Node.ScaleTo(0, WaneTime).Then(() => Node.ScaleTo(scale, WaxTime));
        Node.FadeTo(0, WaneTime).Then(() => Node.FadeTo(1, WaxTime));
    }
}
