namespace Lexmoor.Game;

/// <summary>Points at the fireworks booster.</summary>
public sealed partial class FireworksBoosterTutorial : Node
{
    public FireworksBoosterTutorial() => instance = this;

    public static FireworksBoosterTutorial instance { get; private set; } = null!;

    // TODO(#7): the tutorial.
    public void SetFireworksTutorial() { }
}
