namespace Lexmoor.Game;

/// <summary>How the wheel turns: it speeds up, then glides six or seven turns to its slot.</summary>
public static class SpinMotion
{
    public const float StepSeconds = 0.02f;

    const float Acceleration = 0.25f;
    const float targetSpeed = 4.5f;
    const int Turns = 6;

    /// <summary>Each step of the glide covers this share of what is left.</summary>
    const float GlideShare = 1 / 25f;

    const float CloseEnough = 2;

    /// <summary>The wheel's rotation now and after each step, in degrees that keep growing past a full turn.</summary>
    public static IEnumerable<float> Angles(float angle, float pickedAngle)
    {
        yield return angle;
        var speed = 0f;
        while (speed < targetSpeed)
            yield return angle += speed += Acceleration;
        yield return angle += speed;

        var facing = angle % 360;
        var distToSlot = pickedAngle + 360 * (pickedAngle < facing ? Turns + 1 : Turns) - facing;
        while ((distToSlot -= speed = distToSlot * GlideShare) >= CloseEnough)
            yield return angle += speed;
    }
}
