using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>A filled rectangle with round corners, and if asked a rim and a lip below it.</summary>
public class Box : Drawable
{
    /// <summary>The <see cref="Radius"/> of a pill or a disc.</summary>
    public const float Round = float.PositiveInfinity;

    public float Radius { get; set => Change(ref field, value); }

    public float RimWidth { get; set => Change(ref field, value); }

    public Color RimColor { get; set => Change(ref field, value); }

    /// <summary>How far a copy of the shape shows below it, outside the node's rectangle: an edge or a shadow.</summary>
    public float Lip { get; set => Change(ref field, value); }

    /// <summary>A darker shade of the fill if not set.</summary>
    public Color? LipColor { get; set => Change(ref field, value); }

    protected internal override SKRect InkBounds => SKRect.Create(Width, Height + Lip);

    protected internal override bool IsOpaque => Radius == 0 && Color.A == 1;

    protected internal override void Draw(Painter painter)
    {
        var shape = SKRect.Create(Width, Height);
        var radius = MathF.Min(Radius, MathF.Min(shape.Width, shape.Height) / 2);
        if (Lip > 0)
            DrawLip(painter, shape, radius);
        if (Color.A > 0)
            painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Fill(Color));
        if (RimWidth > 0)
        {
            shape.Inflate(-RimWidth / 2, -RimWidth / 2);
            radius = MathF.Max(radius - RimWidth / 2, 0);
            painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Stroke(RimColor, RimWidth));
        }
    }

    void DrawLip(Painter painter, SKRect shape, float radius)
    {
        const float Shade = 0.3f;
        // Only the strip that can show is drawn, and none of it behind a fill that lets it through.
        painter.Canvas.Save();
        painter.Canvas.ClipRect(new SKRect(-1, shape.Bottom - radius, shape.Right + 1, shape.Bottom + Lip + 1));
        if (Color.A * painter.Opacity < 1)
            painter.Clip(shape, radius, SKClipOperation.Difference);
        shape.Offset(0, Lip);
        painter.Canvas.DrawRoundRect(shape, radius, radius, painter.Fill(LipColor ?? Color.Darker(Shade)));
        painter.Canvas.Restore();
    }
}
