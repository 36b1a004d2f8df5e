using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lexmoor.Game;

/// <summary>Helpers for texts.</summary>
public static partial class StringExtension
{
    const string Alphanumerics = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string UppercaseFirst(this string? text) =>
        string.IsNullOrEmpty(text) ? "" : Localization.ToUpper(text[..1]) + text[1..];

    /// <summary>Only a space starts a new word; a hyphen does not.</summary>
    public static string UppercaseWords(this string text) => string.Join(' ', text.Split(' ').Select(UppercaseFirst));

    public static string DecodeEncodedNonAsciiCharacters(string text) =>
        UnicodeEscape().Replace(text, escape => ((char)Convert.ToUInt16(escape.Groups[1].Value, 16)).ToString());

    /// <summary>1 234 567 as "1,2M". Up to 100 000, numbers are written out.</summary>
    public static string ToShortNumber(double number)
    {
        (double Scale, TextKey Suffix)? unit = number switch
        {
            >= 1e12f => (1e12f, Texts.TrillionSuffix),
            >= 1e9 => (1e9, Texts.BillionSuffix),
            >= 1e6 => (1e6, Texts.MillionSuffix),
            > 1e5 => (1e3, Texts.ThousandSuffix),
            _ => null,
        };
        if (unit is not var (scale, suffix))
            return ToDotNumber(number);
        var (whole, tenth) = Math.DivRem((long)(number * 10 / scale), 10);
        return $"{whole.ToText()},{tenth.ToText()}{suffix}";
    }

    /// <summary>Rounded to a whole number, with a dot between each three digits.</summary>
    public static string ToDotNumber(double number) => number.ToText("#,0").Replace(',', '.');

    public static List<string> WrapText(string? text, int maxLength)
    {
        var lines = new List<string>();
        if (string.IsNullOrEmpty(text) || maxLength <= 0)
            return lines;
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = paragraph.Trim();
            do
            {
                lines.Add(GetLine(rest, maxLength));
                rest = rest[lines[^1].Length..].Trim();
            }
            while (rest.Length > 0);
        }
        return lines;
    }

    /// <summary>As much of the text as fits on one line, cut inside a word only if that word fills the line.</summary>
    public static string GetLine(string text, int maxLength)
    {
        if (text.Length <= maxLength)
            return text;
        var gap = Array.FindLastIndex(text.ToCharArray(0, maxLength + 1), char.IsWhiteSpace);
        return gap < 0 ? text[..maxLength] : text[..gap].TrimEnd();
    }

    public static string WrapTextStr(string? text, int maxLength) => WrapTextStr(text, maxLength, out _);

    public static string WrapTextStr(string? text, int maxLength, out int lineCount)
    {
        var lines = WrapText(text, maxLength);
        lineCount = lines.Count;
        return string.Join('\n', lines);
    }

    /// <summary>Fills {0} with the seconds, rounded, and {1} with their hundredths.</summary>
    public static string RichTimeText(float seconds, string format) =>
        string.Format(CultureInfo.InvariantCulture, format, seconds.ToText("0"), seconds.ToText(".00")[^2..]);

    public static string GetLastChars(string text, int count) => text[^Math.Clamp(count, 0, text.Length)..];

    public static string ConvertStringToPassword(string text) => new('*', text.Length);

    /// <summary>Removes one character at most.</summary>
    public static void TrimEnd(this StringBuilder builder, char character)
    {
        if (builder.Length > 0 && builder[^1] == character)
            builder.Length--;
    }

    /// <summary>Whether <paramref name="checkVersion"/> is the newer one. A missing part counts as 0.</summary>
    /// <exception cref="ArgumentException">A version is empty, or has a part that is not a whole number.</exception>
    public static bool IsBiggerVersion(string currentVersion, string checkVersion, char splitChar)
    {
        int[] current = Parts(currentVersion), other = Parts(checkVersion);
        return Enumerable.Range(0, Math.Max(current.Length, other.Length))
            .Select(i => other.ElementAtOrDefault(i).CompareTo(current.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) > 0;

        int[] Parts(string version) => Array.ConvertAll(
            (version ?? "").Split(splitChar),
            part => Invariant.ParseInt(part) ?? throw new ArgumentException($"\"{version}\" is not a version."));
    }

    /// <summary>Not for secrets.</summary>
    public static string GetRandomString(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => Alphanumerics[Dice.Range(0, Alphanumerics.Length)]));

    public static string DictionaryToString(IReadOnlyDictionary<string, object?> entries) =>
        "{" + string.Join(',', entries.Select(entry => FormattableString.Invariant($"{entry.Key}={entry.Value}"))) + "}";

    /// <summary>The matches do not overlap. The empty text is found nowhere.</summary>
    public static List<int> AllIndexOf(this string text, string sought, StringComparison comparison)
    {
        var places = new List<int>();
        for (var from = 0; sought.Length > 0 && from < text.Length; from = places[^1] + sought.Length)
        {
            if (text.IndexOf(sought, from, comparison) is not (>= 0 and var place))
                break;
            places.Add(place);
        }
        return places;
    }

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex UnicodeEscape();
}
