using System.Numerics;

namespace Lexmoor.Game;

/// <summary>A leaf of a tear-off calendar: the month on an amber band, and the day below it.</summary>
public sealed class CalendarLeaf : Box
{
    public static readonly Vector2 SmallSize = new(124, 108);

    /// <param name="zoom">How many times larger than the leaf on a button.</param>
    /// <param name="showsDay">Without the day, the month takes the leaf's paper.</param>
    public CalendarLeaf(float zoom = 1, bool showsDay = true)
    {
        var band = 44 * zoom;
        var monthSize = MathF.Max(Style.SmallestText, 22 * zoom);
        (Size, Radius, Color) = (SmallSize * zoom, 20 * zoom, Palette.Paper);
        Add(
            new Box { Sides = 0, Top = 0, Height = band, Radius = Radius, Color = Palette.Amber },
            new Box { Sides = 0, Top = band / 2, Height = band / 2, Color = Palette.Amber },
            Month = showsDay
                ? new Caption(Style.Tag.Sized(monthSize).Light) { Sides = 2, Top = 0, Height = band }
                : new Caption(Style.Heading.Sized(34 * zoom)) { Sides = 6, Top = band, Bottom = 2 },
            Day = new Caption(Style.Heading.Sized(44 * zoom)) { Sides = 6, Top = band, Bottom = 2, Active = showsDay });
    }

    public Caption Month { get; }

    public Caption Day { get; }
}
