/*
 * Starts tweens on a node by pairing a target with a channel that reads and writes the animated
 * value as a Vector4. The shared channels are static because a tween gives way only to a newer one
 * that holds the very same channel instance. Shakes and free-form animations build a new channel
 * per call, so they do not take over from one another. Every tween goes through Start, which hands
 * it to the scheduler.
 */
using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>The tweens that a node can start.</summary>
public static class Tweens
{
    static readonly Channel Scale = Number(node => node.Scale, (node, value) => node.Scale = value);
    static readonly Channel Stretch = Pair(node => node.Stretch, (node, value) => node.Stretch = value);
    /// <summary>
    /// Position, X and Y are separate channels: MoveXTo and MoveYTo can run side by side, but
    /// MoveTo does not make a running MoveXTo give way.
    /// </summary>
    static readonly Channel Position = Pair(node => node.Position, (node, value) => node.Position = value);
    static readonly Channel X = Number(node => node.X, (node, value) => node.X = value);
    static readonly Channel Y = Number(node => node.Y, (node, value) => node.Y = value);
    static readonly Channel World = Pair(node => node.WorldPosition, (node, value) => node.WorldPosition = value);
    static readonly Channel Rotation = Number(node => node.Rotation, (node, value) => node.Rotation = value);
    static readonly Channel Size = Pair(node => node.Size, (node, value) => node.Size = value);
    static readonly Channel Opacity = Number(node => node.Opacity, (node, value) => node.Opacity = value);
    static readonly Channel Tint = new(node => node.Color.ToVector(), (node, value) => node.Color = Color.FromVector(value));

    /// <summary>
    /// Each write takes the node's current world position and replaces one coordinate, so a tween
    /// of the other coordinate can run at the same time.
    /// </summary>
    static readonly Channel WorldX =
        Number(node => node.WorldPosition.X, (node, value) => node.WorldPosition = node.WorldPosition with { X = value });

    static readonly Channel WorldY =
        Number(node => node.WorldPosition.Y, (node, value) => node.WorldPosition = node.WorldPosition with { Y = value });

    /// <summary>
    /// The casts hold because FillTo, the one user of this channel, accepts only nodes that are
    /// IFillable.
    /// </summary>
    static readonly Channel Fill =
        Number(node => ((IFillable)node).FillAmount, (node, value) => ((IFillable)node).FillAmount = value);

    extension(Node node)
    {
        public Tween ScaleTo(float scale, float seconds, Ease ease = default) => Start(node, Scale, new(scale), seconds, ease);

        public Tween StretchTo(Vector2 stretch, float seconds, Ease ease = default) =>
            Start(node, Stretch, new(stretch, 0, 0), seconds, ease);

        /// <summary>Animates <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = default) =>
            Start(node, Position, new(position, 0, 0), seconds, ease);

        public Tween MoveXTo(float x, float seconds, Ease ease = default) => Start(node, X, new(x), seconds, ease);

        public Tween MoveYTo(float y, float seconds, Ease ease = default) => Start(node, Y, new(y), seconds, ease);

        /// <summary>Animates <see cref="Node.WorldPosition"/>.</summary>
        public Tween FlyTo(Vector2 world, float seconds, Ease ease = default) =>
            Start(node, World, new(world, 0, 0), seconds, ease);

        public Tween FlyXTo(float worldX, float seconds, Ease ease = default) => Start(node, WorldX, new(worldX), seconds, ease);

        public Tween FlyYTo(float worldY, float seconds, Ease ease = default) => Start(node, WorldY, new(worldY), seconds, ease);

        /// <summary>Turns through the whole difference, also when that is more than half a turn.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = default) =>
            Start(node, Rotation, new(degrees), seconds, ease);

        public Tween ResizeTo(Vector2 size, float seconds, Ease ease = default) =>
            Start(node, Size, new(size, 0, 0), seconds, ease);

        public Tween FadeTo(float opacity, float seconds, Ease ease = default) =>
            Start(node, Opacity, new(opacity), seconds, ease);

        public Tween ColorTo(Color color, float seconds, Ease ease = default) =>
            Start(node, Tint, color.ToVector(), seconds, ease);

        /// <summary>Grows to <paramref name="scale"/> and returns to 1, taking <paramref name="seconds"/> each way.</summary>
        public Tween Pulse(float scale, float seconds) => node.ScaleTo(scale, seconds).Then(() => node.ScaleTo(1, seconds));

        /// <summary>Swings to and fro <paramref name="vibrato"/> times a second, ever less far, and ends in place.</summary>
        public Tween Shake(float seconds, Vector2 strength, int vibrato = 10) =>
            Swing(node, seconds, vibrato, swing => node.ShakeOffset = strength * swing);

        // Writes ShakeAngle rather than Rotation, so it does not compete with RotateTo for the
        // same channel or property.
        public Tween ShakeRotation(float seconds, float degrees, int vibrato = 10) =>
            Swing(node, seconds, vibrato, swing => node.ShakeAngle = degrees * swing);

        /// <summary>Animates any number, such as a counter or a volume, for as long as the node exists.</summary>
        public Tween Animate(float from, float to, float seconds, Action<float> apply, Ease ease = default) =>
            Start(node, Number(_ => from, (_, value) => apply(value)), new(to), seconds, ease);
    }

    public static Tween FillTo<T>(this T node, float amount, float seconds, Ease ease = default) where T : Node, IFillable =>
        Start(node, Fill, new(amount), seconds, ease);

    /// <summary>
    /// Tweens plain progress from 0 to 1 and derives the swing from it. The progress must stay
    /// linear, or the swings would not be evenly spaced in time.
    /// </summary>
    static Tween Swing(Node node, float seconds, int vibrato, Action<float> apply)
    {
        // A swing is half a sine wave, to one side. Half a second at 10 gives 5 swings; a tenth of
        // a second would give 1 and is raised to 2, so that it goes both ways.
        var swings = MathF.Max(2, MathF.Round(seconds * vibrato));
        // With 5 swings, t = 0.1 gives 0.9 and t = 0.3 gives -0.7. At t = 1 the factor 1 - t is 0,
        // and since the channel is transient, stopping early writes that end value too and leaves
        // no offset behind.
        var progress = Number(_ => 0, (_, t) => apply(float.SinPi(t * swings) * (1 - t))) with { IsTransient = true };
        return Start(node, progress, Vector4.One, seconds, Ease.Linear);
    }

    /// <summary>
    /// The scheduler only lists a tween here and does not advance it yet. The starting value is
    /// read at its first advance, so Delay, Loop or Then can still be chained onto the result.
    /// </summary>
    static Tween Start(Node node, Channel channel, Vector4 to, float seconds, Ease ease) =>
        App.Scheduler.Start(new Tween(node, channel, to, seconds, ease));

    /// <summary>
    /// The number fills all four components, as it does in the targets made with new(x), but only X
    /// is read back.
    /// </summary>
    static Channel Number(Func<Node, float> read, Action<Node, float> write) =>
        new(node => new Vector4(read(node)), (node, value) => write(node, value.X));

    /// <summary>
    /// The two spare components are 0 here and in the targets, so they stay 0 throughout.
    /// </summary>
    static Channel Pair(Func<Node, Vector2> read, Action<Node, Vector2> write) =>
        new(node => new Vector4(read(node), 0, 0), (node, value) => write(node, new Vector2(value.X, value.Y)));
}
