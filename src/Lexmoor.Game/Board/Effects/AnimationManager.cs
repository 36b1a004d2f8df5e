/*
 * Two repeating timers, started on enabling, each add a bird that flaps in from the right and
 * destroys itself once its flight ends. Disabling stops both timers and destroys birds still in
 * flight.
 */
namespace Lexmoor.Game;

/// <summary>Sends birds across the sky for as long as it is live.</summary>
public sealed class AnimationManager : Node
{
    const float FlightTime = 6;
    const float FirstBird = 10;
    const float BirdInterval = 15;
    const float FirstSmallBird = 15;
    /// <summary>
    /// Longer than FlightTime, so one small bird is gone before the next sets out: they leave at
    /// 15, 22 and 29 seconds and fly for 6.
    /// </summary>
    const float SmallBirdInterval = 7;

    /// <summary>In camera units, beyond the right edge of the screen.</summary>
    static readonly Vector2[] Starts = [new(5, 1), new(7, 2.5f), new(5, 3)];

    protected override void OnEnable()
    {
        Every(BirdInterval, CallBirdAnimation, FirstBird);
        Every(SmallBirdInterval, CallSmallestBirdAnimation, FirstSmallBird);
    }

    protected override void OnDisable()
    {
        StopDelayedCalls();
        DestroyChildren();
    }

    void CallBirdAnimation() => FlyOver(size: 84);

    void CallSmallestBirdAnimation() => FlyOver(size: 52);

    void FlyOver(float size)
    {
        var bird = new Bird(Pictures.BirdDown, Pictures.BirdUp) { Size = new(size), FacesLeft = true, flying = true };
        Add(bird);
        bird.WorldPosition = Dice.Pick(Starts) * SceneTree.CameraUnit;
        // Ends a whole bird's size past the left edge, and takes its height from the Y that the
        // line above has just set.
        bird.MoveTo(new(-Stage.Root.Width / 2 - size, bird.Y + SceneTree.CameraUnit), FlightTime, Ease.Linear).Then(bird.Destroy);
    }
}
