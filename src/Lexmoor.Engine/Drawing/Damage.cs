using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>The parts of the surface to draw again, as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 12;

    readonly List<SKRectI> areas = [];

    public ReadOnlySpan<SKRectI> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        while (PartnerFor(area) is var partner and >= 0)
        {
            area = SKRectI.Union(area, areas[partner]);
            areas.RemoveAt(partner);
        }
        areas.Add(area);
    }

    /// <summary>An area that the new one overlaps, or, when there is no room for another, the cheapest one to join.</summary>
    int PartnerFor(SKRectI area)
    {
        var (cheapest, leastGrowth) = (-1, int.MaxValue);
        for (var i = 0; i < areas.Count; i++)
        {
            if (areas[i].IntersectsWith(area))
                return i;
            var growth = Pixels(SKRectI.Union(area, areas[i])) - Pixels(areas[i]);
            if (growth < leastGrowth)
                (cheapest, leastGrowth) = (i, growth);
        }
        return areas.Count < MostAreas ? -1 : cheapest;
    }

    static int Pixels(SKRectI area) => area.Width * area.Height;
}
