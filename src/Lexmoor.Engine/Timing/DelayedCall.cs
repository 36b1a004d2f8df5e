/*
 * Runs a callback once game time reaches its deadline, but not in the frame that created it, even
 * with no delay.
 */
namespace Lexmoor.Engine;

/// <summary>A call that is due later, once or at intervals.</summary>
public sealed class DelayedCall : Job
{
    readonly Action call;
    readonly float? interval;
    readonly long createdInFrame = App.Clock.Frame;
    double due;

    internal DelayedCall(SceneObject owner, float delay, float? interval, Action call) : base(owner)
    {
        this.call = call;
        this.interval = interval;
        due = App.Clock.Time + delay;
    }

    internal override double IdleTime => RealSecondsUntil(due);

    internal override bool Advance()
    {
        if (App.Clock.Frame == createdInFrame || App.Clock.Time < due - Tolerance)
            return false;
        // A late call does not pile up: with interval 1 and due 5, running at 8 sets due to 8, not
        // 6.
        if (interval is { } seconds)
            due = Math.Max(due + seconds, App.Clock.Time);
        else
            Stop();
        Callback.Run(call);
        return true;
    }
}
