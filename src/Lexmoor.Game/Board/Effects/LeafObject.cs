namespace Lexmoor.Game;

/// <summary>Makes its node shrink away and sprout again, over and over.</summary>
public sealed class LeafObject : Component
{
    const float PhaseTime = 1;

    protected override void OnEnable() => Run(Pulse());

    protected override void OnDisable() => StopSequences();

    IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.For(Node.ScaleTo(0, PhaseTime));
            yield return Wait.For(Node.ScaleTo(1, PhaseTime, Ease.OutBack));
        }
    }
}
