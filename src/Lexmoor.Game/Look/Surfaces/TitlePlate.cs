namespace Lexmoor.Game;

/// <summary>
/// The title of a screen that fills the window, on the same glass as the board's bar; windows over a screen keep their ribbon.
/// </summary>
public sealed class TitlePlate : Glass
{
    public TitlePlate(TextKey title)
    {
        Size = new(560, 96);
        Add(new Caption(Style.Heading.Light.Capitals, title) { Sides = 24, Top = 8, Bottom = 8 });
    }
}
