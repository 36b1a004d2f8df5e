namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string LevelItemCategoryNo = "LevelItemCategory_No";

    /// <summary>The daily button has been introduced or pressed.</summary>
    public const string DailyButtonFinished = "DailyButtonFinished";

    /// <summary>The entry of the daily catalogue that the next day brings.</summary>
    public const string CurrentDailyPuzzleIndex = "CURRENTDAILYPUZZLEINDEX";

    /// <summary>The UTC day on which that index last moved.</summary>
    public const string CurrentDailyPuzzle = "CURRENTDAILYPUZZLE";
}
