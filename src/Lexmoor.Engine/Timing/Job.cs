namespace Lexmoor.Engine;

/// <summary>Work spread over frames. It ends by itself, when it is stopped, or when its owner is destroyed.</summary>
public abstract class Job
{
    // Frame times are summed, so a deadline can be missed by a rounding error.
    private protected const double Tolerance = 1e-5;

    bool stopped;

    private protected Job(SceneObject owner) => Owner = owner;

    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    /// <summary>Real seconds until it needs a frame.</summary>
    internal abstract double IdleTime { get; }

    public virtual void Stop() => stopped = true;

    /// <summary>Does what is due, and tells whether that was anything that others might react to.</summary>
    internal abstract bool Advance();

    private protected static double RealSecondsUntil(double gameTime) =>
        App.Clock.TimeScale > 0 ? (gameTime - App.Clock.Time) / App.Clock.TimeScale : double.PositiveInfinity;
}
