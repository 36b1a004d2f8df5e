namespace Lexmoor.Game;

/// <summary>Answers which colour the board wears: on the first landscape its variant chooses, on any other it is the default.</summary>
public sealed class ColorManager
{
    public static ColorManager instance { get; } = new();

    public Color defaultColor { get; } = new(0.89f, 0.18f, 0.25f);

    public Color orangeColor { get; } = new(1, 0.34f, 0.1f);

    public Color purpleColor { get; } = new(0.16f, 0.31f, 0.94f);

    /// <summary>For found cells, the selection and the typed word. Null for an unknown variant, which changes nothing.</summary>
    public Color? Tint => (ThemeScene.instance.selectedThemeNo, RemoteConfigManage.backgroundAB) switch
    {
        (not 0, _) => defaultColor,
        (_, 0) => orangeColor,
        (_, 1) => purpleColor,
        (_, 2) => defaultColor,
        _ => (Color?)null,
    };

    public Color SwipeLine => Tint ?? defaultColor;
}
