using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lexmoor.Engine;

/// <summary>One typeface, ready to shape, measure and draw. Faces are shared by all threads and never unloaded.</summary>
sealed class FontFace
{
    /// <summary>The shaper reports whole numbers, so it works at this size.</summary>
    public const int UnitsPerEm = 2048;

    readonly SKTypeface typeface;
    readonly Font shaper;
    readonly ConcurrentDictionary<ushort, SKRect> inks = new();

    /// <summary>A face of the system's, whose file the shaper is given a copy of.</summary>
    public FontFace(SKTypeface typeface)
        : this(typeface, typeface.OpenStream(out var index)?.ToHarfBuzzBlob(), index)
    {
    }

    /// <summary>A face whose file lies in memory that is never freed, and that the shaper reads where it lies.</summary>
    public FontFace(SKTypeface typeface, nint file, int length)
        : this(typeface, new Blob(file, length, MemoryMode.ReadOnly), 0)
    {
    }

    FontFace(SKTypeface typeface, Blob? file, int index)
    {
        this.typeface = typeface;
        using (file)
        {
            using var face = new Face(file ?? Blob.Empty, index);
            shaper = new Font(face);
        }
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public bool Has(int character) => shaper.TryGetNominalGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer);

    /// <summary>What the glyph covers, in ems from its origin on the baseline.</summary>
    public SKRect InkOf(ushort glyph) => inks.GetOrAdd(glyph, static (id, face) => face.Measure(id), this);

    /// <summary>Unhinted and unsnapped, so that text keeps its shape while it moves and scales.</summary>
    public SKFont CreateFont(float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };

    SKRect Measure(ushort glyph)
    {
        using var font = CreateFont(UnitsPerEm);
        font.MeasureText([glyph], out var ink);
        return SKMatrix.CreateScale(1f / UnitsPerEm, 1f / UnitsPerEm).MapRect(ink);
    }
}
