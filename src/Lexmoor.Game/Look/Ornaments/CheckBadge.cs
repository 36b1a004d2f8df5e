namespace Lexmoor.Game;

/// <summary>A tick on a green disc, for the corner of something that is done.</summary>
public sealed class CheckBadge : Box
{
    public CheckBadge(float diameter = 56)
    {
        (Size, Radius, Color, RimColor, RimWidth) = (new(diameter), Round, Palette.Green, Color.White, diameter * 0.07f);
        Add(new Image(Glyphs.Check) { Inset = diameter * 0.16f });
    }
}
