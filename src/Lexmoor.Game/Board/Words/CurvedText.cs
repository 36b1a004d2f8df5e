namespace Lexmoor.Game;

/// <summary>A label bent over the top of a circle, and as wide as the arc that it may cover.</summary>
public class CurvedText : Caption
{
    const float SmallestRadius = 0.001f;

    /// <param name="style">How the text is set.</param>
    /// <param name="radius">Of the circle.</param>
    /// <param name="wrapAngle">How much of the circle the text may cover, in degrees.</param>
    public CurvedText(Style style, float radius, float wrapAngle) : base(style)
    {
        Format = Format with { ArcRadius = radius > 0 ? radius : SmallestRadius };
        Width = circumference * wrapAngle / 360;
    }

    public float circumference => MathF.Tau * Format.ArcRadius;
}
