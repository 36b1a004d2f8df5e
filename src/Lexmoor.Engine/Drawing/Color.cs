/*
 * Holds a colour as four floats and converts it implicitly to and from SkiaSharp's SKColor, which
 * has a byte for each part. Blending and reading an SKColor both go through Vector4, which handles
 * the four parts together.
 */
using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new SKColor(0xFF000000 | rgb);

    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(amount, 0, 1)));

    public static implicit operator Color(SKColor color) =>
        FromVector(new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards black of the same alpha, so transparency stays put: a red of 0.8 darkened by
    /// 0.25 becomes 0.6.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    internal static Color FromVector(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    internal Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest byte: 0.5 gives 128. Parts
    /// outside 0 to 1 are held as they are until clamped here.
    /// </summary>
    static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
