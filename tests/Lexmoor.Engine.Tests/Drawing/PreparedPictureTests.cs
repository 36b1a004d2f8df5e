/*
 * Prepares a picture's pixels in the background before anything is drawn, then checks that the
 * first frame shows them and that the painting ran just once, whether it had finished by then or
 * not.
 */
using SkiaSharp;

namespace Lexmoor.Engine.Tests;

public class PreparedPictureTests() : EngineTest(usesThreads: true)
{
    static readonly SKRectI Viewport = SKRectI.Create(270, 480);

    readonly SKBitmap screen = new(Viewport.Width, Viewport.Height);
    int paints;

    /// <param name="ready">Whether the painting is done and has called back before the first frame, or is still going on.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_prepared_before_the_first_frame_is_painted_once_and_shown_by_it(bool ready)
    {
        var picture = Picture.Painted((canvas, _) =>
        {
            Interlocked.Increment(ref paints);
            // Long enough that, when the test does not wait, the first frame comes while the
            // painting is still going on.
            Thread.Sleep(50);
            canvas.DrawColor(SKColors.Red);
        });
        Stage.Root.Add(new Image(picture) { Inset = 0 });

        PreparePixels(picture, Viewport.Size);
        if (ready)
            AwaitCallBack();
        Draw();
        Assert.Equal(SKColors.Red, screen.GetPixel(135, 240));

        // If the first frame overtook the call back, it arrives only now. The full redraw after it
        // shows that a late arrival causes no second painting.
        AwaitCallBack();
        Runtime.Invalidate();
        Draw();
        Assert.Equal(1, paints);
    }

    void AwaitCallBack()
    {
        // The finished painting queues work for the main thread, which runs only in the frames
        // that Advance performs.
        SpinWait.SpinUntil(() => !Runtime.MainThread.IsEmpty, TimeSpan.FromSeconds(5));
        Advance(0.1f);
    }

    void Draw()
    {
        using var canvas = new SKCanvas(screen);
        Runtime.Draw(canvas, Viewport);
    }
}
