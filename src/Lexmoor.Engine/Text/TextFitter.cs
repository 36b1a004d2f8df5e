using System.Globalization;
using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>A text as it goes into its box.</summary>
sealed record FittedText(TextBlock Block, float FontSize, bool IsRightToLeft, bool IsCut)
{
    public Vector2 Extent => new Vector2(Block.Width, Block.Height) * FontSize;
}

/// <summary>Makes a text fit its box: it wraps, then shrinks, then splits long words, and is cut last.</summary>
sealed class TextFitter(StyledText text, TextFormat format, Vector2 box)
{
    // Sizes go down in steps, so that similar labels share their rasterised glyphs.
    const float SizeStep = 0.5f;

    // A box that was sized from a text's own extent must hold that text, whatever the rounding.
    const float Slack = 0.01f;

    const int WidthSteps = 64;

    readonly bool rightToLeft = Bidi.IsRightToLeft(text.Characters);
    readonly float fullSize = Math.Max(format.Size, SizeStep);

    public FittedText Fit()
    {
        var glyphs = Shape(text);
        var minSize = Math.Clamp(format.MinSize, SizeStep, fullSize);
        var steps = (int)MathF.Ceiling((fullSize - minSize) / SizeStep);
        var size = SizeAt(FirstThatHolds(steps, step => FitsInWholeWords(glyphs, SizeAt(step))));

        var block = Break(glyphs, size);
        return Fits(block, size) || glyphs.Length == 0
            ? new FittedText(Balance(glyphs, block, size), size, rightToLeft, IsCut: false)
            : Cut(block, size);

        float SizeAt(int step) => Math.Max(minSize, fullSize - step * SizeStep);
    }

    /// <summary>Wraps centred text as narrowly as its number of lines allows, which evens the lines out.</summary>
    TextBlock Balance(Glyph[] glyphs, TextBlock block, float size)
    {
        if (!format.Wrap || format.Align != TextAlign.Center || block.Lines.Count == 1 || block.SplitsWords)
            return block;
        return Narrowed(FirstThatHolds(WidthSteps, step =>
            Narrowed(step) is { SplitsWords: false } narrow && narrow.Lines.Count == block.Lines.Count && Fits(narrow, size)));

        TextBlock Narrowed(int step) =>
            step == WidthSteps ? block : new(glyphs, block.Width * step / WidthSteps, format.LineSpacing);
    }

    FittedText Cut(TextBlock whole, float size)
    {
        // Cutting cannot make a single line any lower.
        if (whole.Lines.Count == 1 && FitsAcross(whole, size))
            return new FittedText(whole, size, rightToLeft, IsCut: false);

        var letterStarts = StringInfo.ParseCombiningCharacters(text.Characters);
        var dropped = FirstThatHolds(letterStarts.Length - 1, count =>
        {
            var block = Without(count);
            return block.Lines.Count == 1 ? FitsAcross(block, size) : Fits(block, size);
        });
        return new FittedText(Without(dropped), size, rightToLeft, IsCut: true);

        TextBlock Without(int lastLetters) => Break(Shape(text.CutAt(letterStarts[^(lastLetters + 1)])), size);
    }

    Glyph[] Shape(StyledText shown) => TextShaper.Shape(shown, rightToLeft, format.LetterSpacing / fullSize);

    TextBlock Break(Glyph[] glyphs, float size) =>
        new(glyphs, format.Wrap ? (box.X + Slack) / size : float.PositiveInfinity, format.LineSpacing);

    bool FitsInWholeWords(Glyph[] glyphs, float size) => Break(glyphs, size) is { SplitsWords: false } block && Fits(block, size);

    bool Fits(TextBlock block, float size) => FitsAcross(block, size) && block.InkHeight * size <= box.Y + Slack;

    bool FitsAcross(TextBlock block, float size) => block.Width * size <= box.X + 2 * Slack;

    /// <summary>Searches from 0 to <paramref name="last"/>, which is also the answer when none holds.</summary>
    static int FirstThatHolds(int last, Func<int, bool> holds)
    {
        if (last == 0 || holds(0))
            return 0;
        var first = 1;
        while (first < last)
        {
            var middle = (first + last) / 2;
            (first, last) = holds(middle) ? (first, middle) : (middle + 1, last);
        }
        return last;
    }
}
