using System.Reflection;
using System.Runtime.CompilerServices;
using Lexmoor.Bench;

/// <summary>
/// The runtime calls this before the entry point of a program started with DOTNET_STARTUP_HOOKS, and finds it only outside
/// any namespace. So every trial runs in the published game's own process and code, without a line in the game for it.
/// </summary>
/// <remarks>The bare window's timed starts come through it too (see <see cref="Workbench"/>): there it does nothing.</remarks>
static class StartupHook
{
    public const string TrialVariable = "LEXMOOR_TRIAL";

    public static void Initialize()
    {
        var trial = (Trial)int.Parse(Environment.GetEnvironmentVariable(TrialVariable)!);
        if (trial is not (Trial.BareStart or Trial.BareFrames))
            InTheGame(trial);
    }

    /// <summary>Apart, so that only the game loads the types that the trials name.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void InTheGame(Trial trial)
    {
        switch (trial)
        {
            case Trial.Journey:
                InPlaceOfTheGame(Journey.Play);
                break;
            case Trial.Marathon:
                InPlaceOfTheGame(Marathon.Play);
                break;
            default:
                Probe.AwaitFirstFrame(rests: trial == Trial.Rest);
                break;
        }
    }

    static void InPlaceOfTheGame(Action trial)
    {
        // The driver is no part of the published game.
        AppDomain.CurrentDomain.AssemblyResolve += static (_, wanted) => LoadNeighbour(new AssemblyName(wanted.Name));
        trial();
        Environment.Exit(0);
    }

    static Assembly LoadNeighbour(AssemblyName name) =>
        Assembly.LoadFrom(Path.Combine(Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!, $"{name.Name}.dll"));
}
