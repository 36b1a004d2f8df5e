/*
 * Judges measured values against their targets and words both for the table. Each factory makes
 * its own comparison on the unrounded value, and Amount rounds only what is shown.
 */
using System.Globalization;

namespace Lexmoor.Bench;

/// <summary>A row of the table.</summary>
sealed record Verdict(string What, string Target, string Measured, bool Holds)
{
    /// <summary>
    /// A value equal to the limit misses.
    /// </summary>
    public static Verdict Under(string what, double limit, double value, string unit) =>
        new(what, $"under {Amount(limit, unit)}", Amount(value, unit), value < limit);

    public static Verdict Under(string what, double limit, Reading worst, string unit) =>
        Under(what, limit, worst.Value, unit) with { Measured = $"{Amount(worst.Value, unit)} ({worst.Where})" };

    public static Verdict None(string what, Reading worst, string unit) => worst.Value == 0
        ? new(what, "none", "none", Holds: true)
        : new(what, "none", $"{Amount(worst.Value, unit)} ({worst.Where})", Holds: false);

    /// <summary>
    /// Here equality holds: with factor 2 and bare 100, a value of 200 passes and is shown with "2
    /// ×".
    /// </summary>
    public static Verdict AtMostTimes(string what, double factor, double bare, double value, string unit) => new(
        what,
        $"at most {Amount(factor, "×")} the bare window's {Amount(bare, unit)}",
        $"{Amount(value, unit)} ({Amount(value / bare, "×")})",
        value <= factor * bare);

    /// <summary>
    /// 12.34 becomes "12.3" and 123.4 becomes "123"; trimming drops the space that an empty unit
    /// leaves.
    /// </summary>
    static string Amount(double value, string unit) =>
        $"{value.ToString(Math.Abs(value) < 20 ? "0.#;-0.#;0" : "0", CultureInfo.InvariantCulture)} {unit}".TrimEnd();
}
