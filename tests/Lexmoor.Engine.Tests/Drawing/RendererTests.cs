/*
 * Tests the renderer by drawing small scenes into a bitmap of 270 by 480 pixels and reading back
 * either the pixels or the areas that were painted. The bitmap lives as long as the test, so what
 * one Draw leaves unpainted still shows the frame before, as on a real screen. Scenes are laid out
 * in units of a quarter pixel, from the centre with y upwards. Derived classes can run the same
 * tests with threads.
 */
using SkiaSharp;

namespace Lexmoor.Engine.Tests;

public class RendererTests : EngineTest
{
    protected static readonly SKRectI Viewport = SKRectI.Create(270, 480);
    protected static readonly Picture Red = Picture.Painted((canvas, _) => canvas.DrawColor(SKColors.Red));

    readonly SKBitmap screen = new(Viewport.Width, Viewport.Height);

    protected SKBitmap Screen => screen;

    public RendererTests()
        : this(usesThreads: false)
    {
    }

    /// <param name="usesThreads">Lets the renderer paint large changes in bands on several threads.</param>
    protected RendererTests(bool usesThreads)
        : base(usesThreads: usesThreads)
    {
    }

    [Fact]
    public void A_still_scene_draws_nothing_and_a_small_change_draws_little()
    {
        Add(new Box { Inset = 0 });
        var dot = Add(new Box { Size = new(40), Color = Color.Black });
        Assert.Equal(Viewport, Draw());

        Advance(1);
        // The second that has passed took 20 frames of 0.05, none of which may ask for a redraw
        // when nothing moves.
        Assert.False(Runtime.NeedsDraw);

        dot.X = 40;
        // The dot is 40 units or 10 pixels wide and moves by its own width, so its old and new
        // places together span 20 pixels. The rest of the range leaves room for smoothed edges.
        Assert.InRange(Draw().Width, 20, 30);
    }

    [Fact]
    public void Two_small_changes_far_apart_are_shown_as_two_small_areas_and_not_all_that_lies_between()
    {
        Add(new Box { Inset = 0 });
        var top = Add(new Box { Size = new(40), Top = 0, Left = 0, Color = Color.Black });
        var bottom = Add(new Box { Size = new(40), Bottom = 0, Right = 0, Color = Color.Black });
        // Paints the whole scene once, so that the next drawing has only the two moves to show.
        Draw();

        (top.X, bottom.X) = (top.X + 10, bottom.X - 10);
        // Draw returns the one rectangle around everything painted; DrawnAreas has the separate
        // parts.
        var around = Draw();

        var areas = Runtime.DrawnAreas.ToArray();
        Assert.Equal(2, areas.Length);
        Assert.All(areas, area => Assert.True(around.Contains(area)));
        // Each box with its move spans about 13 by 10 pixels, so both areas come to a few hundred
        // pixels, while the rectangle around them is nearly the whole screen of 129,600.
        Assert.True(areas.Sum(area => area.Width * area.Height) * 20 < around.Width * around.Height);
    }

    [Fact]
    public void Drawing_only_the_changes_gives_the_same_pixels_as_drawing_everything()
    {
        Add(new Box { Inset = 0, Color = Color.Hex(0x336699) });
        // Nodes move in and out of this parent during the test, so clipped and unclipped changes
        // are both covered.
        var clip = Add(new Node { Size = new(600), ClipsChildren = true });
        var label = new Label(new TextFormat { Size = 90 }) { Text = "Wy" };
        var emitter = new ParticleEmitter(new ParticleStyle { Speed = 400, Spin = 90, Size = 40 });
        var line = new Polyline { Thickness = 30 };
        Node[] nodes =
            [new Box { Size = new(300), Radius = 50, Lip = 20 }, new Image(Red) { Size = new(200) }, label, emitter, line];
        Action<Node>[] changes =
        [
            node => node.Position = RandomPoint(),
            node => node.Rotation = Dice.Range(0, 4) * 30,
            node => node.Scale = Dice.Range(0, 4) / 2f,
            node => node.Opacity = Dice.Range(0, 3) / 2f,
            node => node.Active = Dice.Value < 0.8f,
            node => node.Color = new(Dice.Value, Dice.Value, Dice.Value),
            node => (Dice.Value < 0.5f ? clip : Stage.Root).Add(node),
            _ => label.Text = new string('W', Dice.Range(0, 6)),
            _ => emitter.Emit(5),
            _ => line.SetPoints([RandomPoint(), RandomPoint(), RandomPoint()]),
        ];
        Stage.Root.Add(nodes);

        for (var i = 0; i < 300; i++)
        {
            // The last three changes ignore the node that was picked and alter the label, the
            // emitter or the line.
            Dice.Pick(changes)(Dice.Pick(nodes));
            Advance(0.05f);
            Draw();
            // Taken before the full drawing below goes into the same bitmap.
            var patched = screen.Bytes;
            Runtime.Invalidate();
            Draw();
            // Smoothing differs a little where a clip crosses an edge; a stale shape differs by far more.
            Assert.True(
                patched.Zip(screen.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 64) < 8,
                $"after change {i}");
        }
    }

