using System.Globalization;

namespace Lexmoor.Game;

/// <summary>Numbers and dates as text, the same on every machine.</summary>
public static class Invariant
{
    const string DateKeyFormat = "yyyy-MM-dd";

    public static string ToText<T>(this T value, string? format = null) where T : IFormattable =>
        value.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>The form in which dates are stored and sent.</summary>
    public static string ToDateKey(this DateTime date) => date.ToText(DateKeyFormat);

    public static int? ParseInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    public static DateTime? ParseDateKey(string? text) =>
        DateTime.TryParseExact(text, DateKeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
