namespace Lexmoor.Game;

/// <summary>The themes, by number, and the progress at which each opens. All are free.</summary>
public static class ThemeTable
{
    const int PuzzlesPerTheme = 20;

    public static int Count => Landscapes.Themes.Count;

    public static TextKey NameOf(int theme) => new(Landscapes.Themes[Clamp(theme)].Name);

    /// <summary>The picture in use, which for theme 0 is the variant that the remote values chose.</summary>
    public static Landscape PictureOf(int theme) => GameManager.instance.bgFree[Clamp(theme)];

    /// <summary>The number of the first puzzle that can be played on the theme.</summary>
    public static int UnlockNumber(int theme) => PuzzlesPerTheme * theme;

    public static bool IsOpen(int theme, int progress) => UnlockNumber(theme) <= progress + 1;

    /// <summary>The theme that opens with the puzzle of this number, if any.</summary>
    public static int? OpenedAt(int puzzleNumber) =>
        int.DivRem(puzzleNumber, PuzzlesPerTheme) is ( > 0 and var theme, 0) && theme < Count ? theme : null;

    /// <summary>The nearest number that names a theme.</summary>
    public static int Clamp(int theme) => Math.Clamp(theme, 0, Count - 1);
}
