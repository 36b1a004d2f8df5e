namespace Lexmoor.Game;

/// <summary>A leaf of a tear-off calendar: the month on an amber band, and the day below it.</summary>
public sealed class CalendarLeaf : Box
{
    public static readonly System.Numerics.Vector2 SmallSize = new(124, 108);

    public CalendarLeaf()
    {
        const float Band = 44;
        (Size, Radius, Color) = (SmallSize, 20, Palette.Paper);
        Add(
            new Box { Sides = 0, Top = 0, Height = Band, Radius = Radius, Color = Palette.Amber },
            new Box { Sides = 0, Top = Band / 2, Height = Band / 2, Color = Palette.Amber },
            Month = new Caption(Style.Tag.Sized(30).Light) { Sides = 2, Top = 0, Height = Band },
            Day = new Caption(Style.Heading.Sized(44)) { Sides = 6, Top = Band, Bottom = 2 });
    }

    public Caption Month { get; }

    public Caption Day { get; }
}
