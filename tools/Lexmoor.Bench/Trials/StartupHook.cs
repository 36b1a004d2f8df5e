using System.Reflection;
using Lexmoor.Bench;

/// <summary>
/// The runtime calls this before the entry point of a program started with DOTNET_STARTUP_HOOKS, and finds it only outside
/// any namespace. So every trial runs in the published game's own process and code, without a line in the game for it.
/// </summary>
static class StartupHook
{
    public const string TrialVariable = "LEXMOOR_TRIAL";

    public static void Initialize()
    {
        switch ((Trial)int.Parse(Environment.GetEnvironmentVariable(TrialVariable)!))
        {
            case Trial.Journey:
                InPlaceOfTheGame(Journey.Play);
                break;
            case Trial.Marathon:
                InPlaceOfTheGame(Marathon.Play);
                break;
            case var trial:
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
