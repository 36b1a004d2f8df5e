namespace Lexmoor.Game;

/// <summary>The current background, and the panel in which the player chooses it.</summary>
public sealed partial class ThemeScene : Popup
{
    public ThemeScene()
    {
        instance = this;
        Window = new Node();
    }

    public static ThemeScene instance { get; private set; } = null!;

    public int selectedThemeNo { get; set; }

    /// <summary>The current theme is a special one that was bought.</summary>
    public bool proThemeisActive { get; set; }

    /// <summary>The colour of found cells and of the swipe line over the current background.</summary>
    public Color Accent => Landscapes.Themes[Math.Clamp(selectedThemeNo, 0, Landscapes.Themes.Count - 1)].Accent; // TODO(#7)

    public void ShowPanel() { } // TODO(#7)
}
