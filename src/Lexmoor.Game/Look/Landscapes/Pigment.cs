using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>A colour that a landscape's description can write as <c>0xRRGGBB</c>.</summary>
readonly record struct Pigment(SKColor Color)
{
    public static readonly Pigment White = 0xFFFFFF;

    public static implicit operator Pigment(int rgb) => new(new SKColor((uint)rgb).WithAlpha(byte.MaxValue));

    /// <summary>The colour at <paramref name="share"/>, from 0 to 1, of the way through evenly spaced stops.</summary>
    public static Pigment Along(ReadOnlySpan<Pigment> stops, float share)
    {
        var position = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        var index = (int)position;
        return stops[index].Mix(stops[Math.Min(index + 1, stops.Length - 1)], position - index);
    }

    public Pigment Fade(float opacity) => new(Color.WithAlpha((byte)(Color.Alpha * Math.Clamp(opacity, 0, 1))));

    public Pigment Mix(Pigment other, float share)
    {
        var (from, to) = (Color, other.Color);
        return new(new SKColor(
            Blend(from.Red, to.Red), Blend(from.Green, to.Green), Blend(from.Blue, to.Blue), Blend(from.Alpha, to.Alpha)));

        byte Blend(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, share));
    }
}
