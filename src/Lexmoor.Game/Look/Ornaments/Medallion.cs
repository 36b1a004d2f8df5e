namespace Lexmoor.Game;

/// <summary>A picture on a warm disc, as the centrepiece of a panel.</summary>
public class Medallion : Box
{
    public Medallion(Picture? picture, float diameter = 340)
    {
        (Size, Radius, Color) = (new(diameter), Round, Palette.Glow);
        Add(Image = new Image(picture) { Inset = diameter * 0.16f });
    }

    public Image Image { get; }
}
