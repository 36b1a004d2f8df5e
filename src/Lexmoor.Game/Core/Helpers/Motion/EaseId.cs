/*
 * Drives an animation from a progress value to callbacks. The factories prepare a slide of a node
 * but do not start it; run does, by handing Step to a loop on the GameManager. On each call Step
 * reverses the progress if asked, applies the curve, then calls fn and extFn.
 */
namespace Lexmoor.Game;

/// <summary>Runs callbacks through an easing curve, frame by frame. Its setters can be chained.</summary>
public sealed class EaseId
{
    const float PopupClearance = 900;

    Twe.Curve? _tween = Twe.ipow5;
    bool _inverse;
    Action<float, float>? _fn;
    Action<float, float>? _extFn;
    Action? _endFn;
    /// <summary>
    /// The latest run, which is the one interrupt stops.
    /// </summary>
    Sequence? _coru;

    /// <summary>
    /// Slides in from scale times the node's own width to the left, and ends at position zero.
    /// </summary>
    public static EaseId LeftToRight(Node node, float scale = 1) => Slide(node, new(-node.Width * scale, 0), Vector2.Zero);

    public static EaseId RightToLeft(Node node, float scale = 1) => Slide(node, new(node.Width * scale, 0), Vector2.Zero);

    /// <summary>
    /// Starts at position zero and moves out downwards, whereas BottomToTop comes in from there.
    /// </summary>
    public static EaseId TopToBottom(Node node, float scale = 1) => Slide(node, Vector2.Zero, new(0, -node.Height * scale));

    public static EaseId BottomToTop(Node node, float scale = 1) => Slide(node, new(0, -node.Height * scale), Vector2.Zero);

    public static EaseId PopupTopToBottom(Node rect) => Slide(rect, Vector2.Zero, BelowTheScreen(rect));

    public static EaseId PopupBottomToTop(Node rect) => Slide(rect, BelowTheScreen(rect), Vector2.Zero);

    /// <summary>Runs the progress from 1 to 0.</summary>
    public EaseId inverse(bool backwards) => Set(ref _inverse, backwards);

    /// <summary>
    /// With null, the eased value is the progress itself.
    /// </summary>
    public EaseId tween(Twe.Curve? curve) => Set(ref _tween, curve);

    /// <summary>Called on each frame with the progress and the eased value.</summary>
    public EaseId fn(Action<float, float> action) => Set(ref _fn, action);

    /// <summary>Called after <see cref="fn"/>, with the same values.</summary>
    public EaseId extFn(Action<float, float> action) => Set(ref _extFn, action);

    public EaseId endFn(Action action) => Set(ref _endFn, action);

    /// <summary>
    /// Callbacks and curve are looked up while running, so setters called after this still take
    /// effect.
    /// </summary>
    public EaseId run(float duration) =>
        Set(ref _coru, GameManager.instance.Run(Util.coruLoop(Step, () => _endFn?.Invoke(), duration)));

    /// <summary>Stops without calling <see cref="endFn"/>.</summary>
    public EaseId interrupt()
    {
        _coru?.Stop();
        return this;
    }

    static Vector2 BelowTheScreen(Node rect) => new(0, -(rect.Height + PopupClearance) / 2);

    /// <summary>
    /// Occupies fn, so a later call to fn replaces the movement; use extFn to add to it. The clamp
    /// keeps a curve that overshoots from carrying the node past either end.
    /// </summary>
    static EaseId Slide(Node node, Vector2 from, Vector2 to) =>
        new EaseId().fn((_, eased) => node.Position = Vector2.Lerp(from, to, Math.Clamp(eased, 0, 1)));

    void Step(float progress)
    {
        // Reversed before the curve is applied: with a squaring curve, progress 0.25 becomes 0.75
        // and then 0.5625, not 1 - 0.0625.
        if (_inverse)
            progress = 1 - progress;
        var eased = _tween?.Invoke(progress) ?? progress;
        _fn?.Invoke(progress, eased);
        _extFn?.Invoke(progress, eased);
    }

    /// <summary>
    /// Takes the field by reference, so one method can store any setting and return the object for
    /// chaining.
    /// </summary>
    EaseId Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
