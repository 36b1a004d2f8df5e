/*
 * Translates between the Gravity flags, pairs of signs, direction vectors and angles, and
 * intersects line segments. Up is positive y, and angles run anticlockwise from the right. Both
 * angle conversions of Gravity rest on the order of Compass, where an entry's index times
 * SectorDegrees is its angle.
 */
namespace Lexmoor.Game;

public static partial class Util
{
    /// <summary>
    /// Has to equal 360 divided by the number of entries in Compass.
    /// </summary>
    const float SectorDegrees = 45;

    /// <summary>Anticlockwise from the right.</summary>
    static readonly Gravity[] Compass =
    [
        Gravity.right, Gravity.topRight, Gravity.top, Gravity.topLeft,
        Gravity.left, Gravity.bottomLeft, Gravity.bottom, Gravity.bottomRight,
    ];

    /// <summary>
    /// Only the signs count: (-3, 5) gives topLeft.
    /// </summary>
    public static Gravity gravityFromSign(Ivec2 vsign) =>
        (vsign.x > 0 ? Gravity.right : vsign.x < 0 ? Gravity.left : Gravity.none)
        | (vsign.y > 0 ? Gravity.top : vsign.y < 0 ? Gravity.bottom : Gravity.none);

    /// <summary>
    /// If opposite flags are both set, right wins over left and top over bottom.
    /// </summary>
    public static Ivec2 signFromGravity(Gravity gravity) => new(
        gravity.HasFlag(Gravity.right) ? 1 : gravity.HasFlag(Gravity.left) ? -1 : 0,
        gravity.HasFlag(Gravity.top) ? 1 : gravity.HasFlag(Gravity.bottom) ? -1 : 0);

    /// <summary>
    /// The centre has no direction, and normalising a zero vector would give NaN, so it points
    /// right, in line with the angle 0 from angleFromGravity.
    /// </summary>
    public static Vector2 directionFromGravity(Gravity gravity) =>
        gravity == Gravity.center ? Vector2.UnitX : Vector2.Normalize((Vector2)signFromGravity(gravity));

    /// <summary>In degrees, at least 0 and less than 360.</summary>
    public static float angleFromDirection(Vector2 dir) => (float.RadiansToDegrees(MathF.Atan2(dir.Y, dir.X)) + 360) % 360;

    /// <summary>
    /// IndexOf returns -1 for a value not in Compass, such as center, and Max turns that into angle
    /// 0. bottomLeft has index 5 and gives 225.
    /// </summary>
    public static float angleFromGravity(Gravity gravity) => Math.Max(0, Array.IndexOf(Compass, gravity)) * SectorDegrees;

    /// <summary>
    /// Adding a half rounds to the nearest sector, and the remainder closes the circle: 350 degrees
    /// gives 8.28, so 8, so index 0, right.
    /// </summary>
    public static Gravity gravityFromDirectionClamped(Vector2 dir) =>
        Compass[(int)(angleFromDirection(dir) / SectorDegrees + 0.5f) % Compass.Length];

    /// <summary>Whether two segments cross or touch. Parallel ones never do.</summary>
    public static bool lineIntersects(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 at)
    {
        var (a, b, between) = (a2 - a1, b2 - b1, b1 - a1);
        var cross = Vector2.Cross(a, b);
        // These are the fractions along each segment at which the lines meet. For (0, 0) to (4, 0)
        // and (1, -1) to (1, 3) both are 4 / 16 = 0.25, which gives (1, 0). A zero cross yields
        // infinity or NaN here and is rejected below.
        var (alongA, alongB) = (Vector2.Cross(between, b) / cross, Vector2.Cross(between, a) / cross);
        var meet = cross != 0 && alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1;
        // Zero can also be a real crossing point, so callers must look at the returned bool.
        at = meet ? a1 + a * alongA : Vector2.Zero;
        return meet;
    }
}
