namespace Lexmoor.Game;

public static partial class PrefKeys
{
    /// <summary>1 once the hand has pointed at the end screen's button.</summary>
    public const string HandPrefs = "HandPrefs";

    /// <summary>The keys collected since the last chest.</summary>
    public const string KeyProgressNumber = "KeyProgressNumber";

    /// <summary>The rewards of a chest that was won and has not yet released them, as "kind:amount" joined by ",".</summary>
    public const string OwedChest = "owed_chest";

    public const string Level1Completed = "level1Completed";
    public const string Level4Completed = "level4Completed";

    /// <summary>The number of the theme chosen in the current language.</summary>
    public static string BackgroundSelected => "BackgroundSelected_" + Localization.currentLanguageCode;

    public static string ProThemeisActive => "ProThemeisActive_" + Localization.currentLanguageCode;

    public static string BuyThemeWithNo(int theme) => "BuyThemeWithNo_" + Localization.currentLanguageCode + theme.ToText();
}
