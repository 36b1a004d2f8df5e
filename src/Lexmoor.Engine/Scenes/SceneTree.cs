using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>The one tree of nodes: the current scene, and whatever is kept across scenes.</summary>
public sealed class SceneTree
{
    /// <summary>The size that screens are laid out for, in logical units.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Logical units in one camera unit. The camera sees ten of them from top to bottom.</summary>
    public const float CameraUnit = 192;

    readonly ScreenInfo screen;
    readonly Queue<SceneObject> unstarted = [];
    readonly List<SceneObject> updated = [];
    readonly List<SceneObject> updating = [];
    readonly DisplayList hitList = new();
    readonly List<Node> doomed = [];
    Func<Node>? nextScene;

    internal SceneTree(ScreenInfo screen) => this.screen = screen;

    public Node Root { get; } = new() { Name = "Root" };

    public Node? Scene { get; private set; }

    /// <summary>Logical units in one screen pixel. At first, as many as just fit the reference size on the screen.</summary>
    public float UnitsPerPixel
    {
        get;
        set
        {
            field = value;
            Root.Size = screen.Size * value;
        }
    }

    /// <summary>
    /// How far the window shows past the screen on each side, in logical units: X to the left and the right, Y above and
    /// below. It is zero but where a window of another shape is filled around the screen.
    /// </summary>
    public Vector2 WindowMargin { get; private set; }

    /// <summary>Raised when <see cref="WindowMargin"/> has changed, before the next drawing.</summary>
    public event Action? WindowMarginChanged;

    /// <summary>Grows with every change that might show.</summary>
    internal long Revision { get; private set; }

    /// <summary>Grows when things change places in the drawing order, which comparing frames does not reveal.</summary>
    internal long OrderRevision { get; private set; }

    internal bool HasPendingWork => nextScene is not null || unstarted.Count > 0 || doomed.Count > 0;

    /// <summary>At the start of the next frame, destroys the current scene and builds this one.</summary>
    public void Load(Func<Node> buildScene) => nextScene = buildScene;

    /// <summary>Takes a node out of its scene, so that it outlives it.</summary>
    public void Keep(Node node) => Root.Add(node);

    /// <summary>The topmost node that blocks input at a point of the root's space.</summary>
    public Node? HitTest(Vector2 world)
    {
        // A window of another shape has bars beside the screen, and what has slid out under them cannot be seen.
        if (MathF.Abs(world.X) > Root.Width / 2 || MathF.Abs(world.Y) > Root.Height / 2)
            return null;
        hitList.Build(Root, Matrix3x2.Identity, DisplayList.Everywhere, static node => node.BlocksInput && !node.IsDeaf);
        for (var i = hitList.Items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref hitList.Items[i];
            if (item.Clip.Contains(world.X, world.Y) && Matrix3x2.Invert(item.Transform, out var inverse))
            {
                var point = Vector2.Transform(world, inverse);
                if (SKRect.Create(item.Size.X, item.Size.Y).Contains(point.X, point.Y))
                    return item.Node;
            }
        }
        return null;
    }

    /// <summary>Converts screen pixels, counted from the top left, to the root's space.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - screen.Size / 2) * new Vector2(UnitsPerPixel, -UnitsPerPixel);

    public Vector2 WorldToScreen(Vector2 world) => world / new Vector2(UnitsPerPixel, -UnitsPerPixel) + screen.Size / 2;

    internal void Open()
    {
        var ratio = ReferenceSize / screen.Size;
        UnitsPerPixel = MathF.Max(ratio.X, ratio.Y);
        Root.BecomeRoot();
    }

    internal void Invalidate() => Revision++;

    internal void SetWindowMargin(Vector2 margin)
    {
        if (margin == WindowMargin)
            return;
        WindowMargin = margin;
        InvalidateOrder();
        WindowMarginChanged?.Invoke();
    }

    internal void InvalidateOrder()
    {
        OrderRevision++;
        Revision++;
    }

    internal void Track(SceneObject item, bool needsStart)
    {
        if (item.IsLive && needsStart)
            unstarted.Enqueue(item);
        if (item is not IUpdatable)
            return;
        if (item.IsLive)
            updated.Add(item);
        else
            updated.Remove(item);
    }

    internal void SwitchScene()
    {
        if (nextScene is not { } build)
            return;
        nextScene = null;
        Scene?.Destroy();
        Scene = build();
        Scene.Inset = 0;
        Root.Insert(0, Scene);
    }

    internal void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var item))
            item.NotifyStarted();
    }

    internal void UpdateAll()
    {
        updating.AddRange(updated);
        foreach (var item in updating)
        {
            if (item.IsLive)
                Callback.Run((IUpdatable)item, static updatable => updatable.Update());
        }
        updating.Clear();
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Add(node);

    /// <summary>Destroys what was marked for it in this frame, and what their destruction marks in turn.</summary>
    internal void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Destroy();
        doomed.Clear();
    }

    /// <summary>Tells every node and component, from a list made first, since what they do may change the scene.</summary>
    internal void NotifyPaused(bool paused)
    {
        List<SceneObject> items = [];
        Root.CollectSubtree(items);
        foreach (var item in items)
            item.NotifyPaused(paused);
    }
}
