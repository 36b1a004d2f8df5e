using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// One run of a game: the host feeds it input and time, and asks it to draw. The newest one is <see cref="App"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>Even a still screen gets frames this often, for code that watches the calendar.</summary>
    const float LongestIdleTime = 0.5f;

    readonly Renderer renderer;
    long settledRevision = -1;
    double lastSeen;
    bool busy = true;
    bool paused;

    public Runtime(Platform platform)
    {
        App.Runtime = this;
        Platform = platform;
        Clock = new GameClock(platform.Time);
        Dice = new RandomSource(platform.Seed);
        Prefs = platform.Preferences ?? new Preferences(platform.Files);
        if (platform.UsesThreads)
            platform.Files.StartWriter();
        Audio = new AudioSystem(platform.Audio, platform.Resources);
        Web = new WebClient(platform.Http, MainThread, platform.UsesThreads);
        Stage = new SceneTree(platform.Screen);
        renderer = new Renderer(Stage, platform.UsesThreads ? PaintingCrew.SizeFor(Environment.ProcessorCount) : 0);
        Stage.Open();
    }

    /// <summary>Game code threw. It has been logged, and the frame goes on.</summary>
    public event Action<Exception>? CallbackFailed;

    public InputState Input { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The game asks that the display neither blank nor lock while it runs.</summary>
    public bool KeepsScreenOn { get; set; }

    public bool NeedsDraw => !paused && renderer.NeedsDraw;

    /// <summary>Seconds for which the host may sleep unless input or a reply comes. It is 0 while anything moves.</summary>
    public float IdleTime
    {
        get
        {
            if (paused)
                return LongestIdleTime;
            if (busy || settledRevision != Stage.Revision || Input.HasEvents || !MainThread.IsEmpty || Stage.HasPendingWork)
                return 0;
            return (float)Math.Clamp(Scheduler.IdleTime, 0, LongestIdleTime);
        }
    }

    /// <summary>
    /// Seconds since a frame last drew anything or took input: how long the screen has stood still, paused or not. Work that
    /// changes nothing on the screen, such as a wait that is checked on every frame, leaves it still.
    /// </summary>
    public float StillTime => (float)(Clock.RealTime - lastSeen);

    internal long FramesDrawn => renderer.FramesDrawn;

    internal Platform Platform { get; }

    internal SceneTree Stage { get; }

    internal GameClock Clock { get; }

    internal Scheduler Scheduler { get; } = new();

    internal RandomSource Dice { get; }

    internal Preferences Prefs { get; }

    internal AudioSystem Audio { get; }

    internal WebClient Web { get; }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the last.</summary>
    public void Update(float seconds)
    {
        if (paused)
        {
            Clock.AdvancePaused(seconds);
            return;
        }

        Clock.Advance(seconds, afterIdling: !busy);
        Callback.Run(Stage, static stage => stage.SwitchScene());
        Stage.StartNewcomers();
        var replied = DeliverReplies();
        var handled = Input.Dispatch();
        busy = replied | handled | Scheduler.AdvanceAll();
        if (handled)
            lastSeen = Clock.RealTime;
        Stage.StartNewcomers();
        Stage.UpdateAll();
        Stage.StartNewcomers();
        Stage.DestroyDoomed();
        Save();

        busy |= settledRevision != Stage.Revision;
        settledRevision = Stage.Revision;
    }

    /// <summary>While paused, game time stands still, and nothing runs or is drawn.</summary>
    public void SetPaused(bool pause)
    {
        if (paused == pause)
            return;
        paused = pause;
        Stage.NotifyPaused(pause);
        Save();
        Invalidate();
    }

    /// <summary>
    /// Brings a surface that keeps its pixels up to date, and returns the rectangle around what changed. It returns once the disk
    /// holds what the frames so far have saved, so that what is shown can never be lost to a crash.
    /// </summary>
    /// <param name="surface">A surface in memory is painted by a few threads where the change is large.</param>
    /// <param name="viewport">Where the screen goes.</param>
    /// <param name="window">
    /// The whole surface, where it is larger than the viewport: what shows past the screen is drawn out to its edges.
    /// </param>
    public SKRectI Draw(SKSurface surface, SKRectI viewport, SKRectI? window = null) =>
        Drawn(renderer.Draw(surface, viewport, window));

    /// <summary>As <see cref="Draw(SKSurface, SKRectI, SKRectI?)"/>, on this thread alone.</summary>
    public SKRectI Draw(SKCanvas canvas, SKRectI viewport, SKRectI? window = null) =>
        Drawn(renderer.Draw(canvas, viewport, window));

    /// <summary>
    /// The rectangles that the last <see cref="Draw"/> painted, which do not overlap. A host that shows them alone copies fewer
    /// pixels than one that shows the rectangle around them.
    /// </summary>
    public ReadOnlySpan<SKRectI> DrawnAreas => renderer.DrawnAreas;

    /// <summary>Makes the next <see cref="Draw"/> draw everything, because the surface has lost its pixels.</summary>
    public void Invalidate() => Stage.InvalidateOrder();

    /// <summary>The scene as it is now, as a PNG file of the given width.</summary>
    public byte[] Capture(int width)
    {
        var frame = SKRectI.Create(width, width * Platform.Screen.Height / Platform.Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        Invalidate();
        Draw(surface, frame);
        Invalidate();
        using var image = surface.Snapshot();
        using var file = image.Encode();
        return file.ToArray();
    }

    /// <summary>Destroys the scene, and writes the preferences one last time.</summary>
    public void Dispose()
    {
        Stage.Root.Destroy();
        Save();
        Platform.Files.StopWriter();
        renderer.Dispose();
    }

    internal Painter Painter => renderer.Painter;

    SKRectI Drawn(SKRectI drawn)
    {
        if (!drawn.IsEmpty)
            lastSeen = Clock.RealTime;
        Platform.Files.WaitUntilWritten();
        return drawn;
    }

    internal void Report(Exception failure)
    {
        Log.Error("A callback failed.", failure);
        CallbackFailed?.Invoke(failure);
    }

    internal Task<T> InBackground<T>(Func<T> work, Action<T> done)
    {
        var task = new Task<T>(work);
        task.ContinueWith(
            _ => MainThread.Post(() => done(task.GetAwaiter().GetResult())), TaskContinuationOptions.ExecuteSynchronously);
        Begin(task);
        return task;
    }

    internal Task<T> InBackground<T>(Func<T> work)
    {
        var task = new Task<T>(work);
        Begin(task);
        return task;
    }

    void Begin(Task task)
    {
        if (Platform.UsesThreads)
            task.Start();
        else
            task.RunSynchronously();
    }

    void Save()
    {
        Prefs.Flush();
    }

    bool DeliverReplies()
    {
        // Only those that are there now: one that posts another must not keep the frame from ending.
        var count = MainThread.Count;
        for (var i = 0; i < count && MainThread.TryTake(out var reply); i++)
            Callback.Run(reply);
        return count > 0;
    }
}
