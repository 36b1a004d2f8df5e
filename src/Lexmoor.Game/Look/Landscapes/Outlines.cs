using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>The lines that landscapes are cut along.</summary>
static class Outlines
{
    const float Left = -Easel.Bleed;
    const float Right = Easel.Width + Easel.Bleed;

    public static SKPath Closed(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        return builder.Detach();
    }

    /// <summary>Everything between a skyline and <paramref name="bottom"/>.</summary>
    public static SKPath Below(SKPoint[] skyline, float bottom) =>
        Closed([.. skyline, new(skyline[^1].X, bottom), new(skyline[0].X, bottom)]);

    /// <summary>A rocky line by midpoint displacement; <paramref name="roughness"/> is a share of each piece's length.</summary>
    public static SKPoint[] Jagged(Easel easel, SKPoint from, SKPoint to, float roughness, int depth)
    {
        if (depth == 0)
            return [from, to];

        var (run, shift) = (to - from, easel.Between(-roughness, roughness));
        var middle = new SKPoint(from.X + run.X / 2 - run.Y * shift, from.Y + run.Y / 2 + run.X * shift);
        return [.. Jagged(easel, from, middle, roughness, depth - 1)[..^1], .. Jagged(easel, middle, to, roughness, depth - 1)];
    }

    /// <summary>A skyline of summits and saddles that stray up to <paramref name="height"/> from <paramref name="y"/>.</summary>
    public static SKPoint[] Craggy(Easel easel, float y, float height)
    {
        var skyline = new List<SKPoint>();
        var side = easel.OneOf([-1, 1]);
        var from = new SKPoint(Left - easel.Between(20, 160), y - side * height / 2);
        for (; from.X < Right; side = -side)
        {
            var to = new SKPoint(from.X + easel.Between(130, 280), y + side * height * easel.Between(0.25f, 1));
            skyline.AddRange(Jagged(easel, from, to, 0.13f, 4)[..^1]);
            from = to;
        }

        return [.. skyline, from];
    }

    /// <summary>A smooth skyline through heights spaced evenly across the picture.</summary>
    public static SKPoint[] Rolling(float[] heights)
    {
        const int Steps = 90;
        return [.. Enumerable.Range(0, Steps + 1).Select(step => PointAt((float)step / Steps))];

        SKPoint PointAt(float share)
        {
            var position = share * (heights.Length - 1);
            var (index, t) = ((int)position, position % 1);
            var (a, b, c, d) = (Height(index - 1), Height(index), Height(index + 1), Height(index + 2));
            var catmullRom = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            return new(float.Lerp(Left, Right, share), catmullRom);
        }

        float Height(int index) => heights[Math.Clamp(index, 0, heights.Length - 1)];
    }

    public static float HeightAt(SKPoint[] skyline, float x) => skyline.FirstOrDefault(point => point.X >= x, skyline[^1]).Y;
}
