namespace Lexmoor.Game;

public static partial class Util
{
    /// <summary>Calls with a progress on each frame, the last time with exactly 1, and ends on the frame after.</summary>
    public static IEnumerable<Wait> coruLoop(Action<float>? fn, Action? endFn, float dur)
    {
        if (fn is null)
            yield return Wait.Seconds(dur);
        for (var elapsed = 0f; fn is not null && elapsed < dur;)
        {
            elapsed = MathF.Min(elapsed + Clock.Delta, dur);
            fn(elapsed / dur);
            yield return Wait.Frame;
        }
        endFn?.Invoke();
    }

    public static IEnumerable<Wait> coruDelay(Action fn, float dur) => coruLoop(null, fn, dur);

    /// <summary>Scrolls to a position from 0, the bottom, to 1, the top.</summary>
    public static IEnumerable<Wait> coruVScroll(ScrollList scroll, float p1, float dur) => coruHScroll(scroll, 1 - p1, dur);

    /// <summary>Scrolls to a position from 0, the left, to 1, the right.</summary>
    public static IEnumerable<Wait> coruHScroll(ScrollList scroll, float p1, float dur)
    {
        var p0 = scroll.Progress;
        foreach (var wait in coruLoop(k => scroll.Progress = float.Lerp(p0, p1, Twe.ipow5(k)), null, dur))
            yield return wait;
    }

    /// <summary>Fades a frame in or out. It takes no presses meanwhile.</summary>
    public static void showFrame(Node cg, bool yes, float dur, float durHide, Action<float>? fn = null, Action? end = null)
    {
        cg.Opacity = cg.IsLive ? 1 : 0;
        Transition(cg, yes, yes ? dur : durHide, Twe.opow5, (shown => cg.Opacity = shown) + fn, end);
    }

    /// <summary>Slides a frame up into place, or down by its own height.</summary>
    public static void showFrameWithMovement(
        Node cg, bool yes, float dur, float durHide, Action<float>? fn = null, Action? end = null) =>
        Transition(cg, yes, yes ? dur : durHide, Ext.fifth, (shown => cg.Position = new(0, (shown - 1) * cg.Height)) + fn, end);

    public static float smooth(float k) => bezierCubic(Math.Clamp(k, 0, 1), 0, 0, 1, 1);

    /// <summary>Rises to 1 in the middle and falls again.</summary>
    public static float oscillate(float k) => 2 * (k <= 0.5f ? k : 1 - k);

    public static float fadeIn(float k) => Ext.fifth(k);

    public static float fadeOut(float k) => 1 - Ext.fifth(k);

    /// <summary>The spline from <paramref name="v1"/> to <paramref name="v2"/>.</summary>
    public static float catmullRom(float t, float v0, float v1, float v2, float v3) =>
        v1 + t * (v2 - v0 + t * (2 * v0 - 5 * v1 + 4 * v2 - v3 + t * (3 * (v1 - v2) + v3 - v0))) / 2;

    public static float bezierCubic(float t, float v0, float v1, float v2, float v3) =>
        float.Lerp(bezierQuadratic(t, v0, v1, v2), bezierQuadratic(t, v1, v2, v3), t);

    public static float bezierQuadratic(float t, float v0, float v1, float v2) =>
        float.Lerp(float.Lerp(v0, v1, t), float.Lerp(v1, v2, t), t);

    static void Transition(Node frame, bool show, float seconds, Twe.Curve curve, Action<float> apply, Action? end)
    {
        (frame.IgnoresInput, frame.Active) = (true, true);
        GameManager.instance.Run(coruLoop(k => apply(show ? curve(k) : 1 - curve(k)), Finish + end, seconds));

        void Finish() => (frame.IgnoresInput, frame.Active) = (!show, show);
    }
}
