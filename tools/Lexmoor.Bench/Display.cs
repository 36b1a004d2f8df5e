using System.ComponentModel;

namespace Lexmoor.Bench;

/// <summary>Where the trials open their windows: the desktop, or if there is none a virtual X display.</summary>
sealed class Display : IDisposable
{
    readonly Process? server;
    readonly string? name;

    /// <param name="size">That of a virtual display, such as "1080x1920".</param>
    public Display(string size)
    {
        if (HasDesktop)
            return;
        try
        {
            string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", $"{size}x24"];
            var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new BenchmarkException("There is no display, and Xvfb is not installed.");
        }
        name = $":{server.StandardOutput.ReadLine()}";
    }

    static bool HasDesktop => !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");

    /// <summary>Leads a program to this display.</summary>
    public void Direct(ProcessStartInfo start)
    {
        if (name is not null)
            (start.Environment["DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) = (name, "dummy");
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
