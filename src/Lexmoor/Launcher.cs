using System.Runtime.InteropServices;
using Lexmoor.Game;
using Lexmoor.StandIns;
using SkiaSharp;

namespace Lexmoor;

/// <summary>Puts the game together with the machine it runs on.</summary>
static class Launcher
{
    const int IconSize = 128;

    static readonly string[] ServerSections = ["servers", "developmentServers"];

    /// <summary>Plays until the window is closed, and returns the exit code.</summary>
    public static int Run(string dataPath, bool debug)
    {
        var preparing = LexmoorGame.PrepareFirstFrame();
        try
        {
            // Every check that changes nothing comes before the data folder is touched.
            var resources = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
            var files = new FileStore(new DiskFileSystem(dataPath));
            var loading = Task.Run(() => LoadSettings(resources, files, debug));
            GameWindow.ConnectToDisplay();
            var settings = loading.GetAwaiter().GetResult();

            using DataFolder folder = DataFolder.Claim(dataPath);
            using var log = StartLog(dataPath, settings.GetBool("debug"));
            Play(resources, files, settings);
            return 0;
        }
        catch (Exception e) when (e is StartupException or SettingsException)
        {
            Console.Error.WriteLine(e.Message);

            // A thread that is still in the drawing library when the process ends crashes it.
            Task.WaitAny(preparing);
            return 1;
        }
    }

    static Settings LoadSettings(ResourceFolder resources, FileStore files, bool debug)
    {
        var settings = Settings.Load(resources, files, debug ? new Dictionary<string, string> { ["debug"] = "true" } : null);
        foreach (string section in ServerSections)
        {
            foreach (string server in settings.Section(section).Keys)
                _ = settings.GetAddress($"{section}:{server}");
        }

        return settings;
    }

    static LogFile StartLog(string dataPath, bool verbose)
    {
        var file = new LogFile(Path.Combine(dataPath, "lexmoor.log"));
        Log.Verbose = verbose;
        Log.Written += file.Write;
        if (verbose)
            Log.Written += (level, message, cause) => Console.Error.WriteLine($"{level}: {message} {cause}".TrimEnd());
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Log.Error("The game crashed.", e.ExceptionObject as Exception);
        return file;
    }

    static void Play(ResourceFolder resources, FileStore files, Settings settings)
    {
        using var window = new GameWindow(ScreenInfo.Phone.Size);
        using var audio = new SdlAudioDevice();
        using var network = WebClient.CreateNetwork();
        using var standIns = new StandInHub(files, resources, settings, TimeProvider.System, network);
        using var runtime = new Runtime(new Platform
        {
            Files = files,
            Resources = resources,
            Settings = settings,
            Device = new DesktopDevice(window),
            Audio = audio,
            Http = standIns.Http,
            Time = TimeProvider.System,
            Seed = Random.Shared.Next(),
        });
        runtime.MainThread.Posted += FrameLoop.Wake;
        LexmoorGame.Start(standIns.Services);

        var loop = new FrameLoop(window, audio, runtime);
        loop.RunFrame();
        Log.Info($"Lexmoor {DesktopDevice.Version} started.");

        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        App.InBackground(() => PaintIcon(resources), window.SetIcon);
        audio.Open();
        loop.Run();
    }

    static SKBitmap PaintIcon(ResourceFolder resources)
    {
        var picture = SvgPicture.At("Pictures/icon.svg");
        picture.Warm(resources);
        using var surface = SKSurface.Create(new SKImageInfo(IconSize, IconSize));
        picture.Paint(surface.Canvas, new SKSize(IconSize, IconSize));

        var icon = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        return icon;
    }

    /// <summary>Ends the game as its close button does, so that everything is saved.</summary>
    static void CloseWindow(PosixSignalContext signal)
    {
        signal.Cancel = true;
        FrameLoop.Close();
    }
}
