/*
 * Passes the fireworks button and its settings to Introduce, with the arrow on the right.
 */
namespace Lexmoor.Game;

/// <summary>Points at the fireworks booster.</summary>
public sealed class FireworksBoosterTutorial : BoosterTutorial
{
    public FireworksBoosterTutorial() : base(Pictures.Rocket, Texts.TutorialFireworks) => instance = this;

    public static FireworksBoosterTutorial instance { get; private set; } = null!;

    /// <summary>
    /// Shows only when Progress equals Board.FireworksUnlock and the key is unset.
    /// </summary>
    public void SetFireworksTutorial() =>
        Introduce(Board.instance.boosterFireworksButton, side: 1, Board.FireworksUnlock, PrefKeys.FireworksBoosterTutorial);
}
