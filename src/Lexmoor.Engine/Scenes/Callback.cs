namespace Lexmoor.Engine;

/// <summary>Runs game code so that one failing callback does not take the frame down with it.</summary>
static class Callback
{
    public static void Run<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception failure)
        {
            App.Runtime.Report(failure);
        }
    }

    public static void Run(Action call) => Run(call, static action => action());
}
