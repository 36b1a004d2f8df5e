namespace Lexmoor.Game;

/// <summary>Plain accents for found cells and the swipe line, as against the one that each landscape brings.</summary>
public sealed class ColorManager
{
    public static ColorManager instance { get; } = new();

    public Color defaultColor { get; } = new(0.89f, 0.18f, 0.25f);

    public Color orangeColor { get; } = new(1, 0.34f, 0.1f);

    public Color purpleColor { get; } = new(0.16f, 0.31f, 0.94f);
}
