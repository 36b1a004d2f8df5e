namespace Lexmoor.Game;

/// <summary>The time left until the boards start afresh.</summary>
public sealed class ResetTimer : Chip
{
    public ResetTimer() : base(Style.Tag.Sized(38) with { Color = Palette.FaintInk }, Color.Clear, Glyphs.Clock) =>
        Icon.Color = Palette.FaintInk;
}
