namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class AnimatedNoAds : Node
{
    public AnimatedNoAds() => instance = this;

    public static AnimatedNoAds instance { get; private set; } = null!;

    public void Init(int reward, int id) { }
}
