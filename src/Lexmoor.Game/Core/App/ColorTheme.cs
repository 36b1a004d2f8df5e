namespace Lexmoor.Game;

/// <summary>The skin of the main buttons and of the cells of the level map and the puzzle select.</summary>
/// <param name="Play">The play button.</param>
/// <param name="Round">The menu button and the board's round buttons.</param>
/// <param name="LevelCorner">The radius of a level cell's corners, as a share of its side.</param>
/// <param name="PuzzleCorner">The same for a puzzle's cell.</param>
public sealed record ColorTheme(Color Play, Color Round, float LevelCorner, float PuzzleCorner)
{
    static readonly ColorTheme[] All =
    [
        new(Palette.Green, Palette.Glass, LevelCorner: 0.25f, PuzzleCorner: 0.16f),
        new(Palette.Amber, Palette.Ink, LevelCorner: 0.5f, PuzzleCorner: 0.32f),
    ];

    /// <summary>A number that names no theme stands for the first.</summary>
    public static ColorTheme Of(int theme) => All.ElementAtOrDefault(theme) ?? All[0];
}
