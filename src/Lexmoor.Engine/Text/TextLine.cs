namespace Lexmoor.Engine;

/// <summary>The glyphs of one line, in logical order, and their measures in ems.</summary>
sealed class TextLine
{
    /// <summary>The height of Inter's capitals.</summary>
    public const float CapHeight = 0.727f;

    const float LatinHeight = 1.25f;
    const float ArabicHeight = 1.5f;
    const float ArabicMiddle = 0.3f;

    public TextLine(ArraySegment<Glyph> glyphs)
    {
        var length = glyphs.Count;
        for (; length > 0 && glyphs[length - 1].IsBlank; length--)
            TrailingSpace += glyphs[length - 1].Advance;
        Glyphs = glyphs[..length];

        var (scale, top, bottom) = length == 0 ? (1f, 0f, 0f) : (0, float.MaxValue, float.MinValue);
        var isArabic = false;
        foreach (var glyph in Glyphs)
        {
            Width += glyph.Advance;
            scale = Math.Max(scale, glyph.Style.Scale);
            (top, bottom) = (Math.Min(top, glyph.Ink.Top), Math.Max(bottom, glyph.Ink.Bottom));
            isArabic |= Bidi.IsRightToLeftLetter(glyph.Character);
        }
        Height = (isArabic ? ArabicHeight : LatinHeight) * scale;
        InkHeight = Math.Max(CapHeight * scale, bottom - top);

        // Arabic letters have no common height: one that stands alone, as in a cell, is centred by its own ink.
        var isLoneLetter = isArabic && Glyphs[0].Cluster == Glyphs[^1].Cluster;
        Middle = isLoneLetter ? -(top + bottom) / 2 : (isArabic ? ArabicMiddle : CapHeight / 2) * scale;
    }

    /// <summary>Without the spaces at the end, which take no room.</summary>
    public ArraySegment<Glyph> Glyphs { get; }

    public float TrailingSpace { get; }

    public float Width { get; }

    public float Height { get; }

    public float InkHeight { get; }

    /// <summary>How far above the baseline the eye puts the middle of the line.</summary>
    public float Middle { get; }
}
