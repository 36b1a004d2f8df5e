/*
 * Checks how waits, tweens, timed calls and the idle counters behave as simulated time passes. A
 * test sets work going on a node, moves time on and compares what has happened by then. xUnit
 * builds a new instance for each test, so node and steps start afresh. Steps is a sequence that
 * counts its own progress, and StepsAfter advances time before it reads that count, so the order
 * of calls is part of what is expected.
 */
using SkiaSharp;

namespace Lexmoor.Engine.Tests;

public class TimingTests : EngineTest
{
    readonly Node node;
    int steps;

    public TimingTests() => node = Add(new Node());

    [Fact]
    public void A_sequence_steps_at_once_and_then_as_each_wait_ends()
    {
        var open = false;
        // The tween is created while the arguments are built, so its 3 seconds run from here and
        // not from its turn in the sequence. With open set at 2 s, step 3 comes by 2.05 s and step
        // 4 by 3.05 s.
        node.Run(Steps(Wait.Seconds(1), Wait.Until(() => open), Wait.For(node.ScaleTo(2, 3))));
        Assert.Equal(1, steps);

        Assert.Equal([1, 2, 2], new[] { 0.95f, 0.05f, 1 }.Select(StepsAfter));
        open = true;
        Assert.Equal([3, 3, 4], new[] { 0.05f, 0.9f, 0.1f }.Select(StepsAfter));
    }

    [Fact]
    public void Only_real_time_passes_at_a_time_scale_of_zero()
    {
        node.Run(Steps(Wait.RealSeconds(1), Wait.Seconds(0.1f)));
        Clock.TimeScale = 0;

        // One step comes at once and one when the real second is over; the scaled 0.1 s makes no
        // headway, so the count stays at 2.
        Assert.Equal(2, StepsAfter(5));
    }

    [Fact]
    public void Timed_work_ends_when_it_is_stopped_or_its_owner_is_destroyed()
    {
        node.After(1, () => steps++).Stop();
        var doomed = Add(new Node());
        doomed.Every(0.5f, () => steps++);
        doomed.ScaleTo(0, 2).Then(() => steps += 100);
        Advance(1);
        doomed.Destroy();

        // Every has fired twice in the first second. The 100 due at 2 s would show here if the
        // tween outlived its owner.
        Assert.Equal(2, StepsAfter(5));
    }

    [Fact]
    public void A_newer_tween_takes_the_value_over_but_the_older_still_completes()
    {
        node.ScaleTo(5, 2, Ease.Linear).Then(() => steps++);
        Advance(1);
        Assert.Equal(3, node.Scale, 0.001f);

        node.ScaleTo(0, 0.5f);

        // The tuple is filled from left to right, so time moves on before Scale is read.
        Assert.Equal((1, 0), (StepsAfter(2), node.Scale));
    }

    [Fact]
    public void A_tween_waits_out_its_delay_and_its_pause_and_comes_back()
    {
        var tween = node.MoveXTo(100, 1, Ease.Linear).Delay(1).BackAndForth(2);
        Advance(1.5f);
        tween.Paused = true;
        Advance(10);
        tween.Paused = false;
        // The pause came 0.5 s into the move. This brings it to 1.25 s: out to 100 and a quarter
        // of the way back, at 75.
        Advance(0.75f);
        Assert.Equal(75, node.X, 0.01f);

        Advance(1);
        Assert.Equal((0, false), (node.X, tween.IsRunning));
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f)));

    [Fact]
    public void A_shake_that_is_cut_short_leaves_the_node_in_place()
    {
        node.Shake(1, new(50, 0));
        Advance(0.05f);
        Assert.NotEqual(Vector2.Zero, node.WorldCenter);

        node.StopTweens();
        Assert.Equal(Vector2.Zero, node.WorldCenter);
    }

    [Fact]
    public void The_host_may_sleep_until_the_next_call_is_due_unless_something_visible_moves()
    {
        node.RotateTo(360, 1).Loop();
        node.After(0.5f, () => { });
        Advance(0.1f);
        Assert.Equal(0, Runtime.IdleTime);

        node.Active = false;
        Advance(0.1f);
        // The call is still due although its node is inactive: 0.5 - 0.1 - 0.1 leaves 0.3 s.
        Assert.Equal(0.3f, Runtime.IdleTime, 0.001f);
    }

    [Fact]
    public void The_screen_stands_still_from_the_last_frame_that_drew_anything_or_took_input_paused_or_not()
    {
        using var screen = new SKBitmap(90, 160);
        using var canvas = new SKCanvas(screen);
        var box = Add(new Box { Size = new(100) });
        box.MoveTo(new Vector2(300, 0), 1);
        var open = false;
        node.Run(Steps(Wait.Until(() => open)));
        void Frames(float seconds)
        {
            for (var i = 0; i < MathF.Round(seconds / 0.05f); i++)
            {
                Runtime.Update(0.05f);
                Runtime.Draw(canvas, SKRectI.Create(90, 160));
            }
        }

        Frames(0.5f);
        Assert.Equal(0, Runtime.StillTime);

        // The wait that is checked on every frame draws nothing.
        Frames(2.5f);
        // The box came to rest at 1 s and 3 s have passed; the tolerance leaves room for one frame
        // of 0.05 s.
        Assert.Equal(2, Runtime.StillTime, 0.06f);

        Runtime.SetPaused(true);
        Advance(4);
        Assert.Equal(6, Runtime.StillTime, 0.06f);

        // Back from the pause, the screen is drawn again.
        Runtime.SetPaused(false);
        Frames(1);
        Assert.Equal(0.95f, Runtime.StillTime, 0.06f);

        Input.KeyDown(Key.Enter);
        Frames(0.5f);
        Assert.Equal(0.45f, Runtime.StillTime, 0.06f);
    }

    [Fact]
    public void Running_tweens_and_sequences_allocate_nothing()
    {
        node.ScaleTo(2, 1).BackAndForth();
        node.Run(Enumerable.Repeat(Wait.Frame, 1000));
        Advance(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Advance(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    int StepsAfter(float seconds)
    {
        Advance(seconds);
        return steps;
    }

    /// <summary>
    /// Counts before each wait and once after the last, so three waits end at 4. The body runs
    /// lazily, only as far as the next wait is asked for.
    /// </summary>
    IEnumerable<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            steps++;
            yield return wait;
        }
        steps++;
    }
}
