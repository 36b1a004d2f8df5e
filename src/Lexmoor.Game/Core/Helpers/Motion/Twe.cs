/*
 * Turns a progress from 0 to 1 into an eased value, keeping no state. The ease-ins hold the
 * formulas; inv mirrors them into ease-outs, and io plays one of each in turn, so changing an
 * ease-in changes its whole family. Util's frame loop ends on a progress of exactly 1, so a
 * curve's value there is where the movement stops.
 */
namespace Lexmoor.Game;

/// <summary>Easing curves from a progress k. A name starts with i for ease-in, o for ease-out and io for both.</summary>
public static class Twe
{
    public delegate float Curve(float k);

    /// <summary>
    /// inv and io hand a and b on unchanged; ielastic3 takes them as amplitude and period.
    /// </summary>
    public delegate float TunedCurve(float k, float a, float b);

    public static float linear(float k) => k;

    public static float ipow2(float k) => Ext.sqr(k);
    public static float ipow3(float k) => Ext.cube(k);
    public static float ipow4(float k) => Ext.fourth(k);
    public static float ipow5(float k) => Ext.fifth(k);
    public static float ipow6(float k) => Ext.sixth(k);
    /// <summary>
    /// Dips below 0 before it rises: at 0.5 it gives (0.25 - 1) * 0.5 = -0.375.
    /// </summary>
    public static float iback(float k) => (k * k - float.SinPi(k)) * k;
    public static float ielastic(float k) => float.SinPi(6.5f * k) * float.Exp2(10 * (k - 1));
    /// <summary>
    /// At 0 the sine is -1, which cancels the 1; at 1 it has come to 0, which leaves 1.
    /// </summary>
    public static float ielastic2(float k) => 1 + float.Exp2(-10 * k) * MathF.Sin((k - 0.2f) * MathF.Tau / 0.8f);

    /// <summary>With an amplitude a and a period p.</summary>
    public static float ielastic3(float k, float a, float p)
    {
        // With an amplitude below 1, Asin would get more than 1 and give NaN.
        var amplitude = MathF.Max(1, a);
        return float.Exp2(10 * (k - 1)) * amplitude * MathF.Sin(MathF.Asin(1 / amplitude) - (k - 1) * MathF.Tau / p);
    }

    /// <summary>Turns an ease-in into an ease-out.</summary>
    public static float inv(float k, Curve f) => 1 - f(1 - k);

    public static float inv(float k, float a, float b, TunedCurve f) => 1 - f(1 - k, a, b);

    public static float opow2(float k) => inv(k, ipow2);
    public static float opow3(float k) => inv(k, ipow3);
    public static float opow4(float k) => inv(k, ipow4);
    public static float opow5(float k) => inv(k, ipow5);
    public static float opow6(float k) => inv(k, ipow6);
    public static float oback(float k) => inv(k, iback);
    public static float oelastic(float k) => inv(k, ielastic);
    public static float oelastic2(float k) => inv(k, ielastic2);
    public static float oelastic3(float k, float a, float p) => inv(k, a, p, ielastic3);

    /// <summary>Each half runs its curve from 0 to 1, so the value drops back to 0 in the middle.</summary>
    public static float io(float k, Curve fi, Curve fo) => k < 0.5f ? fi(2 * k) : fo(2 * (k - 0.5f));

    public static float io(float k, float a, float b, TunedCurve fi, TunedCurve fo) =>
        k < 0.5f ? fi(2 * k, a, b) : fo(2 * (k - 0.5f), a, b);

    public static float combo(float k, Curve f, Curve g) => io(k, f, g);

    public static float iopow2(float k) => io(k, ipow2, opow2);
    public static float iopow3(float k) => io(k, ipow3, opow3);
    public static float iopow4(float k) => io(k, ipow4, opow4);
    public static float iopow5(float k) => io(k, ipow5, opow5);
    public static float iopow6(float k) => io(k, ipow6, opow6);
    public static float ioelastic(float k) => io(k, ielastic, oelastic);
    public static float ioelastic2(float k) => io(k, ielastic2, oelastic2);
    public static float ioelastic3(float k, float a, float p) => io(k, a, p, ielastic3, oelastic3);

    /// <summary>
    /// The fade comes before the mapping, so the swing settles on 0.5; times counts half waves.
    /// </summary>
    public static float customSine(float k, float times) => negPosNorm(Ext.sqr(1 - k) * float.SinPi(k * times - 0.5f));

    /// <summary>
    /// Here the fade comes after the mapping, so the waves shrink to 0; times counts whole waves.
    /// </summary>
    public static float sineRamp(float k, float times) => Ext.sqr(1 - k) * negPosNorm(float.SinPi(2 * times * k - 0.5f));

    /// <summary>Maps -1 to 1 onto 0 to 1.</summary>
    public static float negPosNorm(float k) => 0.5f + 0.5f * k;

    /// <summary>
    /// Util.smooth clamps k first, so a progress of 1.2 still gives 1.
    /// </summary>
    public static float smoothStep(float k) => Util.smooth(k);
}
