namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class AnimatedCoin : Node
{
    public AnimatedCoin() => instance = this;

    public static AnimatedCoin instance { get; private set; } = null!;

    public void Init(int reward, Enum reason, int id) { }
}
