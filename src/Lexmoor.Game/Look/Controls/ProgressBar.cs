namespace Lexmoor.Game;

/// <summary>A pill that fills from the left. Its own colour is that of the empty track.</summary>
public class ProgressBar : Box, IFillable
{
    public ProgressBar() => (Size, Radius, Color) = (new(600, 44), Round, Palette.PaperEdge);

    public Color FillColor { get; set => Change(ref field, value); } = Palette.Green;

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (FillAmount > 0)
            painter.Canvas.DrawRoundRect(
                0, 0, float.Lerp(Height, Width, FillAmount), Height, Height / 2, Height / 2, painter.Fill(FillColor));
    }
}
