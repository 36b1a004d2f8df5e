namespace Lexmoor.Game;

/// <summary>The side of a cell, and the distance from its middle to its neighbours'.</summary>
public readonly record struct CellMetrics(float Side, Vector2 Pitch)
{
    const float LargestSide = 350;
    const float SideMargins = 50;
    const float WideGridGap = 8;

    static readonly Vector2 TallGridGap = new(10, 5);

    /// <summary>The largest cells with which a grid fits an area.</summary>
    public static CellMetrics Fit(int cols, int rows, Vector2 area)
    {
        if (cols <= rows)
        {
            var fitting = (area.Y - TallGridGap.Y * (rows - 1)) / rows;
            return Capped(MathF.Min(fitting, SideAcross(cols, area.X, TallGridGap.X)), TallGridGap);
        }
        var byHeight = (area.Y - WideGridGap * (cols - 1) + cols) / rows;
        return Capped(MathF.Min(byHeight, SideAcross(cols, area.X, WideGridGap)), new Vector2(WideGridGap));
    }

    static float SideAcross(int cols, float width, float gap) => (width - SideMargins - gap * (cols - 1)) / cols;

    static CellMetrics Capped(float side, Vector2 gap)
    {
        side = MathF.Min(side, LargestSide);
        return new CellMetrics(side, new Vector2(side) + gap);
    }
}
