/*
 * Shapes styled text into glyphs measured in ems, so one result serves whatever font size is
 * fitted later. Each character first gets a style, face and bidi level; stretches of equal
 * neighbours then go through HarfBuzz together, while pictures become glyphs directly. Letter
 * spacing comes last, because it compares each glyph with the next one, which may belong to
 * another run.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>Turns characters into glyphs. The result is in logical order and holds for every font size.</summary>
static class TextShaper
{
    const float PictureSide = 1.1f;
    const float PictureMargin = 0.04f;

    /// <summary>What the characters that are shaped together have in common.</summary>
    readonly record struct Run(TextStyle Style, FontFace Face, int Level);

    public static Glyph[] Shape(StyledText text, bool rightToLeft, float letterSpacing)
    {
        var runs = RunOfEachCharacter(text, rightToLeft);
        var glyphs = new List<Glyph>(runs.Length);
        for (int start = 0, end; start < runs.Length; start = end)
        {
            end = start + 1;
            // A picture is handled before equal neighbours are joined, so two identical pictures
            // side by side stay two glyphs.
            if (runs[start].Style.Picture is not null)
            {
                glyphs.Add(Picture(text.Characters[start], start, runs[start]));
                continue;
            }
            while (end < runs.Length && runs[end] == runs[start])
                end++;
            ShapeRun(text.Characters, start, end - start, runs[start], glyphs);
        }
        if (letterSpacing != 0)
            SpaceLetters(glyphs, letterSpacing);
        return [.. glyphs];
    }

    static Run[] RunOfEachCharacter(StyledText text, bool rightToLeft)
    {
        var (characters, styles) = text;
        var levels = Bidi.Levels(characters, rightToLeft);
        var runs = new Run[characters.Length];
        for (var i = 0; i < runs.Length; i++)
        {
            var needsNoGlyph = characters[i] == '\n' || styles[i].Picture is not null;
            // Decoding from i onwards reads a surrogate pair as one code point. Line breaks and
            // pictures look up the face for a space instead.
            Rune.DecodeFromUtf16(needsNoGlyph ? " " : characters.AsSpan(i), out var rune, out _);
            var face = i > 0 && Bidi.FollowsPrevious(characters[i]) ? runs[i - 1].Face : Fonts.For(rune.Value, styles[i].Weight);
            runs[i] = new Run(styles[i], face, levels[i]);
        }
        return runs;
    }

    static void ShapeRun(string text, int start, int length, Run run, List<Glyph> glyphs)
    {
        // The shaper sees the whole text, so that a word stays joined where a tag changes its colour.
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        run.Face.Shape(buffer);
        // HarfBuzz returns right-to-left glyphs in visual order; reversing them restores logical
        // order.
        if (buffer.Direction == Direction.RightToLeft)
            buffer.Reverse();

        var unit = run.Style.Scale / FontFace.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var (id, cluster, advance) = ((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance * unit);
            // HarfBuzz counts y upwards and Skia downwards, hence the minus sign.
            var offset = new SKPoint(positions[i].XOffset * unit, -positions[i].YOffset * unit);
            var ink = SKMatrix.CreateScaleTranslation(run.Style.Scale, run.Style.Scale, offset.X, offset.Y)
                .MapRect(run.Face.InkOf(id));
            glyphs.Add(new Glyph(text[cluster], cluster, run.Level, run.Style, run.Face, id, advance, offset, ink));
        }
    }

    static Glyph Picture(char placeholder, int cluster, Run run)
    {
        var scale = run.Style.Scale;
        // At scale 1 this spans 0.04 to 1.14 across and -0.9135 to 0.1865 down, which centres it
        // on the capitals. The advance of 1.18 repeats the margin on the right.
        var place = SKRect.Create(
            PictureMargin * scale, -(TextLine.CapHeight + PictureSide) / 2 * scale, PictureSide * scale, PictureSide * scale);
        return new Glyph(placeholder, cluster, run.Level, run.Style, run.Face, 0, place.Right + place.Left, default, place);
    }

    /// <summary>
    /// Widens only the last glyph of a cluster: with left-to-right clusters 0, 0, 1, 2 the second
    /// and third glyphs grow. The final glyph has nothing after it to be spaced from.
    /// </summary>
    static void SpaceLetters(List<Glyph> glyphs, float spacing)
    {
        for (var i = 0; i + 1 < glyphs.Count; i++)
        {
            if (!glyphs[i].IsRightToLeft && glyphs[i + 1].Cluster != glyphs[i].Cluster)
                glyphs[i] = glyphs[i] with { Advance = glyphs[i].Advance + spacing };
        }
    }
}
