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
        using var alone = new SKBitmap(Viewport.Width, Viewport.Height);

        for (var i = 0; i < 40; i++)
        {
            foreach (var node in nodes)
                (node.Position, node.Rotation, node.Scale) = (RandomPoint(), Dice.Range(0, 12) * 15, Dice.Range(2, 6) / 4f);
            ((Polyline)nodes[^1]).SetPoints([RandomPoint(), RandomPoint(), RandomPoint()]);
            Advance(0.05f);
            Runtime.Invalidate();
            Draw();
            Runtime.Invalidate();
            using (var canvas = new SKCanvas(alone))
                Runtime.Draw(canvas, Viewport);

            // Smoothing differs a little along edges, by where a band's clip starts; a band left out differs by far more.
            Assert.True(Screen.Bytes.Zip(alone.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 64) < 8, $"after change {i}");
        }

        if (Environment.ProcessorCount > 1)
            Assert.True(painters.Threads.Count > 1, "Only one thread painted.");
    }

    [Fact]
    public void What_a_node_throws_on_another_thread_is_reported_on_the_main_thread_and_the_rest_is_drawn()
    {
        AwaitCrew();
        var reportedOn = new List<int>();
        Runtime.CallbackFailed += _ => reportedOn.Add(Environment.CurrentManagedThreadId);
        Add(new Box { Inset = 0, Color = Color.Hex(0x0000FF) });
        Add(new Failing { Inset = 0 });

        Draw();

        Assert.NotEmpty(Failures);
        Assert.All(Failures, failure => Assert.IsType<InvalidOperationException>(failure));
        Assert.All(reportedOn, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
        Assert.Equal(SKColors.Blue, Screen.GetPixel(Viewport.MidX, Viewport.Bottom - 2));
        Failures.Clear();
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
                return painters.Threads.Count > 1 || Environment.ProcessorCount == 1;
            },
            TimeSpan.FromSeconds(10));
        Assert.True(shared, "Only one thread painted.");
        painters.Destroy();
        Advance(0.05f);
    }

    /// <summary>Notes every thread that paints a part of it.</summary>
    sealed class PaintingThreads : Drawable
    {
        public ConcurrentDictionary<int, bool> Threads { get; } = new();

        protected override void Draw(Painter painter) => Threads[Environment.CurrentManagedThreadId] = true;
    }

    sealed class Failing : Drawable
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("Cannot draw.");
    }
}
