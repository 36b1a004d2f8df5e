namespace Lexmoor.Engine;

/// <summary>Shaped text broken into lines, measured in ems.</summary>
sealed class TextBlock
{
    readonly float lineSpacing;

    public TextBlock(Glyph[] glyphs, float wrapWidth, float lineSpacing)
    {
        this.lineSpacing = lineSpacing;
        var start = 0;
        do
        {
            var end = EndOfLine(glyphs, start, wrapWidth, out var splitsWord);
            Lines.Add(new TextLine(new ArraySegment<Glyph>(glyphs, start, end - start)));
            SplitsWords |= splitsWord;
            Width = Math.Max(Width, Lines[^1].Width);
            Height += StepTo(Lines.Count - 1);
            start = end;
        }
        while (start < glyphs.Length);
        Height += Lines[^1].Height / 2;
    }

    public List<TextLine> Lines { get; } = [];

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool SplitsWords { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>The height without the empty room above the first line and below the last.</summary>
    public float InkHeight => Height - (Lines[0].Height - Lines[0].InkHeight + Lines[^1].Height - Lines[^1].InkHeight) / 2;

    /// <summary>The distance to the middle of a line from the middle of the one before, or from the block's top.</summary>
    public float StepTo(int line) =>
        line == 0 ? Lines[0].Height / 2 : (Lines[line - 1].Height + Lines[line].Height) / 2 * lineSpacing;

    static int EndOfLine(Glyph[] glyphs, int start, float wrapWidth, out bool splitsWord)
    {
        splitsWord = false;
        var (width, wordStart, letterStart) = (0f, start, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
                return i + 1;
            if (i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster)
            {
                letterStart = i;
                // A picture stays with the amount before it.
                if (glyphs[i - 1].Character is ' ' or '-' && glyphs[i].Style.Picture is null)
                    wordStart = i;
            }
            width += glyphs[i].Advance;
            if (width > wrapWidth && !glyphs[i].IsBlank && letterStart > start)
            {
                splitsWord = wordStart == start;
                return splitsWord ? letterStart : wordStart;
            }
        }
        return glyphs.Length;
    }
}
