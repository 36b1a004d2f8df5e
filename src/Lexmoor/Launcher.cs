using System.Runtime.InteropServices;
using Lexmoor.Game;
using Lexmoor.StandIns;
using SDL;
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
        var resources = new ResourceFolder(ResourcesPath);
        var files = new FileStore(new DiskFileSystem(dataPath));
        // The thread pool starts on its first use, which costs that thread some milliseconds. So the work done while the window
        // opens is handed to the pool by a thread of its own, and this one goes straight to the display.
        var early = OnThreadOfItsOwn(() => EarlyWork.Start(resources, files, debug));
        try
        {
            // Every check that changes nothing comes before the data folder is touched.
            GameWindow.ConnectToDisplay();
            var settings = early.Result.Settings.GetAwaiter().GetResult();

            using DataFolder folder = DataFolder.Claim(dataPath);
            using var log = StartLog(dataPath, settings.GetBool("debug"));
            var preferences = Task.Run(() => new Preferences(files));
            Play(resources, files, settings, early.Result.Network, early.Result.Formats, preferences);
            TellHowTheLastSaveWent(resources, files);
            return 0;
        }
        catch (Exception e) when (e is StartupException or SettingsException)
        {
            var (wording, place) = e is StartupException { Wording: { } key } startup
                ? (key, startup.Place)
                : (Texts.StartSettingsUnusable, e.Message);
            // The log of a folder that another copy holds is that copy's own, and its errors are the ones it made.
            var logFolder = wording == Texts.StartAlreadyRunning ? null : dataPath;
            Tell(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Say(wording, place), e.Message, logFolder);

            // A thread that is still in the drawing library when the process ends crashes it.
            Task.WaitAny(early.Result.Preparing);
            return 1;
        }

        string Say(TextKey key, string place) => StandaloneTexts.Get(resources, files, SystemLanguage, key, place);
    }

    static string ResourcesPath => Path.Combine(AppContext.BaseDirectory, "resources");

    static string SystemLanguage => DesktopDevice.SystemLanguageName;

    /// <summary>
    /// The game has ended and made its last try to save. If the disk refused anything in the run, the player is told whether
    /// everything is on it now.
    /// </summary>
    static void TellHowTheLastSaveWent(ResourceFolder resources, FileStore files)
    {
        if (!files.HasFailed)
            return;
        var saved = !files.IsBehind;
        var text = StandaloneTexts.Get(resources, files, SystemLanguage, saved ? Texts.SaveDoneAtExit : Texts.SaveLostAtExit);
        var flags = saved ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;
        if (saved)
            Log.Info("Everything that the disk refused earlier has been saved.");
        else
            Log.Error("Progress that the disk refused could not be saved before the end.");
        Console.Error.WriteLine(text);
        GameWindow.ShowMessage(flags, text);
    }

    /// <summary>Says why the game cannot start: on the terminal, in the log if it can be written, and in a box on the screen.</summary>
    static void Tell(SDL_MessageBoxFlags flags, string text, string detail, string? dataPath)
    {
        Console.Error.WriteLine(text.Contains(detail, StringComparison.Ordinal) ? text : $"{text} {detail}");
        try
        {
            // A folder that is not there is not made for the log alone.
            if (dataPath is null || !Directory.Exists(dataPath))
                return;
            using var log = new LogFile(Path.Combine(dataPath, "lexmoor.log"));
            log.Write(LogLevel.Error, $"Lexmoor cannot start. {detail}", null);
        }
        finally
        {
            GameWindow.ShowMessage(flags, text);
        }
    }

    /// <summary>
    /// What is read and readied on other threads while the window opens: the settings, what the first frame draws, and the
    /// loading of the HTTP library and first use of the JSON one.
    /// </summary>
    sealed record EarlyWork(Task Preparing, Task<Settings> Settings, Task<HttpMessageHandler> Network, Task Formats)
    {
        /// <summary>
        /// Reads the settings on this thread, since they are what the main thread waits for first, while another thread hands
        /// the rest to the pool: whoever queues the pool's first task waits some 10 ms for the pool to start.
        /// </summary>
        public static EarlyWork Start(ResourceFolder resources, FileStore files, bool debug)
        {
            var handing = OnThreadOfItsOwn(
                () => (LexmoorGame.PrepareFirstFrame(), Task.Run(WebClient.CreateNetwork), Task.Run(StandInHub.PrepareFormats)));
            // A task run here keeps what it throws, so settings that cannot be used are still met by the main thread.
            var settings = new Task<Settings>(() => LoadSettings(resources, files, debug));
            settings.RunSynchronously();
            var (preparing, network, formats) = handing.Result;
            return new(preparing, settings, network, formats);
        }
    }

    /// <summary>Runs work on a thread that it does not share, and that is not the pool's.</summary>
    static Task<T> OnThreadOfItsOwn<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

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

    static void Play(
        ResourceFolder resources, FileStore files, Settings settings, Task<HttpMessageHandler> network, Task formats,
        Task<Preferences> preferences)
    {
        using var window = new GameWindow(ScreenInfo.Phone.Size);
        using var audio = new SdlAudioDevice();
        using var handler = network.GetAwaiter().GetResult();
        formats.GetAwaiter().GetResult();
        using var standIns = new StandInHub(files, resources, settings, TimeProvider.System, handler);
        using var runtime = new Runtime(new Platform
        {
            Files = files,
            Preferences = preferences.GetAwaiter().GetResult(),
            Resources = resources,
            Settings = settings,
            Device = new DesktopDevice(window),
            Audio = audio,
            Http = standIns.Http,
            Time = TimeProvider.System,
            Seed = Random.Shared.Next(),
        });
        runtime.MainThread.Posted += FrameLoop.Wake;
        LexmoorGame.PrepareCover(window.PixelSize);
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
