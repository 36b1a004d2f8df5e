namespace Lexmoor.Game;

/// <summary>Points at the daily key bar.</summary>
public sealed partial class DPKeyTutorial : Node
{
    public DPKeyTutorial() => instance = this;

    public static DPKeyTutorial instance { get; private set; } = null!;

    // TODO(#7): the tutorial.
    public void Show() { }
}
