namespace Lexmoor.Engine.Tests;

/// <summary>A bare runtime on a manual clock.</summary>
public abstract class EngineTest : IDisposable, IDevice
{
    readonly TemporaryFolder folder = new();

    /// <param name="disk">The data folder, if not an empty one in memory.</param>
    /// <param name="usesThreads">Lets work go to other threads, as in the program.</param>
    protected EngineTest(IFileSystem? disk = null, bool usesThreads = false)
    {
        var files = new FileStore(disk ?? new MemoryFileSystem());
        var resources = new ResourceFolder(folder.Root);
        File.WriteAllText(folder[Settings.FileName], "{}");
        Runtime = new Runtime(new Platform
        {
            Files = files,
            Resources = resources,
            Settings = Settings.Load(resources, files),
            Device = this,
            Audio = new SilentAudioDevice(),
            Http = new SocketsHttpHandler(),
            Time = TimeProvider.System,
            Seed = 1,
            UsesThreads = usesThreads,
        });
        Runtime.CallbackFailed += Failures.Add;
    }

    protected Runtime Runtime { get; }

    /// <summary>A test that expects some must take them out.</summary>
    protected List<Exception> Failures { get; } = [];

    string IDevice.Model => "";

    string IDevice.OperatingSystem => "";

    string IDevice.SystemLanguage => "";

    string IDevice.AppVersion => "";

    bool IDevice.IsReachable => false;

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Dispose();
        Assert.Empty(Failures);
    }

    bool IDevice.OpenUrl(Uri url) => false;

    void IDevice.Quit() { }

    void IDevice.HideCursor() { }

    void IDevice.SetTextInput(bool active) { }

    protected static T Add<T>(T node) where T : Node
    {
        Stage.Root.Add(node);
        return node;
    }

    protected void Advance(float seconds, float frame = 0.05f)
    {
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
            Runtime.Update(frame);
    }

    /// <summary>Queues a whole gesture at once, as a busy host would, and runs the frames that it takes.</summary>
    protected void Gesture(params Vector2[] world)
    {
        Input.PointerDown(Stage.WorldToScreen(world[0]));
        foreach (var point in world[1..])
            Input.PointerMove(Stage.WorldToScreen(point));
        Input.PointerUp(Stage.WorldToScreen(world[^1]));
        Advance(0.1f);
    }
}
