/*
 * Gives the pill a starting size and insets one caption, which owners such as the logo reach
 * through Title.
 */
namespace Lexmoor.Game;

/// <summary>The amber pill that carries a title.</summary>
public class Ribbon : Box
{
    public Ribbon(TextKey? title = null)
    {
        (Size, Radius, Color, Lip) = (new(600, 128), Round, Palette.Amber, 12);
        Add(Title = new Caption(Style.Title.Sized(54).Light.Capitals) { Sides = 40, Top = 10, Bottom = 10, Key = title });
    }

    public Caption Title { get; }
}
