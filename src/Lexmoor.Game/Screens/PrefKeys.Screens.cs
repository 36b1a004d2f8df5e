namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string LevelItemCategoryNo = "LevelItemCategory_No";

    /// <summary>The daily button has been introduced or pressed.</summary>
    public const string DailyButtonFinished = "DailyButtonFinished";
}
