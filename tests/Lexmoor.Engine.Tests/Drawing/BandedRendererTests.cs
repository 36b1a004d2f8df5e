/*
 * Runs the inherited renderer tests again with threads allowed, and adds tests of what can go
 * wrong only when bands are painted side by side. The added tests first call AwaitCrew, since a
 * frame drawn before the other threads are up would be painted by one thread and prove nothing.
 * Helper drawables and pictures then record which threads painted or how often a picture was made.
 * Failures raised while painting gather in the base class, and a test that provokes them must
 * clear them before it ends.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lexmoor.Engine.Tests;

/// <summary>The renderer as the program runs it, where a large change is painted in bands by a few threads at once.</summary>
public class BandedRendererTests() : RendererTests(usesThreads: true)
{
    [Fact]
    public void Bands_painted_together_give_the_pixels_that_one_thread_paints()
    {
        AwaitCrew();
        // A new one is needed, because AwaitCrew destroys its own. It shows at the end that the
        // compared frames were really painted by several threads.
        var painters = Add(new PaintingThreads { Inset = 0 });
        var nodes = new Node[]
        {
            new Box { Size = new(900), Radius = Box.Round, RimWidth = 14, RimColor = Color.Hex(0x224466), Color = Color.Hex(0xFFCC0099) },
            new Box { Size = new(400, 250), Radius = 60, Lip = 24, Color = Color.Hex(0x66BB44) },
            new Image(Red) { Size = new(500), Radius = 90 },
            new Label(new TextFormat { Size = 150 }) { Text = "Wyrd" },
            new Polyline { Thickness = 40 },
        };
        Stage.Root.Add(nodes);
        // The reference picture, painted through a plain canvas, whereas the inherited Draw paints
        // Screen through a surface.
        using var alone = new SKBitmap(Viewport.Width, Viewport.Height);

        for (var i = 0; i < 40; i++)
        {
            foreach (var node in nodes)
                (node.Position, node.Rotation, node.Scale) = (RandomPoint(), Dice.Range(0, 12) * 15, Dice.Range(2, 6) / 4f);
            ((Polyline)nodes[^1]).SetPoints([RandomPoint(), RandomPoint(), RandomPoint()]);
            Advance(0.05f);
            // Makes the whole screen due for painting, so that the change is large enough to be
            // split into bands.
            Runtime.Invalidate();
            Draw();
            // The first drawing has used up the changes. Without this, the second would not paint
            // the whole scene into the other bitmap.
            Runtime.Invalidate();
            using (var canvas = new SKCanvas(alone))
                Runtime.Draw(canvas, Viewport);

            // Smoothing differs a little along edges, by where a band's clip starts; a band left out differs by far more.
            Assert.True(Screen.Bytes.Zip(alone.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 64) < 8, $"after change {i}");
        }

        // With a single processor there may be no second thread to wait for, so the check would
        // fail without a fault in the renderer.
        if (Environment.ProcessorCount > 1)
            Assert.True(painters.Threads.Count > 1, "Only one thread painted.");
    }

    [Fact]
    public void What_a_node_throws_on_another_thread_is_reported_on_the_main_thread_and_the_rest_is_drawn()
    {
        AwaitCrew();
        var reportedOn = new List<int>();
        // Notes the thread on which the event is raised, not the one on which the node threw.
        Runtime.CallbackFailed += _ => reportedOn.Add(Environment.CurrentManagedThreadId);
        Add(new Box { Inset = 0, Color = Color.Hex(0x0000FF) });
        Add(new Failing { Inset = 0 });

        Draw();

        // The failing node covers the whole screen, so each band that paints it may report a
        // failure, and their number is not fixed.
        Assert.NotEmpty(Failures);
        Assert.All(Failures, failure => Assert.IsType<InvalidOperationException>(failure));
        Assert.All(reportedOn, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
        // The blue box was added before the failing node and lies under it. Its colour near the
        // bottom edge shows that the failure did not cost the lower part of the screen its
        // painting.
        Assert.Equal(SKColors.Blue, Screen.GetPixel(Viewport.MidX, Viewport.Bottom - 2));
        // The base class asserts on disposal that no failures are left.
        Failures.Clear();
    }

    [Fact]
    public void A_band_that_makes_a_picture_does_not_hold_up_another_band_making_a_different_one()
    {
        AwaitCrew();
        if (Environment.ProcessorCount == 1)
            return;
        // Each picture is made only once the other has begun: on one thread at a time, one of the two would wait in vain.
        using var topBegun = new ManualResetEventSlim();
        using var bottomBegun = new ManualResetEventSlim();
        var (topSawBottom, bottomSawTop) = (false, false);
        var top = Picture.Painted((canvas, _) =>
        {
            topBegun.Set();
            // Wait gives false after 5 seconds, so a renderer that makes one picture at a time
            // fails the assertion below instead of hanging.
            topSawBottom = bottomBegun.Wait(TimeSpan.FromSeconds(5));
            canvas.DrawColor(SKColors.Red);
        });
        var bottom = Picture.Painted((canvas, _) =>
        {
            bottomBegun.Set();
            bottomSawTop = topBegun.Wait(TimeSpan.FromSeconds(5));
            canvas.DrawColor(SKColors.Blue);
        });
        // Covers the screen, so that the change spans it from top to bottom and the two pictures
        // fall into different bands.
        Add(new Box { Inset = 0 });
        Add(new Image(top) { Size = new(400), Top = 0 });
        Add(new Image(bottom) { Size = new(400), Bottom = 0 });

        Draw();

        Assert.True(topSawBottom && bottomSawTop, "One band waited for the other's picture.");
        Assert.Equal(SKColors.Red, Screen.GetPixel(Viewport.MidX, 10));
        Assert.Equal(SKColors.Blue, Screen.GetPixel(Viewport.MidX, Viewport.Bottom - 10));
    }

    [Fact]
    public void A_picture_that_several_bands_need_at_once_is_made_once()
    {
        AwaitCrew();
        // The pause keeps the first making under way long enough for other bands to ask for the
        // same picture meanwhile.
        var tall = new CountedPicture(_ => Thread.Sleep(50));
        Add(new Image(tall) { Inset = 0 });

        Draw();

        Assert.Equal(1, tall.Makings);
        Assert.Equal(SKColors.Red, Screen.GetPixel(Viewport.MidX, 10));
        Assert.Equal(SKColors.Red, Screen.GetPixel(Viewport.MidX, Viewport.Bottom - 10));
    }

    [Fact]
    public void A_picture_that_fails_to_be_made_is_reported_and_made_again_in_the_next_frame()
    {
        AwaitCrew();
        var flaky = new CountedPicture(making =>
        {
            if (making == 1)
                throw new IOException("Cannot read the picture.");
        });
        Add(new Image(flaky) { Inset = 0 });

        Draw();
        Assert.NotEmpty(Failures);
        Assert.All(Failures, failure => Assert.IsType<IOException>(failure));
        Failures.Clear();

        // Nothing in the scene has changed since the failed frame, so the whole screen is asked
        // for again.
        Runtime.Invalidate();
        Draw();
        Assert.Empty(Failures);
        // One failed making and one good one. A higher count would mean that bands had each tried
        // again within the same frame.
        Assert.Equal(2, flaky.Makings);
        Assert.Equal(SKColors.Red, Screen.GetPixel(Viewport.MidX, Viewport.Bottom - 10));
    }

    /// <summary>Draws until more than one thread paints: the renderer's others start in the background.</summary>
    void AwaitCrew()
    {
        var painters = Add(new PaintingThreads { Inset = 0 });
        var shared = SpinWait.SpinUntil(
            () =>
            {
                Runtime.Invalidate();
                Draw();
                // On a single processor this holds after the first frame, so the tests go on there
                // with whatever threads they have.
                return painters.Threads.Count > 1 || Environment.ProcessorCount == 1;
            },
            TimeSpan.FromSeconds(10));
        Assert.True(shared, "Only one thread painted.");
        // Taken away, with a frame run afterwards, so that the test starts from a scene without
        // it.
        painters.Destroy();
        Advance(0.05f);
    }

    /// <summary>Notes every thread that paints a part of it.</summary>
    sealed class PaintingThreads : Drawable
    {
        /// <summary>
        /// Used as a set of thread ids; the values mean nothing. It must be concurrent because
        /// several bands call Draw at the same time.
        /// </summary>
        public ConcurrentDictionary<int, bool> Threads { get; } = new();

        protected override void Draw(Painter painter) => Threads[Environment.CurrentManagedThreadId] = true;
    }

    /// <summary>Red, and counts how often it is made; before each making it does what the test asks, given the count.</summary>
    sealed class CountedPicture(Action<int> beforeMaking) : Picture
    {
        int makings;

        public int Makings => makings;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // The increment is atomic, as pictures may be made on any painting thread, and it
            // hands each making its own number, from 1. If the callback throws, the making counts
            // but nothing is painted.
            beforeMaking(Interlocked.Increment(ref makings));
            canvas.DrawColor(SKColors.Red);
        }
    }

    sealed class Failing : Drawable
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("Cannot draw.");
    }
}
