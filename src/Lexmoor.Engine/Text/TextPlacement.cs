using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A glyph at its place in the box.</summary>
/// <param name="Transform">From the glyph's own origin to the box.</param>
/// <param name="Ink">What it covers.</param>
/// <param name="Cell">Its share of the line: as wide as its advance and as high as the line.</param>
sealed record PlacedGlyph(Glyph Glyph, SKRotationScaleMatrix Transform, SKRect Ink, SKRect Cell, float Baseline);

/// <summary>Aligns fitted lines in their box and gives each glyph its place, straight or on an arc.</summary>
sealed class TextPlacement
{
    readonly FittedText text;
    readonly TextFormat format;
    readonly Vector2 box;

    public TextPlacement(FittedText text, TextFormat format, Vector2 box)
    {
        this.text = text;
        this.format = format;
        Extent = text.Extent;
        this.box = new Vector2(float.IsFinite(box.X) ? box.X : Extent.X, float.IsFinite(box.Y) ? box.Y : Extent.Y);

        var middle = Top();
        foreach (var (index, line) in text.Block.Lines.Index())
        {
            middle += text.Block.StepTo(index) * text.FontSize;
            PlaceLine(line, middle);
        }
    }

    public Vector2 Extent { get; }

    /// <summary>Line by line, from left to right.</summary>
    public List<PlacedGlyph> Glyphs { get; } = [];

    public float CaretX { get; private set; }

    float Top()
    {
        var room = box.Y - Extent.Y;
        return format.VerticalAlign switch
        {
            VerticalAlign.Top when room > 0 => 0,
            VerticalAlign.Bottom when room > 0 => room,
            _ => room / 2,
        };
    }

    float Left(float width) => (format.Align, text.IsRightToLeft) switch
    {
        (TextAlign.Center, _) => (box.X - width) / 2,
        (TextAlign.Right, _) or (TextAlign.Start, true) or (TextAlign.End, false) => box.X - width,
        _ => 0,
    };

    void PlaceLine(TextLine line, float middle)
    {
        var size = text.FontSize;
        var left = Left(line.Width * size);
        CaretX = left + (text.IsRightToLeft ? -line.TrailingSpace : line.Width + line.TrailingSpace) * size;

        var glyphs = line.Glyphs.ToArray();
        Bidi.Reorder(glyphs);
        foreach (var glyph in glyphs)
        {
            var cell = SKRect.Create(left, middle - line.Height * size / 2, glyph.Advance * size, line.Height * size);
            Glyphs.Add(Place(glyph, cell, baseline: middle + line.Middle * size));
            if (line.TrailingSpace == 0 && glyph.Cluster == line.Glyphs[^1].Cluster && glyph.Advance > 0)
                CaretX = glyph.IsRightToLeft ? cell.Left : cell.Right;
            left = cell.Right;
        }
    }

    PlacedGlyph Place(Glyph glyph, SKRect cell, float baseline)
    {
        var bend = Bend(cell.MidX, baseline);
        var emsToBox = bend.PreConcat(SKMatrix.CreateScaleTranslation(text.FontSize, text.FontSize, cell.Left, baseline));
        var origin = emsToBox.MapPoint(glyph.Offset);
        var transform = new SKRotationScaleMatrix(bend.ScaleX, bend.SkewY, origin.X, origin.Y);
        return new PlacedGlyph(glyph, transform, emsToBox.MapRect(glyph.Ink), bend.MapRect(cell), baseline);
    }

    /// <summary>Slides a glyph to the top of the circle and turns it from there by the length it slid.</summary>
    SKMatrix Bend(float x, float baseline)
    {
        if (format.ArcRadius == 0)
            return SKMatrix.Identity;

        // Measured along the baseline, where Arabic letters join.
        var (fromMiddle, centreY) = (x - box.X / 2, box.Y / 2 + format.ArcRadius);
        var radius = Math.Abs(centreY - baseline) < 1 ? format.ArcRadius : centreY - baseline;
        var turn = SKMatrix.CreateRotation(fromMiddle / radius, box.X / 2, centreY);
        return turn.PreConcat(SKMatrix.CreateTranslation(-fromMiddle, 0));
    }
}
