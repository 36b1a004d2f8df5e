namespace Lexmoor.Game;

/// <summary>Paper with an amber rim: the ground for a word of advice that is no window of its own.</summary>
public sealed class Callout : Box
{
    public Callout() => (Color, Radius, RimColor, RimWidth) = (Palette.Paper, 56, Palette.Amber, 6);
}
