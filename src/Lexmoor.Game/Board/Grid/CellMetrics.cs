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
            return Capped((area.Y - TallGridGap.Y * (rows - 1)) / rows, TallGridGap);
        var byHeight = (area.Y - WideGridGap * (cols - 1) + cols) / rows;
        var byWidth = (area.X - SideMargins - WideGridGap * (cols - 1)) / cols;
        return Capped(MathF.Min(byHeight, byWidth), new Vector2(WideGridGap));
    }

    static CellMetrics Capped(float side, Vector2 gap)
    {
        side = MathF.Min(side, LargestSide);
        return new CellMetrics(side, new Vector2(side) + gap);
    }
}
