/*
 * Steps an iterator, at most once per frame, whenever the wait it last yielded is over. The
 * scheduler advances a new sequence as soon as it starts, and the frame check keeps the regular
 * pass from stepping it again.
 */
namespace Lexmoor.Engine;

/// <summary>A running iterator of steps and the waits between them.</summary>
public sealed class Sequence : Job
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long steppedInFrame = -1;

    internal Sequence(SceneObject owner, IEnumerator<Wait> steps) : base(owner) => this.steps = steps;

    internal override double IdleTime => wait switch
    {
        // Whatever makes a condition true asks for the next frame itself.
        { Condition: not null } or { Job.IsRunning: true } => double.PositiveInfinity,
        { InRealTime: true } => due - App.Clock.RealTime,
        _ => RealSecondsUntil(due),
    };

    double Now => wait.InRealTime ? App.Clock.RealTime : App.Clock.Time;

    /// <summary>
    /// The condition is invoked only once the time is up and the awaited job has ended.
    /// </summary>
    bool WaitIsOver => Now >= due - Tolerance && wait.Job is not { IsRunning: true } && (wait.Condition?.Invoke() ?? true);

    internal override bool Advance()
    {
        if (steppedInFrame == App.Clock.Frame || !WaitIsOver)
            return false;
        steppedInFrame = App.Clock.Frame;
        if (steps.MoveNext())
        {
            wait = steps.Current;
            // Now depends on the wait just stored, so the deadline is set on that wait's own
            // clock.
            due = Now + wait.Duration;
        }
        else
        {
            Stop();
        }
        return true;
    }
}
