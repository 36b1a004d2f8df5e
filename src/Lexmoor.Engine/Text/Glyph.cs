using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>One shaped glyph or inline picture. Lengths are in ems of the text's font size, y down from the baseline.</summary>
/// <param name="Cluster">Where its character is in the text. A letter and its marks share one cluster.</param>
/// <param name="Level">Its level in <see cref="Bidi"/>.</param>
/// <param name="Ink">What it covers, from the pen's position.</param>
sealed record Glyph(
    char Character, int Cluster, int Level, TextStyle Style, FontFace Face, ushort Id, float Advance, SKPoint Offset, SKRect Ink)
{
    public bool IsRightToLeft => Level % 2 == 1;

    public bool IsBlank => Character is ' ' or '\n';

    public bool IsMissing => Id == 0 && !IsBlank && Style.Picture is null;
}
