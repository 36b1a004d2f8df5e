namespace Lexmoor.Game;

/// <summary>The keys of the texts in resources/Localizations.</summary>
public static class Texts
{
    public static readonly TextKey AddressNotSet = new("ADDRESS_NOT_SET");
    public static readonly TextKey Back = new("BACK");
    public static readonly TextKey Cancel = new("CANCEL");
    public static readonly TextKey Collect = new("COLLECT");
    public static readonly TextKey ConnectionProblem = new("CONNECTIONPROBLEM");
    public static readonly TextKey Continue = new("CONTINUE");
    public static readonly TextKey DailyPuzzle = new("DAILY_PUZZLE");
    public static readonly TextKey InternetConnectionIsRequired = new("INTERNETCONNECTIONISREQUIRED");
    public static readonly TextKey Level = new("LEVEL");
    public static readonly TextKey Loading = new("LOADING");
    public static readonly TextKey No = new("NO");
    public static readonly TextKey NotAvailable = new("NOT_AVAILABLE");
    public static readonly TextKey Ok = new("OK");
    public static readonly TextKey Puzzle = new("PUZZLE");
    public static readonly TextKey ReturnToMenu = new("RETURNTOMENU");
    public static readonly TextKey ReturnToMenuTitle = new("RETURNTOMENUTITLE");
    public static readonly TextKey Yes = new("YES");
}
