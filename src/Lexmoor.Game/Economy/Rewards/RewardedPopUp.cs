/*
 * Keeps the latest popup built in a static property; its sequence yields no waits.
 */
namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class RewardedPopUp : Popup
{
    public RewardedPopUp() => instance = this;

    public static RewardedPopUp instance { get; private set; } = null!;

    public IEnumerable<Wait> CallPopUp(string kind, string reward, string rank) => [];
}
