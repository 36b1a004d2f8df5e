namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string LevelItemCategoryNo = "LevelItemCategory_No";

    /// <summary>The daily button has been introduced or pressed.</summary>
    public const string DailyButtonFinished = "DailyButtonFinished";

    /// <summary>Signed in with the second provider. Nothing writes it, so the menu reads 0.</summary>
    public const string AppSign = "APPSIGN";
}
