using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>How to read and write one animated value of a node, packed into four numbers.</summary>
/// <param name="IsTransient">The value means nothing once its tween is over, so stopping puts it at its end.</param>
sealed record Channel(Func<Node, Vector4> Read, Action<Node, Vector4> Write, bool IsTransient = false);

/// <summary>
/// Moves one value of a node from where it is to a target. A newer tween of the same value takes it over; the older one
/// still completes on time, unless it is stopped.
/// </summary>
public sealed class Tween : Job
{
    const int Endless = int.MaxValue;

    readonly Node node;
    readonly Channel channel;
    readonly Vector4 to;
    readonly Ease ease;
    Vector4? from;
    double startsAt = App.Clock.Time;
    double? pausedAt;
    int passes = 1;
    bool backAndForth;
    bool overtaken;
    Action? completion;

    internal Tween(Node node, Channel channel, Vector4 to, float duration, Ease ease) : base(node)
    {
        this.node = node;
        this.channel = channel;
        this.to = to;
        Duration = duration;
        this.ease = ease;
    }

    /// <summary>Of one pass, in seconds.</summary>
    public float Duration { get; }

    public bool Paused
    {
        get => pausedAt is not null;
        set
        {
            if (!value)
                startsAt += App.Clock.Time - pausedAt ?? 0;
            pausedAt = value ? pausedAt ?? App.Clock.Time : null;
        }
    }

    internal override double IdleTime =>
        Paused ? double.PositiveInfinity
        : passes == Endless && !node.IsShown ? double.PositiveInfinity
        : RealSecondsUntil(startsAt);

    /// <summary>Starts later, from the value that the node has then.</summary>
    public Tween Delay(float seconds)
    {
        startsAt += seconds;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> passes, or for ever, each from the start.</summary>
    public Tween Loop(int times = Endless)
    {
        passes = times;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> passes, or for ever, every second one backwards.</summary>
    public Tween BackAndForth(int times = Endless)
    {
        backAndForth = true;
        return Loop(times);
    }

    /// <summary>Calls when the last pass ends; not if the tween is stopped.</summary>
    public Tween Then(Action call)
    {
        completion += call;
        return this;
    }

    /// <summary>Goes back to the start of its first pass.</summary>
    public Tween Restart()
    {
        startsAt = pausedAt ?? App.Clock.Time;
        return this;
    }

    public override void Stop()
    {
        if (channel.IsTransient && IsRunning)
            channel.Write(node, to);
        base.Stop();
    }

    internal void GiveWayTo(Tween successor)
    {
        if (from is null || successor.node != node || !ReferenceEquals(successor.channel, channel))
            return;
        overtaken = true;
        if (passes == Endless)
            Stop();
    }

    internal override bool Advance()
    {
        var elapsed = App.Clock.Time - startsAt;
        if (Paused || elapsed < 0)
            return false;
        if (from is null)
        {
            App.Scheduler.HandOverTo(this);
            from = channel.Read(node);
        }
        else if (passes == Endless && !node.IsShown)
        {
            return false;
        }

        var finished = elapsed >= (double)Duration * passes - Tolerance;
        if (!overtaken)
            channel.Write(node, Vector4.Lerp(from.Value, to, ease.At(ProgressAt(finished ? passes : elapsed / Duration))));
        if (finished)
        {
            Stop();
            completion?.Invoke();
        }
        return finished;
    }

    float ProgressAt(double passesDone)
    {
        var pass = Math.Min(Math.Floor(passesDone), passes - 1);
        var progress = (float)(passesDone - pass);
        return backAndForth && pass % 2 == 1 ? 1 - progress : progress;
    }
}