    /// <summary>
    /// The point (x, y) lies in the half that must be filled, and its mirror image through the
    /// centre in the empty half. For FromBottom, (200, -200) is below the centre; a clockwise fill
    /// of one half covers the right side, where (200, 200) lies.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, -200, 200)]
    [InlineData(FillMethod.FromBottom, 200, -200)]
    [InlineData(FillMethod.Clockwise, 200, 200)]
    public void A_half_filled_image_shows_one_half(FillMethod method, int x, int y)
    {
        Add(new Image(Red) { Size = new(800), FillMethod = method, FillAmount = 0.5f });
        Draw();

        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(x, y), PixelAt(-x, -y)));
    }

    /// <summary>
    /// The first case is the valid one; each of the others spoils one thing, the end of the file or
    /// the size.
    /// </summary>
    [Theory]
    [InlineData(64, 0, true)]
    [InlineData(64, 40, false)]
    [InlineData(4096, 0, false)]
    public void A_picture_from_outside_must_be_whole_and_of_a_sane_size(int side, int bytesCut, bool accepted)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Red);
        var file = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        // With 0 bytes cut the range ends at ^0, which is the end of the array, so the file stays
        // whole.
        Assert.Equal(accepted, BitmapPicture.Decode(file.AsSpan(..^bytesCut)) is not null);
    }

    [Fact]
    public void A_wider_window_shows_the_backdrop_past_the_screen_and_cuts_the_rest_at_its_edge()
    {
        var backdrop = Add(new Box { Inset = 0, Color = Color.Hex(0x0000FF), Components = [new WindowFill()] });
        Add(new Box { Size = new(3000, 200), Color = Color.Hex(0xFF0000) });
        using var wide = new SKBitmap(3 * Viewport.Width, Viewport.Height);
        // The game's screen is the middle third of a window three times as wide.
        using (var canvas = new SKCanvas(wide))
            Runtime.Draw(canvas, SKRectI.Create(Viewport.Width, 0, Viewport.Width, Viewport.Height), SKRectI.Create(wide.Width, wide.Height));

        Assert.Equal(3 * Stage.Root.Width, backdrop.Width, tolerance: 1);
        Assert.Equal(SKColors.Blue, wide.GetPixel(5, 5));
        Assert.Equal(SKColors.Blue, wide.GetPixel(wide.Width - 5, Viewport.MidY));
        Assert.Equal(SKColors.Red, wide.GetPixel(wide.Width / 2, Viewport.MidY));
        // This point is 5 pixels left of the game's screen. The red box is 750 pixels wide around
        // the centre and would reach it if it were not cut at the edge.
        Assert.Equal(SKColors.Blue, wide.GetPixel(Viewport.Width - 5, Viewport.MidY));
    }

    protected static Vector2 RandomPoint() => new(Dice.Range(-500f, 500), Dice.Range(-500f, 500));

    /// <summary>
    /// Turns units from the centre into a pixel, four units to each: (-200, 200) becomes 50 pixels
    /// left of and 50 above the middle, at (85, 190).
    /// </summary>
    SKColor PixelAt(int x, int y) => screen.GetPixel(Viewport.MidX + x / 4, Viewport.MidY - y / 4);

    protected SKRectI Draw()
    {
        // The surface writes straight into the bitmap's memory, so the pixels outside the changed
        // areas stay from the frame before.
        using var surface = SKSurface.Create(screen.Info, screen.GetPixels(), screen.RowBytes);
        return Runtime.Draw(surface, Viewport);
    }
}
