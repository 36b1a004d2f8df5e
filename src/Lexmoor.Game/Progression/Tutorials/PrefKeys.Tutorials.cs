namespace Lexmoor.Game;

// Each is 1 once its introduction has been shown, in whichever language.
public static partial class PrefKeys
{
    public const string FireworksBoosterTutorial = "FireworksBoosterTutorial";
    public const string TouchBoosterTutorial = "TouchBoosterTutorial";
    public const string ExtraWordsTutorial = "ExtraWordsTutorial";
}
