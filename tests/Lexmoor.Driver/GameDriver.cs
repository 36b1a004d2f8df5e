using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Lexmoor.Driver;

/// <summary>
/// Runs the real game without a window, on a manual clock, a seeded random source and a data folder in memory. Whatever a
/// callback of the game throws is thrown from here. Only one can run at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>From the first frame until the start-up cover has gone.</summary>
    const float StartUpTime = 4.5f;

    readonly SilentAudioDevice speaker = new();
    Runtime? runtime;
    Exception? failure;
    int runs;

    /// <summary>A game that has not been started, for tests that prepare its surroundings or watch its start-up.</summary>
    public GameDriver()
    {
        RunFrame = seconds => Runtime.Update(seconds);
        Log.Written += Remember;
        StandInsCreated += hub =>
        {
            hub.Adverts.Interstitial.Answers = HasInterstitials;
            hub.ConsentRequired = AsksForConsent;
        };
        speaker.Played += (clip, _) => Sounds.Add(Path.GetFileNameWithoutExtension(clip.Path));
    }

    public MemoryFileSystem Disk { get; } = new();

    /// <summary>The folder of the files that come with the game.</summary>
    public string ResourcesPath { get; set; } = Repository.ResourcesPath;

    /// <summary>The data folder, which is <see cref="Disk"/> unless another is given.</summary>
    public IFileSystem Folder { get => field ?? Disk; init; }

    /// <summary>Lets slow work go to other threads, as in the program. Such a run cannot be repeated exactly.</summary>
    public bool UsesThreads { get; init; }

    /// <summary>Runs a frame of so many seconds. Replace it to draw or time the frames as well.</summary>
    public Action<float> RunFrame { get; set; }

    public FakeDevice Device { get; } = new();

    public ManualCalendar Calendar { get; } = new();

    /// <summary>
    /// Overrides for the settings, by keys such as "remoteValues:dailySpinCap". They count from the next start.
    /// </summary>
    public Dictionary<string, string> Settings { get; } = [];

    public ScreenInfo Screen { get; set; } = ScreenInfo.Phone;

    public int Seed { get; set; } = 1;

    /// <summary>The length of a frame while something moves.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public List<string> LogLines { get; } = [];

    /// <summary>The clips that were played, by name.</summary>
    public List<string> Sounds { get; } = [];

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Starts the game and waits until it can be played.</summary>
    /// <param name="progress">Puzzles solved. Above 0, the player has also seen every one-time introduction and offer.</param>
    /// <param name="language">The chosen language.</param>
    /// <param name="coins">The balance, if not that of a first run.</param>
    /// <param name="prefs">Changes the stored preferences before the start.</param>
    /// <param name="prepare">Changes the surroundings before the start.</param>
    /// <param name="usesThreads">Lets slow work go to other threads, as in the program.</param>
    public static GameDriver Start(
        int progress = 0, string language = Languages.English, int? coins = null,
        Action<Preferences>? prefs = null, Action<GameDriver>? prepare = null, bool usesThreads = false)
    {
        var game = new GameDriver { UsesThreads = usesThreads };
        game.EditPreferences(stored =>
        {
            PlayerHistory.Write(stored, progress, language, coins);
            PlayerHistory.CollectLoginReward(stored, game.Calendar.UtcNow);
            prefs?.Invoke(stored);
        });
        prepare?.Invoke(game);
        game.Restart();
        return game;
    }

    /// <summary>Changes the stored preferences while the game is not running.</summary>
    public void EditPreferences(Action<Preferences> edit)
    {
        var stored = new Preferences(new FileStore(Folder));
        edit(stored);
        stored.Flush();
    }

    /// <summary>Starts the game, but runs no frame.</summary>
    public void Launch()
    {
        var files = new FileStore(Folder);
        var resources = new ResourceFolder(ResourcesPath);
        var settings = Engine.Settings.Load(resources, files, Settings);
        standIns = new(files, resources, settings, Calendar, Network.Outside);
        StandInsCreated?.Invoke(standIns);
        Device.HasQuit = false;
        runtime = new Runtime(new Platform
        {
            Files = files,
            Resources = resources,
            Settings = settings,
            Device = Device,
            Audio = speaker,
            Http = Network.Before(standIns.Http),
            Time = Calendar,
            Seed = Seed + runs++,
            Screen = Screen,
            UsesThreads = UsesThreads,
        });
        runtime.CallbackFailed += thrown => failure ??= thrown;
        LexmoorGame.Start(standIns.Services);
    }

    public void Quit()
    {
        runtime?.Dispose();
        standIns?.Dispose();
        runtime = null;
        ThrowIfFailed();
    }

    /// <summary>Quits, starts again on the same files, and waits until the game can be played.</summary>
    public void Restart()
    {
        Quit();
        Launch();
        Wait(StartUpTime);
    }

    public void Frame() => Step(FrameSeconds);

    public void Wait(float seconds)
    {
        for (double left = seconds; left > 1e-6;)
            left -= Step((float)Math.Min(left, Math.Max(FrameSeconds, Runtime.IdleTime)));
    }

    public void WaitUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += Step(Math.Max(FrameSeconds, Runtime.IdleTime)))
        {
            if (waited > timeout)
                throw new TimeoutException($"Waited {timeout} s for {what}. The screen shows: {string.Join(" | ", ShownTexts)}");
        }
    }

    /// <summary>Minimises the game, lets time pass, and restores it.</summary>
    public void PauseFor(float seconds)
    {
        Runtime.SetPaused(true);
        Step(seconds);
        Runtime.SetPaused(false);
        Frame();
    }

    public void Dispose()
    {
        Log.Written -= Remember;
        Quit();
    }

    float Step(float seconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        RunFrame(seconds);
        ThrowIfFailed();
        return seconds;
    }

    void ThrowIfFailed()
    {
        (var thrown, failure) = (failure, null);
        if (thrown is not null)
            ExceptionDispatchInfo.Throw(thrown);
    }

    void Remember(LogLevel level, string message, Exception? cause)
    {
        lock (LogLines)
            LogLines.Add(cause is null ? message : $"{message} {cause.Message}");
    }
}
