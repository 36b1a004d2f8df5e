using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>The running game's share of the engine. Game code imports these names statically. Main thread only.</summary>
public static class App
{
    static Runtime? current;

    public static SceneTree Stage => Runtime.Stage;

    public static GameClock Clock => Runtime.Clock;

    public static InputState Input => Runtime.Input;

    public static RandomSource Dice => Runtime.Dice;

    public static Preferences Prefs => Runtime.Prefs;

    public static AudioSystem Audio => Runtime.Audio;

    public static WebClient Web => Runtime.Web;

    public static FileStore Files => Runtime.Platform.Files;

    public static ResourceFolder Resources => Runtime.Platform.Resources;

    public static Settings Configuration => Runtime.Platform.Settings;

    public static IDevice Device => Runtime.Platform.Device;

    public static ScreenInfo Screen => Runtime.Platform.Screen;

    /// <summary>Frames a second while something moves.</summary>
    public static int TargetFrameRate { get => Runtime.TargetFrameRate; set => Runtime.TargetFrameRate = value; }

    /// <summary>Keeps the display from blanking or locking while the game runs.</summary>
    public static bool KeepScreenOn { get => Runtime.KeepsScreenOn; set => Runtime.KeepsScreenOn = value; }

    /// <summary>How many frames have changed a pixel.</summary>
    public static long FramesDrawn => Runtime.FramesDrawn;

    internal static Scheduler Scheduler => Runtime.Scheduler;

    internal static Runtime Runtime
    {
        get => current ?? throw new InvalidOperationException("No runtime has been created.");
        set => current = value;
    }

    /// <summary>Calls at the start of the next frame.</summary>
    public static void Post(Action call) => Runtime.MainThread.Post(call);

    /// <summary>
    /// Does slow work off the main thread, where it must not use this class, and then calls back on it. Returns the work, for
    /// what cannot go on without it.
    /// </summary>
    public static Task<T> InBackground<T>(Func<T> work, Action<T> done) => Runtime.InBackground(work, done);

    /// <summary>Does slow work off the main thread, where it must not use this class, for the main thread to wait for.</summary>
    public static Task<T> InBackground<T>(Func<T> work) => Runtime.InBackground(work);

    /// <summary>Prepares something on another thread that would otherwise be prepared when it is first needed.</summary>
    public static void Warm(Action prepare)
    {
        if (Runtime.Platform.UsesThreads)
            Task.Run(prepare);
    }

    /// <summary>Paints a costly picture on another thread, and calls back once it is ready to be shown at this size.</summary>
    public static void PreparePicture(Picture picture, Vector2 size, Action ready) =>
        Runtime.Painter.Prepare(picture, size, ready);

    /// <summary>
    /// Paints a costly picture on another thread for a size in pixels, before any frame has said how large the screen is: the
    /// frame that first shows it at that size waits for those pixels rather than painting them itself.
    /// </summary>
    public static void PreparePixels(Picture picture, SKSizeI pixels) => Runtime.Painter.Prepare(picture, pixels, static () => { });

    /// <summary>
    /// Gives up the pixels of a picture that will not be shown again soon, once a frame is drawn without it. Shown again, it is
    /// painted anew.
    /// </summary>
    public static void LetGoOfPixels(Picture picture) => Runtime.Painter.LetGo(picture);

    /// <summary>The scene as it is now, as a PNG file of the screen's size.</summary>
    public static byte[] CaptureScreen() => Runtime.Capture(Screen.Width);
}
