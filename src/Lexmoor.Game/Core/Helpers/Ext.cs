/*
 * Converts and tests numbers, grid pairs, texts and times in small static helpers that hold no
 * changing state. The time helpers count from the Unix epoch on two scales, milliseconds as a
 * double and seconds as a long, so a value must go back through the scale it came from. Today, the
 * present time and the local zone come from Clock, and upper and lower case from Localization.
 * normalize writes into the array it is given, while slice returns a new one.
 */
using System.Globalization;

namespace Lexmoor.Game;

/// <summary>Extensions for numbers, texts, times and scene objects.</summary>
public static partial class Ext
{
    /// <summary>
    /// Its kind is UTC, and adding seconds or milliseconds carries that kind over to the result.
    /// </summary>
    public static readonly DateTime epochZero = DateTime.UnixEpoch;
    public static readonly DateTime startDate = DateTime.UnixEpoch;

    public static float sqr(float k) => k * k;

    public static float cube(float k) => k * k * k;

    public static float fourth(float k) => sqr(sqr(k));

    public static float fifth(float k) => fourth(k) * k;

    public static float sixth(float k) => sqr(cube(k));

    public static float hypo(this Vector2 k) => k.Length();

    public static bool inRange(this float k, float min, float max) => min <= k && k <= max;
    public static bool inRangeExclude(this float k, float min, float max) => min < k && k < max;
    public static bool inRangeExcludeLeft(this float k, float min, float max) => min < k && k <= max;
    public static bool inRangeExcludeRight(this float k, float min, float max) => min <= k && k < max;

    /// <summary>
    /// Both numbers have to lie in range: (2, 9) is not within (0, 0) to (5, 5), although its x is.
    /// </summary>
    public static bool inRange(this Ivec2 k, Ivec2 min, Ivec2 max) => min <= k && k <= max;
    public static bool inRangeExclude(this Ivec2 k, Ivec2 min, Ivec2 max) => min < k && k < max;
    public static bool inRangeExcludeLeft(this Ivec2 k, Ivec2 min, Ivec2 max) => min < k && k <= max;
    public static bool inRangeExcludeRight(this Ivec2 k, Ivec2 min, Ivec2 max) => min <= k && k < max;

    /// <summary>The number of a cell in a grid of size <paramref name="k"/>, counted row by row.</summary>
    public static int rowColumnToLinearIndex(this Ivec2 k, Ivec2 idx) => idx.x + k.x * idx.y;

    /// <summary>Scales the numbers so that they add up to 1. If they add up to 0, they stay as they are.</summary>
    public static void normalize(this float[] array)
    {
        // Summed once, before the loop starts to overwrite the numbers: { 1, 3 } has the sum 4 and
        // becomes { 0.25, 0.75 }.
        var sum = array.Sum();
        for (var i = 0; sum != 0 && i < array.Length; i++)
            array[i] /= sum;
    }

    /// <summary>A negative <paramref name="end"/> counts from the end.</summary>
    public static T[] slice<T>(this T[] source, int start, int end) => source[start..(end < 0 ? source.Length + end : end)];

    /// <summary>
    /// Values outside 0 to 1 are cut off first, so 1.7 gives 100. A half goes to the even
    /// neighbour: 0.125 gives 12.
    /// </summary>
    public static int toPercent(this float k) => (int)MathF.Round(Math.Clamp(k, 0, 1) * 100);

    public static string toPercentStr(this float k) => $"{k.toPercent()}%";

    public static string toPercentStrL(this float k) => $"%{k.toPercent()}";

    /// <summary>With its English ending: 1st, 12th, 23rd.</summary>
    public static string withOrdinal(this int a) => a.ToText() + (a, a % 100, a % 10) switch
    {
        ( <= 0, _, _) => "",
        (_, >= 11 and <= 13, _) => "th",
        (_, _, 1) => "st",
        (_, _, 2) => "nd",
        (_, _, 3) => "rd",
        _ => "th",
    };

    /// <summary>
    /// Day and month get no leading zero, so such texts do not sort by date.
    /// </summary>
    public static string appendDate(this string str, DateTime dt) => $"{str}-{dt.Day}-{dt.Month}-{dt.Year}";

    public static string appendToday(this string str) => str.appendDate(Clock.Today);

    /// <summary>
    /// Falls back to def when ParseInt yields null.
    /// </summary>
    public static int asInt(this string? str, int def) => Invariant.ParseInt(str) ?? def;

    public static string reverse(this string arg) => string.Concat(arg.Reverse());

    public static string uppercaseFirst(this string arg) => arg.UppercaseFirst();

    /// <summary>
    /// The whole text is lowered first, so capitals after the first letter are lost; uppercaseFirst
    /// does not do this step.
    /// </summary>
    public static string uppercaseFirstFull(this string arg) => arg.lowercase().UppercaseFirst();

    public static string uppercase(this string arg) => Localization.ToUpper(arg);

    public static string lowercase(this string arg) => Localization.ToLower(arg);

    /// <summary>The value as a bool, an int, a long, a float or a text, or <paramref name="def"/> if there is none.</summary>
    public static T tryOrDef<T>(this IReadOnlyDictionary<string, object?> dict, string key, T def)
    {
        // A missing key and a key that holds null are treated alike.
        if (dict.GetValueOrDefault(key) is not { } value)
            return def;
        var kind = Type.GetTypeCode(typeof(T));
        // Formatted invariantly, so 1.5 becomes "1.5" in any culture.
        if (kind == TypeCode.String)
            return (T)(object)FormattableString.Invariant($"{value}");
        // A text such as "12" is parsed to 12 here. A value that cannot be converted throws; def
        // stands in only for missing values and unsupported types.
        if (kind is TypeCode.Boolean or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single)
            return (T)Convert.ChangeType(value, kind, CultureInfo.InvariantCulture);
        // Decided by T alone: double or int? ends here even if the stored value would fit.
        Log.Error(kind + "is not supported ");
        return def;
    }

    public static DateTime MillisecondToUtcTime(this double doubleVal) => startDate.AddMilliseconds(doubleVal);

    /// <summary>
    /// ConvertTimeFromUtc refuses a time of local kind; this one is UTC because startDate is.
    /// </summary>
    public static DateTime MillisecondToLocalTime(this double doubleVal) =>
        TimeZoneInfo.ConvertTimeFromUtc(doubleVal.MillisecondToUtcTime(), Clock.Zone);

    /// <summary>
    /// Subtraction ignores the kind of a DateTime, so the caller must pass UTC; a local time would
    /// be off by its zone's offset.
    /// </summary>
    public static double UtcDateTimeToMillisecond(this DateTime dateTime) => (dateTime - startDate).TotalMilliseconds;

    public static long CurrentUTCTimeToMillisecond() => (long)Clock.UtcNow.UtcDateTimeToMillisecond();

    public static DateTime fromEpoch(this long value) => epochZero.AddSeconds(value);

    /// <summary>
    /// Takes UTC, like UtcDateTimeToMillisecond, but counts whole seconds. The cast drops the
    /// fraction towards zero, so half a second before the epoch also gives 0.
    /// </summary>
    public static long toEpoch(this DateTime dt) => (long)(dt - epochZero).TotalSeconds;
}
