namespace Lexmoor.Engine;

/// <summary>What nodes and components share: a life cycle, and timed work that ends when they are destroyed.</summary>
public abstract class SceneObject
{
    bool created;
    bool started;

    /// <summary>In the scene and active, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Those that are running, oldest first.</summary>
    public IEnumerable<Tween> Tweens => App.Scheduler.TweensOf(this);

    /// <summary>Runs the first step at once and each further one when its wait is over, active or not.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => App.Scheduler.Start(new Sequence(this, steps.GetEnumerator()));

    /// <summary>Calls once, after <paramref name="seconds"/> of game time and never within this frame.</summary>
    public DelayedCall After(float seconds, Action call) => App.Scheduler.Start(new DelayedCall(this, seconds, null, call));

    /// <summary>Calls at each <paramref name="interval"/> of game time until it is stopped.</summary>
    public DelayedCall Every(float interval, Action call, float? firstAfter = null) =>
        App.Scheduler.Start(new DelayedCall(this, firstAfter ?? interval, interval, call));

    public void StopSequences() => App.Scheduler.StopAll<Sequence>(this);

    public void StopDelayedCalls() => App.Scheduler.StopAll<DelayedCall>(this);

    /// <summary>Leaves every animated value where it is and drops the completions.</summary>
    public void StopTweens() => App.Scheduler.StopAll<Tween>(this);

    /// <summary>Once, on entering the scene, active or not. Everything that entered with it is already constructed.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, after it first became live and before it is first updated or drawn.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each time it stops being live, also when it is destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>When the game goes to the background or comes back, if it is live.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDestroy() { }

    internal void NotifyCreated()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Callback.Run(this, static self => self.OnCreate());
    }

    internal void SetLive(bool live)
    {
        if (IsLive == live || (live && !created))
            return;
        IsLive = live;
        App.Stage.Track(this, needsStart: !started);
        Callback.Run(this, live ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NotifyStarted()
    {
        if (started || !IsLive)
            return;
        started = true;
        Callback.Run(this, static self => self.OnStart());
    }

    internal void NotifyPaused(bool paused)
    {
        if (IsLive)
            Callback.Run((self: this, paused), static call => call.self.OnPause(call.paused));
    }

    internal void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetLive(false);
        if (created)
            Callback.Run(this, static self => self.OnDestroy());
    }
}
