using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// A text that shrinks or wraps to fit its rectangle. Where it was given no width or height, it takes the text's.
/// </summary>
public class Label(TextFormat format) : Drawable
{
    // A box of exactly the text's size could come out too small by a rounding error, and shrink it.
    const float Slack = 0.01f;

    (float Width, Vector2 Size)? naturalLine;
    (float Width, Vector2 Size)? naturalBlock;
    TextLayout? layout;
    Vector2 layoutBox;

    /// <summary>In logical order, whatever the script.</summary>
    public string Text { get; set => Reflow(ref field, value); } = "";

    public TextFormat Format { get; set => Reflow(ref field, value); } = format;

    public float FontSize { get => Format.Size; set => Format = Format with { Size = value }; }

    public TextAlign Align { get => Format.Align; set => Format = Format with { Align = value }; }

    /// <summary>Reads tags. Leave it off for any text that a player or a server wrote.</summary>
    public bool Rich { get => Format.Rich; set => Format = Format with { Rich = value }; }

    /// <summary>Changes the case in which the text is drawn, and leaves <see cref="Text"/> as it is.</summary>
    public Func<string, string>? Casing { get; init; }

    /// <summary>The limit of a label that takes its text's width.</summary>
    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>It shows a text from outside, such as a name, so an ellipsis in it is no fault of the layout.</summary>
    public bool MayBeCut { get; init; }

    /// <summary>The pictures that inline-picture tags refer to, by number.</summary>
    public IReadOnlyList<Picture> InlinePictures { get; init; } = [];

    /// <summary>The text as it is drawn, in drawing space.</summary>
    public TextLayout TextLayout => LayOut(Size + new Vector2(Slack));

    protected internal override SKRect InkBounds => Text.Length == 0 ? SKRect.Empty : TextLayout.Bounds;

    string Cased => Casing?.Invoke(Text) ?? Text;

    public string? LinkAt(Vector2 world) => TextLayout.LinkAt(ToDrawingSpace(world));

    protected override float OwnWidth(float given) =>
        given > 0 ? given : MathF.Min(MaxWidth, NaturalSize(float.PositiveInfinity, ref naturalLine).X);

    protected override float OwnHeight(float given) => given > 0 ? given : NaturalSize(Width + Slack, ref naturalBlock).Y;

    protected internal override void Draw(Painter painter) => TextLayout.Draw(
        painter.Canvas,
        painter.Faded(Color),
        (label: this, painter),
        static (drawing, name, place, _) => drawing.label.DrawInlinePicture(drawing.painter, name, place));

    Vector2 NaturalSize(float width, ref (float Width, Vector2 Size)? known)
    {
        if (known?.Width != width)
            known = (width, TextLayout.Measure(Cased, Format, new Vector2(width, float.PositiveInfinity)));
        return known.Value.Size;
    }

    TextLayout LayOut(Vector2 box)
    {
        if (layout is null || box != layoutBox)
            (layout, layoutBox) = (TextLayout.Create(Cased, Format, box), box);
        return layout;
    }

    void DrawInlinePicture(Painter painter, string name, SKRect place)
    {
        if (int.TryParse(name, out var number) && InlinePictures.ElementAtOrDefault(number) is { } picture)
            painter.Picture(picture, place, Color.White.WithAlpha(Color.A));
    }

    void Reflow<T>(ref T storage, T value)
    {
        if (!Change(ref storage, value))
            return;
        (layout, naturalLine, naturalBlock) = (null, null, null);
        InvalidateSize();
    }
}
