/*
 * Makes the most recently constructed popup reachable through a static property, which is null
 * until then.
 */
namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class RewardedGiftPopUp : Popup
{
    public RewardedGiftPopUp() => instance = this;

    public static RewardedGiftPopUp instance { get; private set; } = null!;

    public void ShowRewardedGiftPopUp() { }
}
