namespace Lexmoor.Game;

/// <summary>A dark, see-through pill or disc with a light rim: the ground for text and glyphs over a picture.</summary>
public class Glass : Box
{
    public Glass() => (Color, Radius, RimColor, RimWidth) = (Palette.Glass, Round, Palette.GlassRim, 3);
}
