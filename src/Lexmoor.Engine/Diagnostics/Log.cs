namespace Lexmoor.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>The one log of the process. Any thread may write to it; whoever listens decides where lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string, Exception?>? Written;

    /// <summary>Whether <see cref="Debug"/> lines are kept.</summary>
    public static bool Verbose { get; set; }

    public static void Debug(string message)
    {
        if (Verbose)
            Written?.Invoke(LogLevel.Debug, message, null);
    }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message, null);

    public static void Warning(string message, Exception? cause = null) => Written?.Invoke(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Written?.Invoke(LogLevel.Error, message, cause);
}
