using System.Globalization;

namespace Lexmoor.Game;

/// <summary>The texts of the months.</summary>
public static class Months
{
    /// <summary>The key of a month's name is its English name in capitals.</summary>
    public static TextKey KeyOf(int month) => new(DateTimeFormatInfo.InvariantInfo.GetMonthName(month).ToUpperInvariant());
}
