namespace Lexmoor.Game;

/// <summary>A curved label whose radius is given in larger units.</summary>
/// <param name="style">How the text is set.</param>
/// <param name="radius">Of the circle, in those units. One that is not above 0 stands for the least radius.</param>
/// <param name="wrapAngle">How much of the circle the text may cover, in degrees.</param>
/// <param name="scaleFactor">Logical units in one of them. One that is not above 0 stands for the least, as well.</param>
public sealed class CurvedTextFound(Style style, float radius = 0.5f, float wrapAngle = 360, float scaleFactor = 100)
    : CurvedText(style, Positive(radius) * Positive(scaleFactor), wrapAngle)
{
    const float Least = 0.001f;

    static float Positive(float value) => value > 0 ? value : Least;
}
