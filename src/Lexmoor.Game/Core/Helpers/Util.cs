using System.Globalization;
using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>General helpers. Where .NET or the engine already does the job, they only call it.</summary>
public static partial class Util
{
    public const float inv255 = 1 / 255f;
    public const float backKeyIgnoreSeconds = 2;

    const float LargestPhoneInches = 6.5f;

    public static readonly Vector2 half2f = new(0.5f);

    static double backKeyLastTime;

    public static float deviceDiagonalSizeInInches => (Screen.Size / Screen.Dpi).Length();

    public static bool isTablet => deviceDiagonalSizeInInches > LargestPhoneInches;

    public static bool hasNet() => Device.IsReachable;

    /// <summary>Call it on each frame. It passes the back key on, but not twice within two seconds.</summary>
    public static void injectBackButton(Action fn)
    {
        if (Clock.Time <= backKeyLastTime + backKeyIgnoreSeconds || !Input.WasPressed(Key.Escape))
            return;
        backKeyLastTime = Clock.Time;
        fn();
    }

    public static Action<bool> runIf(Action fn) => runYN(fn, null);

    public static Action<bool> runUnless(Action fn) => runYN(null, fn);

    public static Action<bool> runYN(Action? yup, Action? nope) => yes => (yes ? yup : nope)?.Invoke();

    public static void log(string fmt, params object?[] args) => Log.Info(Fill(fmt, args));

    public static void warn(string fmt, params object?[] args) => Log.Warning(Fill(fmt, args));

    public static void err(string fmt, params object?[] args) => Log.Error(Fill(fmt, args));

    public static void logPassFail(string pfix, bool pass) => log("{0} [{1}]", pfix, pass ? "pass" : "fail");

    /// <summary>A callback that logs its result before it hands it on.</summary>
    public static Action<bool> logPassFail(string pfix, Action<bool> fn) => (pass => logPassFail(pfix, pass)) + fn;

    public static Color colorFromBytes(byte r, byte g, byte b, byte a) => new(r * inv255, g * inv255, b * inv255, a * inv255);

    /// <summary>Reads a colour's name, or #RGB, #RGBA, #RRGGBB or #RRGGBBAA. Anything else is white.</summary>
    public static Color colorFromHtml(string html)
    {
        if (html is not ['#', .. var digits])
            return ColorNamed(html);
        var alphaDigits = digits.Length % 4 == 0 ? digits.Length / 4 : 0;
        return SKColor.TryParse(digits[^alphaDigits..] + digits[..^alphaDigits], out var color) ? color : Color.White;
    }

    /// <summary>Reads the number's decimal digits as hexadecimal ones: 123456 is #123456.</summary>
    public static Color colorFromHex(int hex) => colorFromHtml("#" + hex.ToText());

    public static Color withAlpha(Color color, float a) => color.WithAlpha(a);

    /// <summary>Empty if the key is missing.</summary>
    /// <exception cref="InvalidCastException">The value is not a text.</exception>
    public static string getStringChecked(IReadOnlyDictionary<string, object?> dict, string key) =>
        (string?)dict.GetValueOrDefault(key) ?? "";

    /// <summary>Minutes and seconds, with hours before them from one hour on.</summary>
    public static string fmtDurShort(float milliseconds)
    {
        var (minutes, seconds) = Math.DivRem((int)(milliseconds / 1000), 60);
        return minutes < 60
            ? Fill("{0:D2}:{1:D2}", [minutes, seconds])
            : Fill("{0:D2}:{1:D2}:{2:D2}", [minutes / 60, minutes % 60, seconds]);
    }

    public static string fmtDurShortReloaded(float milliseconds) => fmtDurShort(milliseconds);

    public static string fmtDurLong(float milliseconds) =>
        fmtDurShort(milliseconds) + "." + ((int)(milliseconds % 1000 / 10)).ToText("D2");

    /// <summary>The nearest whole number of seconds.</summary>
    public static int fmtDurLongForSecond(float milliseconds) =>
        (int)MathF.Round(milliseconds / 1000, MidpointRounding.AwayFromZero);

    public static string shortDayOfWeek(int dayOfWeek, CultureInfo info) =>
        info.DateTimeFormat.GetAbbreviatedDayName((DayOfWeek)dayOfWeek);

    public static string shortDayOfWeekWithCurrentCulture(int dayOfWeek) => shortDayOfWeek(dayOfWeek, CultureInfo.CurrentCulture);

    internal static void Reset() => backKeyLastTime = 0;

    static Color ColorNamed(string name) =>
        System.Drawing.Color.FromName(name) is { IsKnownColor: true } known ? new SKColor((uint)known.ToArgb()) : Color.White;

    static string Fill(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);
}
